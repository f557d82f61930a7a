namespace CinderMill.Game.Plots;

/// <summary>One activity of the character. Its stay runs once, right after its entry.</summary>
public abstract class PlayerStateBase(PlayerController player, PlayState activity)
{
    public PlayState state => activity;

    protected PlayerController playerController => player;

    public virtual void EnterState()
    {
    }

    public virtual void StayState()
    {
    }

    public virtual void ExitState()
    {
    }
}

public sealed class LeisureState(PlayerController player) : PlayerStateBase(player, PlayState.Leisure)
{
    public override void EnterState() =>
        playerController.anim.SetParameter(PlayerController.RunName, PlayerController.Standing);
}

public sealed class MoveState(PlayerController player) : PlayerStateBase(player, PlayState.Move)
{
    public override void EnterState() =>
        playerController.anim.SetParameter(PlayerController.RunName, PlayerController.Running);
}

/// <summary>
/// Picks one good up. The carrying zone does the same without a change of state, so that it works on the move.
/// </summary>
public sealed class CarryState(PlayerController player) : PlayerStateBase(player, PlayState.Carry)
{
    public override void EnterState() => playerController.PickUp(playerController.NowPlot!);

    public override void StayState() => playerController.Rest();
}
