/*
 * Lays out a room where two input piles feed two belts that end in one product. Build makes the
 * group, piles and pieces, then adds the body lane, the lid lane and the press, and lets
 * Line.Finish complete the room. Each clip starts where the piece's last one stopped, so the
 * chains of a lane must be written in the order in which the piece travels. The cells of both
 * lanes share the assembly cell, which is made before them but added last.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>
/// Room 10017: bodies come along the back lane and pairs of lids along the front, and meet under a press.
/// </summary>
public sealed class BarrelAssembly : IRoomModule
{
    /// <summary>
    /// In a room with two piles TakeFromPile reads its number as a lane, not a count, so these must
    /// match the lanes of the piles.
    /// </summary>
    private const int LidLane = 1;
    private const int BodyLane = 2;
    private const float BackLane = -1.7f;

    /// <summary>
    /// Both lanes and the finished barrel meet here, and the press stands on it, so moving it
    /// shifts them all together.
    /// </summary>
    private static readonly Vector2 Spot = new(0.9f, 0);

    public void Build(Level level)
    {
        var room = level.AddRoom(10017, RoomTheme.Navy);
        var group = new RoomGroup10017 { manager1 = new MTWoodManagerTG(), manager2 = new MTWoodManagerTS() };
        var line = new Line(room, group, new Room10017EndBase());

        // The lids are lane 1, although the bodies have the first cells.
        var lidPile = line.Intake(
            ProductModels.BarrelLid, new(-3.5f, 0.1f), WallSide.Right, 24, new RoomStartTG(), new LastWood10017TG());
        var bodyPile = line.Intake(
            ProductModels.BarrelBody, new(-4, BackLane), WallSide.Back, 12, new RoomStartTS(), new LastWood10017TS());
        var (lids, body) = (line.Piece(group.manager1, lidPile), line.Piece(group.manager2, bodyPile));

        // Made early because cells 3 and 5 hold a reference to it. Cells are numbered as they are
        // added, so the order of the next three calls makes it number 6.
        var assembly = new Room10017GroupCell6();
        AddBodyLane(line, body, assembly);
        assembly.groupCell5 = AddLidLane(line, lids, assembly);
        AddAssembly(line, lids, assembly);

        room.Equip(Props.Anvil, new(-1.4f, -0.2f));
        room.Equip(Props.PartsBins, new(0.6f, -3));
        room.Equip(Props.Welder, new(2, -2.95f));
        room.Equip(Props.CoffeeMachine, new(4.55f, -2.5f), yaw: -90);
        room.Equip(WallProps.NoticeBoard, WallSide.Back, -1.7f);
        // WallClutter also keeps clear of this: its place at 1.65 on the left wall is only 0.75
        // away, under the 0.76 it asks for.
        room.Equip(WallProps.Loudspeaker, WallSide.Left, 0.9f);
        room.Prop("Plant", Props.PottedPlant.Model, new(-4.5f, 3.05f));
        room.PlaceTube(new(3.3f, -2.85f), yaw: 0);
        // Comes after every cell, machine and clip, since it numbers the end cell from the six
        // above and builds all the clips. A load of 4 over the default least of 1 meets the whole
        // loads rule of LineCheck.
        line.Finish(desk: new(-2.9f, 3.1f), load: 4);
    }

    private static void AddBodyLane(Line line, Piece body, Room10017GroupCell6 assembly)
    {
        var crozer = line.Machine(
            "Crozer|开槽机", "Cuts the grooves that the lids sit in.|在桶口切出嵌放桶盖的凹槽。", Machines.Lathe(Orange),
            new(-2.3f, BackLane));
        var borer = line.Machine(
            "Bung Borer|钻孔机", "Every barrel needs exactly one hole.|每只木桶都得有一个孔，不多不少。", Machines.DrillPress(Teal),
            new(-0.6f, BackLane));
        // The last stretch runs 0.4 past the press, so that a body standing there still has belt
        // under it.
        line.Belt(
            "Body Belt|桶身传送带", "Stands each body under the press.|把桶身送到压盖机下。", Yellow,
            new(-3.4f, BackLane), new(Spot.X, BackLane), Spot + new Vector2(0, 0.4f));

        // The body spins twice in the lathe's cycle of 1.6 seconds. It is left at 720 degrees,
        // which SlideTo takes as already lying along the belt, so it does not turn again on the
        // way out.
        line.Cell(crozer).Working(FigureClips.Crank).Clip(body).TakeFromPile(BodyLane).HopTo(new(-3.1f, BackLane))
            .SlideTo(crozer.At).Run(crozer).Turn(new(0, 720, 0), crozer.Seconds).SlideTo(new Vector2(-1.45f, BackLane))
            .End();
        line.Cell(new Room10017GroupCell2(), borer).Standing(new(0.25f, -2.35f), borer.At).Working(FigureClips.Lever)
            .AsksAt(CreatWoodType.Start)
            .Clip(body).WorkAt(borer, Bored).SlideTo(new Vector2(0.3f, BackLane)).End();
        // This cell has no machine to place its worker by, so the spot is given. At the corner the
        // body waits 1.6 seconds, takes a quarter turn and slides 1.7 to the press in about 1.1
        // seconds.
        line.Cell(new Room10017GroupCell3 { groupCell6 = assembly }).Standing(new(1.6f, -1.35f), new(Spot.X, -1.2f))
            .Working(FigureClips.Push)
            .Clip(body).SlideTo(new Vector2(Spot.X, BackLane)).Wait(1.6f).SlideTo(Spot).Value(1).Action();
    }

    private static Room10017GroupCell5 AddLidLane(Line line, Piece lids, Room10017GroupCell6 assembly)
    {
        var beveller = line.Machine(
            "Rim Beveller|倒边机", "Tapers each lid to fit its groove.|把盖沿削薄，正好嵌入凹槽。", Machines.Router(Pink),
            new(-2.3f, 1.75f));
        var sealer = line.Machine(
            "Reed Sealer|密封机", "A little reed and paste keep the wine in.|一点芦苇和面糊，滴酒不漏。", Machines.Gluer(Green),
            new(-0.7f, 1.75f));
        line.Belt(
            "Lid Belt|桶盖传送带", "Lids always travel in twos.|桶盖总是成双成对。", Orange, new(-3.5f, 0.7f), new(-3.5f, 1.75f),
            new(0.5f, 1.75f));

        // Two lids leave the pile in one clip, but only the first is seen to hop. The second is
        // taken as the body changes into a pair, so the count and the picture agree.
        line.Cell(beveller).Standing(new(-2.6f, 0.95f), beveller.At).Clip(lids).TakeFromPile(LidLane)
            .HopTo(new(-3.5f, 1.1f))
            .TakeFromPile(LidLane).Become(Pair(Oak)).SlideTo(new Vector2(-3.5f, 1.75f)).WorkAt(beveller)
            .SlideTo(new Vector2(-1.5f, 1.75f)).End();
        // Returned so that Build can set it as the assembly's groupCell5, which leaves the two
        // cells holding each other.
        var finisher = new Room10017GroupCell5 { groupCell6 = assembly };
        line.Cell(finisher, sealer).Standing(new(-0.05f, 2.5f), sealer.At).Working(FigureClips.Paint)
            .AsksAt(CreatWoodType.Start)
            .Clip(lids).WorkAt(sealer, Pair(Lime)).SlideTo(new Vector2(0.3f, 1.75f)).Action();
        return finisher;
    }

    /// <summary>The finished barrel tips over and rolls to the pile.</summary>
    private static void AddAssembly(Line line, Piece lids, Room10017GroupCell6 assembly)
    {
        // The belt runs along z at this point, so the press is turned by 90 degrees to straddle
        // it.
        var press = line.Machine(
            "Heading Press|压盖机", "Drives lids and hoops home in one blow.|一下就把桶盖和铁箍压到位。",
            Machines.HoopDriver(Red), Spot, yaw: -90, seconds: 1.8f);
        var cell = line.Cell(assembly, press).ReadiedByCode().Standing(Spot + new Vector2(-0.95f, -0.45f), Spot)
            .Working(FigureClips.Hammer);
        // The hop takes 0.6 seconds and the wait half of the press's 1.8, so this clip ends at 1.5
        // while the press would run until 2.4. Events due later are pulled back to the clip's end,
        // effects included.
        cell.Clip(lids).HopTo(Spot, Conveyors.Height + 0.46f, 0.6f).Run(press).Wait(press.Seconds / 2).Value(2);

        // The barrel comes from no pile: it is a node of the room that starts at the press,
        // already in the product's form.
        var barrel = line.Piece(
            line.Room.WhileProducing.AddChild("EndAllT"),
            new PiecePose(Spot.AtHeight(Conveyors.Height), default, line.Product));
        assembly.EndAllT = barrel.Root.Add<Wood>();
        // Picks up the second half of the press's cycle and lights its effects again for those 0.9
        // seconds. The barrel then moves off, turns once about x in its hop and is hidden before
        // the cell's work ends, 2 seconds in.
        cell.Clip(barrel, "6-end").StayAt(press, press.Seconds / 2)
            .MoveTo((Spot + new Vector2(0, 0.65f)).AtHeight(Conveyors.Height), 0.4f)
            .HopTo(line.Dock.Pile, line.Dock.DropHeight, 0.7f, new(360, 0, 0)).Become(null).Value(3).End();
    }

    private static void Bored(MeshBuilder mesh)
    {
        ProductModels.BarrelBody(mesh);
        // Nothing is cut from the body: a brown rod along z shows the hole.
        mesh.RodZ(new(0, 0.23f, 0), 0.04f, 0.415f, Brown, 8);
    }

    /// <summary>
    /// Each call makes a new delegate, and Piece keys its forms by delegate, so a second call with
    /// the same colour would add another form. The second lid sits 0.055 higher and 0.04 to the
    /// side, so both can be seen.
    /// </summary>
    private static Model Pair(Color rim) => mesh =>
    {
        for (var i = 0; i < 2; i++)
        {
            mesh.Add(ProductModels.BarrelLid, i * 0.04f, i * 0.055f, 0, scale: 0.9f);
            mesh.Hoop(new(i * 0.04f, i * 0.055f + 0.022f, 0), 0.18f, 0.014f, rim);
        }
    };
}
