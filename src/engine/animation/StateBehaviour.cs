namespace CinderMill.Engine.Animation;

/// <summary>
/// Code attached to a state. Its public fields are set by content. Handlers may play states, deactivate, destroy and
/// spawn; the animator's state and time stay as they are until its next step.
/// </summary>
[Stored]
public abstract class StateBehaviour
{
    public virtual void Entered(Animator animator)
    {
    }

    /// <summary>Every step after the one that entered the state, also at speed 0 and past the clip's end.</summary>
    public virtual void Updated(Animator animator)
    {
    }

    public virtual void Exited(Animator animator)
    {
    }

    public virtual void LeftMachine(Animator animator)
    {
    }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
