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
        var anyEnded = false;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsActive)
                {
                    tween.Step(delta);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }

            anyEnded |= !tween.IsActive;
        }

        if (anyEnded)
        {
            tweens.RemoveAll(static tween => !tween.IsActive);
        }
    }
}
