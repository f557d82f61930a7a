/*
 * Takes one picture of each item and each room and files them in the bundles that the pages read.
 * Level.Finish calls Take once the rooms are in table order; item pictures are stored under the
 * row's resource name and room pictures under the room's id.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Equipment;

namespace CinderMill.Content.Rooms;

/// <summary>Photographs rooms and their items for the pages, at about twice the size that they are shown.</summary>
internal static class RoomPictures
{
    private static readonly Vector2 ItemSize = new(140);
    private static readonly Vector2 RoomSize = new(480, 360);

    private static readonly string[] RoomBundles =
        [EquipmentLooks.CommonBundle, RecruitItem.PictureBundle, RecutItem.PictureBundle];

    public static void Take(ContentSet content, RoomFrame[] rooms)
    {
        var items = rooms.SelectMany(room => room.Items).ToList();
        var itemShots = items.Select(item => Shot.Of(item.Subject, 224).SolidsOnly());
        // Pairs by position, so the sprites must come back in the order of their shots.
        foreach (var (item, picture) in items.Zip(Studio.Sprites(itemShots)))
        {
            content.Bundle(EquipmentLooks.ItemPictureBundle).Add(item.Row.ResourceName, Shown(picture, ItemSize));
        }

        foreach (var (room, picture) in rooms.Zip(Studio.Sprites(rooms.Select(room => ShotOf(room, 640, 480)))))
        {
            var sprite = Shown(picture, RoomSize);
            Array.ForEach(RoomBundles, bundle => content.Bundle(bundle).Add(room.Id.Text(), sprite));
        }
    }

    /// <summary>The room as it looks when built, without its site and floating signs.</summary>
    public static Shot ShotOf(RoomFrame room, int width, int height)
    {
        // Works on a copy, so that hiding these parts leaves the room in the scene as it was.
        var copy = room.Node.CopyAsTemplate();
        foreach (var path in new[] { "Unlock", "Floor", "NextRoom", "Other/Tips" })
        {
            copy.Child(path).Active = false;
        }

        return Shot.Of(copy, width, height) with { FloorHeight = 0 };
    }

    /// <summary>
    /// Keeps the pixels and changes only the size at which they are shown.
    /// </summary>
    private static Sprite Shown(Sprite picture, Vector2 size) =>
        new() { Format = picture.Format, Data = picture.Data, Size = size };
}
