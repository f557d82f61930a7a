/*
 * Blows two strips across in turn. Activation starts the Blow routine, which moves one strip in
 * from the left, sends it out to the right and swaps roles; deactivation kills their tweens. The
 * node needs at least two children.
 */
namespace CinderMill.Game.Ui;

/// <summary>Sends its two children across it in turn, each pausing in the middle, for as long as it is shown.</summary>
public sealed class WindStrips : Component
{
    private const float Edge = 104;
    private const float Middle = 4;
    private const float LegSeconds = 1;
    private const float PauseSeconds = 0.1f;

    protected override void Activated() => StartRoutine(Blow());

    protected override void Deactivated()
    {
        foreach (var strip in Node.Children)
        {
            Tween.KillAllOf(strip);
        }
    }

    private IEnumerable<Wait> Blow()
    {
        var (coming, waiting) = (Node.Children[0], Node.Children[1]);
        waiting.LocalPosition = new Vector3(-Edge, 0, 0);
        while (true)
        {
            Tween.KillAllOf(coming);
            coming.LocalPosition = new Vector3(-Edge, 0, 0);
            yield return Wait.RealSeconds(PauseSeconds);
            coming.MoveLocalTo(Axis.X, Middle, LegSeconds);
            yield return Wait.Seconds(LegSeconds);
            // The way out is not waited for, so the other strip gets ready while this one leaves.
            coming.MoveLocalTo(Axis.X, Edge, LegSeconds);
            (coming, waiting) = (waiting, coming);
        }
    }
}
