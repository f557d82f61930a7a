using CinderMill.Game.Equipment;

namespace CinderMill.Game.Workers;

/// <summary>The plots that wait for one machine of a tree room. The first is the one being served.</summary>
/// <param name="spots">Has a child for every plot: where the machine stands to work it.</param>
internal sealed class PlotQueue(AfforestationCar machine, Node spots, Node home)
{
    private readonly List<ActorItem> plots = [];

    public IReadOnlyList<ActorItem> Plots => plots;

    public void Add(ActorItem plot)
    {
        // A slow trimming car may still be on its way when the plot's next tree calls for it.
        if (plots.Contains(plot))
        {
            return;
        }

        plots.Add(plot);
        if (plots.Count == 1)
        {
            DispatchNextFrame();
        }
    }

    public void Finish(ActorItem plot)
    {
        plots.Remove(plot);
        DispatchNextFrame();
    }

    // The machine's clip is in the middle of an event just now.
    private void DispatchNextFrame() => DOVirtualHelper.DelayedCall(Time.RealDelta, Dispatch, true);

    private void Dispatch()
    {
        var plot = plots.FirstOrDefault();
        machine.Caroperation(plot is null ? home : AfforestationRoom.SpotOf(plot, spots), plot);
    }
}
