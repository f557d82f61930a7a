/*
 * Links a product to the rest of the tables: Room_ItemTable.Itemid leads here, and Furnitureid
 * leads on to equipment. Roomid and SourceRoomid are separate references to rooms, so one must not
 * be used for the other.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A product: what it sells for and which shelf holds it.</summary>
public sealed class Price_info : LocalBean
{
    public int Id { get; set; }
    public string Notes { get; set; } = "";
    [TextId] public int Languageid { get; set; }
    public float Price { get; set; }
    public int Count { get; set; }
    [RefersTo<Room_ItemTable>] public int Roomid { get; set; }
    public int Faid { get; set; }
    [RefersTo<Furniture_ItemTable>] public int Furnitureid { get; set; }
    [RefersTo<Room_ItemTable>] public int SourceRoomid { get; set; }
    public int Productionline { get; set; }
}

public sealed class Price_infoModel() : LocalModel<Price_info, int>(row => row.Id);
