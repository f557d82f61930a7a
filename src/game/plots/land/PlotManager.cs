namespace CinderMill.Game.Plots;

/// <summary>Starts the workshop, and saves how far each plot has been paid for.</summary>
public sealed class PlotManager : BehaviourBase
{
    private static readonly PerRun<PlotManager?> Current = new();

    /// <summary>In the order of the saved records.</summary>
    public List<PlotItem> plotItems = [];

    private List<PlotBorder> borders = [];

    public static PlotManager? Instance => Current.Value.Exists() ? Current.Value : null;

    public void StatisticsPlot(NotificationMessage message) => SaveRecords();

    protected override void FirstFrame()
    {
        Current.Value = this;

        // All records come first, because a plot's state depends on its neighbours'.
        var (records, isDamaged) = ReadRecords();
        foreach (var (i, plot) in plotItems.Index())
        {
            plot.Restore(records.ElementAtOrDefault(i) ?? new PlotMessage(i + 1, 0, PlotMessage.Price));
        }

        if (isDamaged)
        {
            SaveRecords();
        }

        plotItems.ForEach(plot => plot.InitItem());
        borders = Scene.FindAll<PlotBorder>(includeInactive: true);
        borders.ForEach(border => border.HideIfFacingOpenPlot());

        // The borders hear it from here, since those of a closed plot may be hidden and unable to listen.
        RegistMessage(LocalMessageType.Unlock_plot, message => borders.ForEach(border => border.UnlockPlot(message)));
        RegistMessage(LocalMessageType.Unlock_plot, StatisticsPlot);
        RegistMessage(LocalMessageType.Strat_Unlockeding, StatisticsPlot);
        LevelManager.Enter(this);
    }

    /// <summary>
    /// The saved plots. Where one does not read, the whole text is kept aside, and the copy's is read in its place if
    /// the copy holds one; else that plot starts afresh, and the others keep what they had.
    /// </summary>
    private static (List<PlotMessage?> Records, bool IsDamaged) ReadRecords()
    {
        var saved = PlotKeys.Records.Read();
        var records = saved.Split('|').Select(PlotMessage.Parse).ToList();
        if (saved == "" || !records.Contains(null))
        {
            return (records, false);
        }

        return PlotKeys.Records.SetAside($"\"{saved}\" holds a plot that does not read.")
            ? ReadRecords()
            : (records, true);
    }

    private void SaveRecords() => PlotKeys.Records.Write(
        string.Join('|', plotItems.Select((plot, i) => new PlotMessage(i + 1, plot.IsUnlock, plot.Money))));
}
