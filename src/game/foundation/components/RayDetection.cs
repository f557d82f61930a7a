namespace CinderMill.Game.Foundation;

/// <summary>Something in the factory that can be tapped. It shares a node with its collider.</summary>
public class RayDetection : BehaviourBase
{
    /// <summary>Answers a tap.</summary>
    public virtual void OperationalProcedure()
    {
    }
}
