namespace CinderMill.Game.Foundation;

/// <summary>
/// On what a level needs only when it runs on its own; hides it when the start scene has that in hand.
/// </summary>
public sealed class EventSystemInit : Component
{
    protected override void Created() => Node.Active = !GameStart.IsOPen;
}

/// <summary>Has a canvas follow the screen's height when the screen is wider than the design, else its width.</summary>
public sealed class CanvasSizeFit : Component
{
    protected override void Created()
    {
        if (Get<CanvasScaler>() is { ReferenceResolution: var design } scaler)
        {
            scaler.Match = design.X / design.Y < App.ScreenSize.X / App.ScreenSize.Y ? 1 : 0;
        }
    }
}

/// <summary>Keeps the node of the third-party bridges across scene loads.</summary>
public sealed class ThirdRD : Component
{
    protected override void Created() => Node.KeepAcrossScenes();
}

/// <summary>Marks a third level's scene. No scene has one yet.</summary>
public sealed class Level3Manager : Component;
