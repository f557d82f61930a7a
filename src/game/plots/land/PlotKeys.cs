using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Plots;

/// <summary>The saved keys of the workshop's plots.</summary>
[DeclaresSavedKeys]
public static class PlotKeys
{
    private const int ResetText = 102348;

    /// <summary>The goods a plot holds, by kind; the default is the plot's.</summary>
    public static readonly SavedFamily<int> Goods =
        Family("PlotGoodsCount_", Name, SavedFormat.Int, 0, says: ResetText);

    /// <summary>1 while a plot's machine is loaded, by plot.</summary>
    public static readonly SavedFamily<int> Loaded =
        Family("Playmaterials_", Number, SavedFormat.Int, 0, says: ResetText);

    /// <summary>Each plot's record, in order: "id,unlocked,money" joined by bars.</summary>
    public static readonly SavedKey<string> Records = Key("StatisticsPlot_", SavedFormat.Text, "", says: ResetText);

    public static readonly SavedFamily<int> Opened = Family("PlotUnlock", Number, SavedFormat.Int, 0, says: ResetText);
}
