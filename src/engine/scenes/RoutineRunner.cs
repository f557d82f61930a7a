/*
 * Holds started routines and advances the running ones on each Step, dropping those that have
 * stopped.
 */
namespace CinderMill.Engine.Scenes;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Step()
    {
        // Count is read afresh, so a routine started by another's step runs in this pass too;
        // removal waits until indexing is over.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
            {
                routines[i].Step();
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
