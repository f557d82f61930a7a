namespace CinderMill.Game.Foundation;

/// <summary>Runs a task later, in scaled time, as a routine that stops with the component that owns it.</summary>
public static class Timer
{
    /// <summary>A delay of 0 or less waits one step.</summary>
    public static void Schedule(Component owner, float delay, Action task) => ScheduleTask(owner, delay, task, true);

    /// <param name="flag">False keeps the routine waiting without ever running the task.</param>
    public static Routine ScheduleTask(Component owner, float delay, Action task, bool flag = true)
    {
        return owner.StartRoutine(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(delay);
            while (!flag)
            {
                yield return Wait.Frame;
            }

            task();
        }
    }

    public static void StopCoroutine(Component owner, Routine? routine) => routine?.Stop();

    /// <summary>With no delay all runs happen at once. With a delay, a count below 1 repeats for ever.</summary>
    public static void ScheduleCount(Component owner, float delay, Action task, int count)
    {
        owner.StartRoutine(Repeat());

        IEnumerable<Wait> Repeat()
        {
            for (var done = 0; done < count || (count < 1 && delay > 0); done++)
            {
                if (delay > 0)
                {
                    yield return Wait.Seconds(delay);
                }

                task();
            }
        }
    }
}
