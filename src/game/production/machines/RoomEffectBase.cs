namespace CinderMill.Game.Production;

/// <summary>An effect of a machine, hidden until a piece's clip shows it.</summary>
public sealed class RoomEffectBase : Component
{
    private bool isHide;

    public void Show() => isHide = Node.Active = true;

    public void Hide() => Node.Active = false;

    // One that was shown before it was ever created stays shown.
    protected override void FirstFrame() => Node.Active = isHide;
}
