/*
 * Shows the broken-equipment text and moves the camera to the assigned actor when tapped.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Equipment;

namespace CinderMill.Game.Ui;

/// <summary>A button that takes the camera to a broken piece of equipment.</summary>
public sealed class FacilityTips : Component
{
    private const int BrokenText = 101895;
    private const char NoBreakSpace = '\u00A0';

    public Label text = null!;

    public ActorItem? Actor { get; private set; }

    public void SetActor(ActorItem? actor) => Actor = actor;

    protected override void Created()
    {
        Require<Button>().Clicked += LookAtActor;
        // No-break spaces keep the label from wrapping between words.
        text.Text = Texts.Get(BrokenText).Replace(' ', NoBreakSpace);
    }

    private void LookAtActor()
    {
        // The actor may be unassigned or gone by the time of the tap.
        if (Actor.Exists())
        {
            CameraMoveBase.self.WorekrTarget1(Actor.Node.Position);
        }
    }
}
