using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>Ties the rooms to the techs that open them, and gives each its milestones.</summary>
public sealed class RoomGoals : IContentModule
{
    private const int FirstRoom = 10004;

    public void Build(ContentSet content)
    {
        foreach (var tech in content.Tables.All<Kejishu_info>().Where(tech => tech.Room != 0))
        {
            content.Tables.Get<Room_ItemTable>(tech.Room).Unlock_type2 = tech.Id.Text();
        }

        var rooms = content.Tables.All<Room_ItemTable>().Where(room => room.RoomType != RoomKinds.Service);
        foreach (var (index, room) in rooms.Index())
        {
            var makesProducts = room.RoomType == RoomKinds.Production;
            content.Tables.Add(new Production_TaskItem
            {
                Id = room.Id,
                Factroyid = 1,
                ActionType = makesProducts ? ProductionRewardInfo.Products : ProductionRewardInfo.NoMilestone,

                // The tutorial claims the first room's as soon as one piece is made.
                ActionValue1 = room.Id == FirstRoom ? 1 : (int)(50 * room.Itemcount),
                Rewards1 = makesProducts ? 30 + 10 * index : 0,
                ActionType2 = ProductionRewardInfo.Stars,
                Rewards2 = 50 + 10 * index,
            });
        }
    }
}
