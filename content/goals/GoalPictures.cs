/*
 * Fills the picture bundles of tasks, products, rooms and techs, with the number of each entry as
 * the asset's name. Build takes simple signs from Icons, has Studio render the models, and reuses
 * room pictures from the common bundle through OfRoom. Those must be in the bundle before Build
 * runs, or a factory icon takes their place.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The pictures of techs, tasks, products and rooms that the goal pages look up by number.</summary>
public sealed class GoalPictures : IContentModule
{
    private const int Pixels = 384;

    /// <summary>
    /// The key's enum number becomes the asset's name, so renumbering TaskKind renames the
    /// pictures. A kind without an entry gets no picture.
    /// </summary>
    private static readonly Dictionary<TaskKind, string> TaskIcons = new()
    {
        [TaskKind.RaiseItem] = "star",
        [TaskKind.BuyLogs] = "truck",
        [TaskKind.CollectMoney] = "moneybag",
        [TaskKind.BuildRoom] = "hammer",
        [TaskKind.OwnCards] = "cards",
        [TaskKind.LevelCard] = "up",
        [TaskKind.Research] = "flask",
        [TaskKind.SpeedUp] = "boost",
        [TaskKind.PlayerLevel] = "crown",
    };

    public void Build(ContentSet content)
    {
        var tasks = content.Bundle(Pictures.Tasks);
        tasks.Add("icon_qian3", Icons.Get("coin", 56));
        foreach (var (kind, icon) in TaskIcons)
        {
            tasks.Add(((int)kind).Text(), Icons.Get(icon, 110));
        }

        var products = content.Tables.All<Price_info>();
        var shots = products.Select(row => Of(ProductModels.Of(row.Id)));
        // All products are rendered in one call, and Zip pairs them with their rows by position,
        // so the order of shots must match the table.
        foreach (var (product, picture) in products.Zip(Studio.Sprites(shots)))
        {
            content.Bundle(Pictures.Products).Add(product.Id.Text(), picture);
        }

        content.Bundle(Pictures.Products).Add(UIProductionProgressItem.ShelfPicture, Studio.Sprite(Of(Cargo.Cartons)));
        // Service rooms get no picture in this bundle.
        foreach (var room in content.Tables.All<Room_ItemTable>().Where(room => room.RoomType != RoomKinds.Service))
        {
            content.Bundle(Pictures.RoomsOnRoad).Add(room.Id.Text(), OfRoom(content, room.Id));
        }

        foreach (var tech in content.Tables.All<Kejishu_info>())
        {
            content.Bundle(Pictures.Techs).Add(tech.Id.Text(), OfTech(content, tech));
        }
    }

    private static Shot Of(Model model) => Shot.Of(model, Pixels).SolidsOnly();

    /// <summary>
    /// Makes a new Sprite from the format, data and size of the room's common picture. A missing
    /// entry, or an asset that is not a Sprite, gives the factory icon.
    /// </summary>
    private static Sprite OfRoom(ContentSet content, int roomId) =>
        content.Bundle(Pictures.Common).Assets.GetValueOrDefault(roomId.Text()) is Sprite picture
            ? new Sprite { Format = picture.Format, Data = picture.Data, Size = picture.Size }
            : Icons.Get("factory", 200);

    /// <summary>
    /// Techs of the listed types show what they improve; any other type falls through to the
    /// picture of the room in its Room column.
    /// </summary>
    private static Sprite OfTech(ContentSet content, Kejishu_info tech) => (KejiType)tech.Type switch
    {
        KejiType.xiaoshou => Icons.Get("earnings", 160),
        KejiType.caigou => Studio.Sprite(Of(Cargo.LogPile)),
        KejiType.zhuabiche =>
            Studio.Sprite(Shot.Of(ClawCar.Add(new Node("Stage"), "Car", Palette.Orange).Node, Pixels).SolidsOnly()),
        KejiType.chache => Studio.Sprite(Of(Vehicles.Forklift(Palette.Yellow))),
        KejiType.cangkuchache => Studio.Sprite(Of(Vehicles.SalesCart(Palette.Red))),
        KejiType.yuangongsudu => Studio.Sprite(Of(Figure.Still(Wardrobe.Sawyer)) with { Pitch = 15, Yaw = -25 }),
        _ => OfRoom(content, tech.Room),
    };
}
