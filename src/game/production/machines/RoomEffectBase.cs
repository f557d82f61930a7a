namespace CinderMill.Game.Production;

/// <summary>An effect of a machine, hidden until a piece's clip shows it.</summary>
public sealed class RoomEffectBase : Component
{
    private bool isHide;
    private bool isHeldNow;

    public void Show() => isHide = Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>
    /// Stops its stream while the room stands still, and starts it again after. What is in the air flies on.
    /// </summary>
    public void Hold(bool isHeld)
    {
        if (isHeld == isHeldNow)
        {
            return;
        }

        isHeldNow = isHeld;
        foreach (var particles in Node.ActiveInTree ? Node.GetAllInChildren<Particles>() : [])
        {
            (isHeld ? (Action)particles.Stop : particles.Play)();
        }
    }

    // One that was shown before it was ever created stays shown.
    protected override void FirstFrame() => Node.Active = isHide;
}
