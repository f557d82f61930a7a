using CinderMill.Game.Production;

namespace CinderMill.Game.Tests.Production;

public class RoomSignTests
{
    /// <summary>
    /// From the text table: a production room's wall sign names what it makes, as the table's products do; any other
    /// room's names the room, as its page does. So no two rooms' signs read alike.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Every_room_s_wall_sign_names_that_room_alone(string language)
    {
        using var game = GameDriver.Launched(Preset.AllBuilt, language: language);
        var signs = new Dictionary<int, string>();
        var wrong = new List<string>();
        foreach (var room in RoomManager.Instance.Rooms)
        {
            var row = room.room_Item;
            var plate = room.Node.Find("Other/1_tongyong_paizi")!.Children[0].Require<Label>();
            var sign = plate.Text.Replace('\u00A0', ' ');
            signs[room.RoomId] = sign;
            var name = row.RoomType == RoomKinds.Production
                ? LocalModelManager.Instance.Price_info[row.Itemid].Languageid
                : row.Name;
            if (sign != Texts.Get(name))
            {
                wrong.Add($"{room.RoomId} reads \"{sign}\"");
            }
        }

        Assert.Empty(wrong);
        Assert.Empty(signs.GroupBy(pair => pair.Value).Where(same => same.Count() > 1)
            .Select(same => $"{string.Join(", ", same.Select(pair => pair.Key))} all read \"{same.Key}\""));
    }
}
