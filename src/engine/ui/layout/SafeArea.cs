namespace CinderMill.Engine.Ui;

/// <summary>Keeps a box that fills its parent clear of what the host says covers the screen's edges.</summary>
public sealed class SafeArea : UiComponent
{
    protected override void Activated()
    {
        var covered = Runtime.Current.Host.CoveredEdges;
        if (covered != default && Box.AnchorMin == Vector2.Zero && Box.AnchorMax == Vector2.One)
        {
            Box.AnchorMin = new Vector2(covered.Left, covered.Bottom) / App.ScreenSize;
            Box.AnchorMax = Vector2.One - new Vector2(covered.Right, covered.Top) / App.ScreenSize;
        }
    }
}
