namespace CinderMill.Game.Progression;

/// <summary>The hand of the milestones page. It points until the next press.</summary>
public sealed class ProductionHand : Component
{
    public void ShowHand(Vector3 position)
    {
        // A guide that leads takes no tap but on its own hand, which it shows where it wants one.
        if (Guides.IsLeading)
        {
            return;
        }

        Node.Position = position;
        Node.Active = true;
    }

    protected override void Step()
    {
        if (Input.PointerPressed)
        {
            Node.Active = false;
        }
    }
}
