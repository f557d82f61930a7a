namespace CinderMill.Content.Rooms;

/// <summary>Makes items of the catalogue's props.</summary>
public static class Furnishing
{
    /// <summary>Stands it on the floor, facing +z at yaw 0. With its back to the left wall that is yaw -90.</summary>
    public static RoomItem Equip(this RoomFrame room, Prop prop, Vector2 at, float yaw = 0) =>
        room.Equip(prop, at, yaw, null);

    /// <summary>Hangs it on one of the tall walls. The sign takes x 0.3 to 2.7 of the back one.</summary>
    public static RoomItem Equip(this RoomFrame room, Prop prop, WallSide wall, float offset)
    {
        var place = room.Shell.OnWall(wall, offset);
        return room.Equip(prop, new(place.X, place.Z), RoomShell.YawOf(wall), ItemTerms.Hanging);
    }

    private static RoomItem Equip(this RoomFrame room, Prop prop, Vector2 at, float yaw, ItemTerms? terms) => room.Item(
        $"{prop.Name}|{prop.ChineseName}", $"{prop.Description}|{prop.ChineseDescription}",
        stars => prop.Create("Model", stars),
        at, yaw, terms);
}
