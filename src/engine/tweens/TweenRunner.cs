using System.Runtime.InteropServices;

namespace CinderMill.Engine.Tweens;

internal static class TweenRunner
{
    private static readonly PerRun<List<Tween>> Running = new(() => []);

    public static Tween Start(Tween tween)
    {
        Running.Value.Add(tween);
        return tween;
    }

    public static void Kill(Predicate<Tween> match) => Running.Value.FindAll(match).ForEach(tween => tween.Kill());

    /// <summary>In the order of creation. A tween made by another's callback waits for the next step.</summary>
    public static void Step()
    {
        var (tweens, delta) = (Running.Value, Time.Delta);

        // Tweens started meanwhile are only appended, so the span keeps showing those that were there.
        var started = CollectionsMarshal.AsSpan(tweens);
        var anyEnded = false;
        for (var next = 0; next < started.Length;)
        {
            try
            {
                for (; next < started.Length; next++)
                {
                    var tween = started[next];
                    if (tween.IsActive)
                    {
                        tween.Step(delta);
                    }

                    anyEnded |= !tween.IsActive;
                }
            }
            catch (Exception exception)
            {
                started[next].Kill();
                Log.Exception(exception);
                anyEnded = true;
                next++;
            }
        }

        if (anyEnded)
        {
            tweens.RemoveAll(static tween => !tween.IsActive);
        }
    }
}
