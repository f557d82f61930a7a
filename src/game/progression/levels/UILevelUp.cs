/*
 * Shows the old and new level, then reveals the page in timed steps: the icon grows and settles,
 * the level texts appear, and last the button that closes the page. Each Refresh restarts the
 * sequence from the beginning.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>Celebrates a new player level.</summary>
public sealed class UILevelUp : UIPage
{
    private const int LevelText = 100578;
    private const float Overshoot = 1.3f;
    private const float GrowSeconds = 0.5f;
    private const float BeatSeconds = 0.2f;

    /// <summary>The level left behind.</summary>
    public Label Level1 = null!;
    public Label Level2 = null!;
    public Node LevelParent = null!;
    public Node Text = null!;
    public Node Icon = null!;
    public Button OKButton = null!;

    public override void AwakeSelf() => OKButton.Clicked += () => Close();

    public override void Refresh()
    {
        base.Refresh();
        var level = DataModelManager.Model<GameLevelData>().GameLevel();
        // The level is raised before this page is shown, so the one left behind is one lower.
        Level1.Text = Texts.Get(LevelText) + (level - 1).Text();
        Level2.Text = Texts.Get(LevelText) + level.Text();
        // Ends a reveal still running, so that two never drive the same nodes.
        StopAllRoutines();
        StartRoutine(Reveal());
    }

    // In real time: a tutorial tip may stop the clock, and the page has no button until this has run.
    private IEnumerable<Wait> Reveal()
    {
        OKButton.Node.Active = LevelParent.Active = Text.Active = false;
        // Stopping the routine does not cover a tween already started on the icon, which would
        // compete for its scale.
        Tween.KillAllOf(Icon);
        Icon.LocalScale = Vector3.Zero;
        Icon.ScaleTo(Overshoot, GrowSeconds).InRealTime();
        yield return Wait.RealSeconds(GrowSeconds);
        Icon.ScaleTo(1, BeatSeconds).InRealTime();
        // Twice the shrink's 0.2 s, so the icon rests for a beat before the texts; the button
        // follows 1.1 s after the start.
        yield return Wait.RealSeconds(2 * BeatSeconds);
        LevelParent.Active = Text.Active = true;
        yield return Wait.RealSeconds(BeatSeconds);
        OKButton.Node.Active = true;
    }
}
