namespace CinderMill.Game.Workers;

/// <summary>A tree room's ornament that rests and then makes its round, over and over.</summary>
/// <param name="moving">Told when each round starts and ends.</param>
internal sealed class RepeatingShow(Node performer, Vector3[] route, float roundSeconds, Action<bool>? moving = null)
{
    private const float RestSeconds = 10;

    private bool hasStarted;

    /// <summary>A show that is running already is left alone.</summary>
    public void Start()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Rest();
        }
    }

    private void Rest()
    {
        moving?.Invoke(false);
        Tween.After(RestSeconds, MakeRound, realTime: true);
    }

    private void MakeRound()
    {
        moving?.Invoke(true);
        performer.MoveAlong(route, roundSeconds).WithEase(Ease.Linear).OnComplete(Rest);
    }
}
