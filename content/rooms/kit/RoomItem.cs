/*
 * Turns one declaration of an item into everything that has to agree about it. The constructor
 * adds the table row, attaches the component under the row's id, builds the star models, puts a
 * copy of the first in the scene and bundles them all if the item grows. Sizes for the page, the
 * blocker and the breakdown are then taken from the last star. Later RoomFrame.Finish joins the
 * table entries, RoomPictures photographs the Subject, and FindRepairSpot can move the mechanic's
 * landing once there is a way to tell what is clear.
 */
using CinderMill.Game.Equipment;

namespace CinderMill.Content.Rooms;

/// <summary>An equipment item, declared once: its scene node, its star models, its table row and its picture.</summary>
public sealed class RoomItem
{
    private const float PriceStepPerItem = 0.15f;
    private const float PriceFactorPerStar = 1.9f;

    /// <summary>How far from the machine a mechanic lands.</summary>
    private const float RepairGap = 0.35f;

    private readonly bool isPrebuilt;
    /// <summary>
    /// Size of the last star's model in the item's own space; set only for items that break.
    /// </summary>
    private Bounds extent;
    private Vector2? givenRepairSpot;

    internal RoomItem(
        RoomFrame room, Node node, int position, string name, string about, Func<int, Node> model, ItemTerms terms)
    {
        Node = node;
        // The room's defaults are read now, so a room must set them before it adds its items.
        isPrebuilt = terms.IsPrebuilt ?? room.ItemsArePrebuilt;
        Row = room.Content.Tables.Add(RowFor(room, position, terms));
        (Row.Name, Row.Description) = (room.Content.Texts.Both(name), room.Content.Texts.Both(about));
        Actor = node.Add(terms.Component?.Invoke() ?? new ActorItem());
        Actor.actorItemID = Row.Id;

        // One template for every star, or a single one if the item doesn't grow. A growing item
        // needs at least one star, or the reads of the first and last model throw.
        Node[] models =
            [.. Enumerable.Range(1, terms.Grows ? terms.Stars : 1).Select(star => Finish(model(star), terms))];
        Model = models[0].CopyAsTemplate(node.AddChild(ActorItem.FurnitureName));
        // The names count from 1: the second item of room 3 gives item3002_1, item3002_2 and so
        // on.
        foreach (var (index, template) in models.Index().Where(_ => terms.Grows))
        {
            room.Content.Bundle(Row.AbName).Add($"{Row.ResourceName}{index + 1}", template);
        }

        // The middle star stands for the item: the third of five, or the only one.
        Subject = models[models.Length / 2];
        Row.UIUPTipsize = models[^1].Extent().Size.Length() * 0.5f;
        Actor.UITipV3 = -models[^1].Extent().Centre;
        // Sized for the last star, so agents keep the same distance at every star. A model with
        // nothing this low gets no blocker.
        if (terms.Blocks && models[^1].Extent(below: 0.9f) is { Size.X: > 0 } foot)
        {
            node.Add(new NavBlocker { Centre = foot.Centre with { Y = 0 }, Size = new(foot.Size.X, foot.Size.Z) });
        }

        if (terms.Breaks)
        {
            (extent, givenRepairSpot) = (models[^1].Extent(), terms.RepairSpot);
            // The extent must be set before this call, which places the effect and the landing by
            // it.
            MakeBreakable(terms.RepairSpot);
        }
    }

    /// <summary>Carries the item's component. A machine's component goes here too.</summary>
    public Node Node { get; }

    public ActorItem Actor { get; }

    public Furniture_ItemTable Row { get; }

    /// <summary>The first star's model, as it stands in the scene.</summary>
    public Node Model { get; }

    /// <summary>What its picture shows.</summary>
    public Node Subject { get; set; }

    internal string TableEntry =>
        $"{Row.Id},{(int)(isPrebuilt ? 家具预制状态.预制 : 家具预制状态.不预制)},{(int)生产必要条件.必须建造才能运转}";

    /// <summary>Makes a node appear only once the item is built.</summary>
    public Node WhenBuilt(Node extra)
    {
        Actor.childObjList.Add(extra);
        return extra;
    }

