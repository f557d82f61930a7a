namespace CinderMill.Game.Foundation;

/// <summary>A factory with its scene and its lists of rooms. No table holds such rows yet.</summary>
public sealed class FactoryRoom_FactoryRoom : LocalBean
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int FactoryID { get; set; }
    public int FactoryStar { get; set; }
    public string FactoryScene { get; set; } = "";
    public int FactoryNameID { get; set; }
    public int FactoryMessageID { get; set; }
    public string WorkShopList { get; set; } = "";
    public string RoomList { get; set; } = "";
    public string ManagerList { get; set; } = "";
    public string StatusBar { get; set; } = "";
}
