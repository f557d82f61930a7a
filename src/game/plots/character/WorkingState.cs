/*
 * Loads the plot's machine if it is empty and runs it alongside the character's clip, pausing it
 * when the state is left.
 */
namespace CinderMill.Game.Plots;

/// <summary>Works one raw good through a machine, which stands still whenever the character walks off.</summary>
public sealed class WorkingState(PlayerController player) : PlayerStateBase(player, PlayState.Working)
{
    private PlotItem? worked;

    public override void StayState()
    {
        if (playerController.NowPlot is not { HasMachine: true } plot)
        {
            return;
        }

        worked = plot;
        if (plot.IsGoods)
        {
            Work(plot);
            return;
        }

        playerController.Feed(plot, () =>
        {
            // Walking off clears the field, so the good lands but waits loaded; coming back
            // mid-flight may already have started the machine.
            if (worked == plot && !plot.IsPlay)
            {
                Work(plot);
            }
        });
    }

    public override void ExitState()
    {
        if (worked is { IsPlay: true })
        {
            worked.PauseAinm(worked.anim.NormalizedTime);
        }

        worked = null;
    }

    private void Work(PlotItem plot)
    {
        playerController.Node.Rotation = plot.working.Rotation;
        // After a pause at 0.4, both clips go on from 0.4.
        playerController.anim.Play(plot.AnimName, plot.Animtime);
        plot.RunMachine();
    }
}
