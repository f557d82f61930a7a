using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>The page of builders. It can be handed one build for the player to give to a free builder.</summary>
public class UIBuildWorker : UIPage
{
    /// <summary>The rows.</summary>
    public List<UIBuildWorkerItem> Games = [];
    public Button CloseBtn = null!;

    /// <summary>The room that waits for a builder.</summary>
    public BaseRoom? BaseRoom { get; private set; }

    /// <summary>The item that waits for a builder.</summary>
    public ActorItem? actor { get; private set; }

    public void RoomUp(BaseRoom? room) => BaseRoom = room;

    public void ActotUp(ActorItem? item) => actor = item;

    public override void AwakeSelf() => CloseBtn.Clicked += () => Close();

    public override void Refresh()
    {
        base.Refresh();
        Games.ForEach(row => row.Refresh());
    }

    public override void OnClose()
    {
        base.OnClose();
        (BaseRoom, actor) = (null, null);
    }
}
