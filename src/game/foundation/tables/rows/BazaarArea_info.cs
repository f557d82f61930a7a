namespace CinderMill.Game.Foundation;

/// <summary>An area of the bazaar. Rows are used by position.</summary>
public sealed class BazaarArea_info : LocalBean
{
    public int Area_id { get; set; }
    public string Name { get; set; } = "";
    [TextId] public int Language { get; set; }
    public int Max_lv { get; set; }
}

public sealed class BazaarArea_infoModel() : LocalModel<BazaarArea_info, int>(row => row.Area_id);
