namespace CinderMill.Game.Plots;

/// <summary>What the character does. Paying for a plot is a zone's job but has no state of its own.</summary>
public enum PlayState
{
    Leisure,
    Working,
    Carry,
    Move,
    sell,
    UnlockPlot,
}

public sealed class PlayerStateManager
{
    private readonly Dictionary<PlayState, PlayerStateBase> states;
    private PlayerStateBase currentState;

    public PlayerStateManager(PlayerController player)
    {
        PlayerStateBase[] all =
        [
            new WorkingState(player), new CarryState(player), new LeisureState(player), new MoveState(player),
            new SellState(player),
        ];
        states = all.ToDictionary(state => state.state);
        currentState = states[PlayState.Leisure];
    }

    public PlayState GetCurrentState() => currentState.state;

    /// <summary>Changing to the current state leaves and enters it again.</summary>
    public void ChangeState(PlayState state)
    {
        var lastState = currentState;
        currentState = states.GetValueOrDefault(state, currentState);
        lastState.ExitState();
        currentState.EnterState();
        currentState.StayState();
    }
}
