namespace CinderMill.Game.Cards;

/// <summary>One manager job as it is saved and announced.</summary>
public sealed class CardWorkMsgItem
{
    public int cardID;
    public long startTime;
    public long endTime;

    /// <summary>A <see cref="CardWorkType"/>.</summary>
    public int type;

    /// <summary>Research "1,tech", recruit "2,workers", purchase "material,logs a second", storage "room".</summary>
    public string workdmsg = "";

    internal CardWorkType Kind => (CardWorkType)type;

    internal int Duration => (int)(endTime - startTime);

    internal int SecondsLeft => (int)Math.Max(0, endTime - ServerTime.Now);

    /// <summary>One of the comma-separated fields of <see cref="workdmsg"/>.</summary>
    internal string Field(int index) => workdmsg.Split(',')[index];

    /// <summary>Jobs that end too far ahead begin again now. A storage job has no times, and stays as it is.</summary>
    internal static List<CardWorkMsgItem> Within(List<CardWorkMsgItem> jobs, ref TimeReach reach)
    {
        foreach (var job in jobs)
        {
            (job.startTime, job.endTime) = reach.Job(job.startTime, job.endTime);
        }

        return jobs;
    }
}
