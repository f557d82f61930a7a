namespace CinderMill.Game.Startup;

/// <summary>The arrow keys steer the time scale in a level that was started without the start scene.</summary>
public sealed class GameTools : Component
{
    private const float SpeedUpStep = 10;

    protected override void Created() => Node.KeepAcrossScenes();

    protected override void Step()
    {
        SetOn(Key.Right, Time.Scale + SpeedUpStep);
        SetOn(Key.Left, 1);
        SetOn(Key.Up, 1);
        SetOn(Key.Down, 0);
    }

    private static void SetOn(Key key, float scale)
    {
        if (Input.KeyPressed(key))
        {
            Time.Scale = scale;
            DebugTools.LogYellow("TimeScale====" + scale.Text());
        }
    }
}