    /// <summary>
    /// The position counts from 1 and ends the id, so item 3 of room 12 is 12003; a room's
    /// thousandth item would run into the next room's ids. Without a price of its own an item costs
    /// 15% of the room's price more per position: at 100, the third costs 130.
    /// </summary>
    private static Furniture_ItemTable RowFor(RoomFrame room, int position, ItemTerms terms) => new()
    {
        Id = room.Id * 1000 + position,
        Effect_type = room.Row.Room_effect_type,
        EffectUp_type = room.Row.Room_effect_type,
        StarUpType = terms.Grows ? 1 : 0,
        MaxStar = terms.Stars,
        LevelOffset = 1,
        AbName = $"room{room.Id}",
        ResourceName = $"item{room.Id * 1000 + position}_",
        Build_Price = Rounded(terms.Price ?? room.ItemPrice * (1 + (position - 1) * PriceStepPerItem)),
        Update_key = PriceFactorPerStar,
        Effect_1 = terms.BaseEffect ?? room.BaseEffect,
        Effect_key = terms.EffectPerStar ?? room.EffectPerStar,
        LevelUp_type = (int)StarCurrency.Coins,
        StarUp_a = 5,
        Building_time_a = 30,
        Building_time_c = 30,
    };

    /// <summary>To two significant digits.</summary>
    private static float Rounded(float price)
    {
        // For 1234 the unit is 100 and the result 1200. The unit is never below 1, so 7.4 gives 7.
        // Halves go to the even digit: 125 becomes 120, but 135 becomes 140.
        var unit = MathF.Pow(10, Math.Max(0, MathF.Floor(MathF.Log10(price)) - 1));
        return MathF.Round(price / unit) * unit;
    }

    private static Node Finish(Node model, ItemTerms terms)
    {
        if (terms is { IsSeated: true, Height: 0 } && model.Find(ModelNodes.ShadowName) is null)
        {
            model.Seated();
        }

        foreach (var view in model.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (view.Materials[0].Shading == Shading.Blended)
            {
                view.Node.GetOrAdd<NotMaterial>();
            }
        }

        return model;
    }

    /// <summary>
    /// Moves the mechanic's landing to the first place beside the machine that is clear: along its front, at one end
    /// or the other, or along its back. One that is given is kept.
    /// </summary>
    internal void FindRepairSpot(Func<Vector3, bool> isClear)
    {
        if (Actor.repairmanPosition is not { } spot || givenRepairSpot is not null)
        {
            return;
        }

        var (front, back, across) =
            (extent.Max.Z + RepairGap, extent.Min.Z - RepairGap, extent.Size.X * 0.4f);
        // In order of preference, as the first clear one wins. The points are in the item's own
        // space, while the test takes points of the world.
        Vector3[] sides =
        [
            new(extent.Centre.X, 0, front), new(extent.Centre.X - across, 0, front),
            new(extent.Centre.X + across, 0, front), new(extent.Min.X - RepairGap, 0, extent.Centre.Z),
            new(extent.Max.X + RepairGap, 0, extent.Centre.Z), new(extent.Centre.X, 0, back),
            new(extent.Centre.X - across, 0, back), new(extent.Centre.X + across, 0, back),
        ];
        // Find gives the zero vector when no side is clear; the landing then stays in front, where
        // MakeBreakable put it.
        if (Array.Find(sides, side => isClear(Node.PointToWorld(side))) is var clear && clear != default)
        {
            Face(spot, clear);
        }
    }

    private void MakeBreakable(Vector2? repairSpot)
    {
        var spot = repairSpot?.AtHeight() ?? new Vector3(extent.Centre.X, 0, extent.Max.Z + RepairGap);
        Actor.isBroken = true;
        Actor.brokenEffect = Node.AddBreakdown("Breakdown", extent.Centre with { Y = extent.Max.Y * 0.75f });
        Actor.brokenEffect.Active = false;
        Actor.repairmanPosition = Node.AddChild("RepairSpot");
        Face(Actor.repairmanPosition, spot);
    }

    private void Face(Node spot, Vector3 at)
    {
        spot.LocalPosition = at;
        // Both points are on the floor, so the mechanic looks level at the middle of the machine.
        spot.LocalRotation = Rotations.Facing(extent.Centre with { Y = 0 } - at);
    }
}
