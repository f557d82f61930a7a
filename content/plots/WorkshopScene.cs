/*
 * Assembles the workshop scene: its managers, twelve hexagonal plots, the lake, the character and
 * a camera that follows it. LayOut creates the plots first, because the borders, the PlotManager
 * and the lake work from the finished list. The character comes before the camera, whose starting
 * place is taken from it. WorkshopCheck sets rules that a change of layout must keep, such as one
 * plot of each working type, unique ids and a limit on closed plots.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Economy;
using CinderMill.Game.Plots;
using CinderMill.Game.Startup;
using static CinderMill.Content.Plots.PlotFloors;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Plots;

/// <summary>
/// The workshop: a green with the six working plots round it in the order of their chain, and five to spare.
/// </summary>
public sealed class WorkshopScene : IContentModule
{
    /// <summary>
    /// 21 up and 20 back puts the camera 29 from the character, looking down at about 46 degrees.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 21, 20);

    public Stage Stage => Stage.World;

    public void Build(ContentSet content)
    {
        var scene = content.Scene(Place.Workshop.Bundle, Place.Workshop.SceneName);
        var managers = scene.AddChild("Level");
        managers.Add<LevelStart>();
        managers.Add<LevelManager>();
        managers.Add<UIManager>();
        managers.AddChild("Markers").Add<PlotPool>();
        managers.AddChild("Goods").Add(new GoodsPool { time = 0.35f });

        var ground = scene.AddChild("Plots");
        var plots = LayOut(ground);
        // This must wait until the whole list exists, because a border asks for the plot on its
        // far side. Where no plot has that cell, the lookup gives null.
        plots.ForEach(plot => plot.AddBorders(cell => plots.Find(other => other.Cell == cell)?.Item));
        ground.Add(new PlotManager { plotItems = [.. plots.Select(plot => plot.Item)] });
        Lake.Add(scene, plots.Select(plot => plot.Cell));

        var smith = AddCharacter(scene);
        var eye = scene.AddChild("Camera", smith.Position + CameraOffset);
        // The reverse of the offset points the view straight at the character.
        eye.Forward = -CameraOffset;
        eye.Add(new Camera { Size = 6.8f, Background = Water, FloorHeight = Hex.WaterLevel });
        eye.Add<CameraAdjust>();
        eye.Add(new CameraMove { target = smith, speed = 4 });
    }

    /// <summary>
    /// The elements are evaluated from top to bottom and numbered as they are made, so the green is
    /// 1, the mine 2 and the selling plot 7. Inserting or moving a plot changes the ids of those
    /// after it; one added at the end leaves the rest alone. The six working cells are the
    /// neighbours of (0, 0), listed in order round it. Mind the names of the sword plots: the type
    /// is one number ahead of the goods, as in swordNO2 with swordNo1.
    /// </summary>
    private static List<PlotBuilder> LayOut(Node parent)
    {
        var id = 0;
        return
        [
            Plot(0, 0, Lawn).Green(),
            Plot(1, -1, Earth).Mines().With(Stores.Wheelbarrow, SmithyProps.OreHeap),
            Plot(0, -1, Bricks(Color.Hex(0xF0BE9C)))
                .With(Stores.Sacks, SmithyProps.CoalBin).Behind(Kits.Models.Workshop.ChoppingBlock, Stores.Crates)
                .Makes(
                    PlotType.molteniron, GoodsType.molteniron, SmithyMachines.Furnace, 2.4f, FigureStates.Lever,
                    (Effects.Smoke, new(-0.08f, 1.65f, -0.05f)), (Effects.Flames, new(-0.08f, 0.3f, 0.5f))),
            Plot(-1, 0, Flags(Color.Hex(0xD3DBE8))).On(Blue.Pale(0.4f))
                .With(Stores.Barrel, Stores.NailKegs)
                .Behind(SmithyProps.Rack(GoodsType.swordNo1), SmithyProps.Banner(Blue))
                .Makes(
                    PlotType.swordNO2, GoodsType.swordNo1, SmithyMachines.Forge, 2.4f, FigureStates.Hammer,
                    (Effects.Sparks, new(0.2f, 0.65f, 0.15f))),
            Plot(-1, 1, Bricks(Color.Hex(0xBFE3D4)), isOpen: false)
                .With(Stores.Crate, Comforts.FlowerBox)
                .Behind(SmithyProps.Rack(GoodsType.swordNo2), SmithyProps.Banner(Teal))
                .Makes(
                    PlotType.swordNO3, GoodsType.swordNo2, SmithyMachines.Grinder, 2.7f, FigureStates.Crank,
                    (Effects.Sparks, new(0.45f, 0.7f, 0)), (Effects.Paint(Glass), new(-0.1f, 1.2f, 0))),
            Plot(0, 1, Flags(Color.Hex(0xE6DCF5)), isOpen: false).On(Violet.Pale(0.3f))
                .With(Stores.Safe, Comforts.Trophy)
                .Behind(SmithyProps.Rack(GoodsType.swordNo3), SmithyProps.Banner(Violet))
                .Makes(
                    PlotType.swordNO4, GoodsType.swordNo3, SmithyMachines.Jeweller, 3, FigureStates.Hammer,
                    (Effects.Hammering, new(0, 0.55f, 0.1f))),
            Plot(1, 0, Boards(Color.Hex(0xF8D9A0))).On(Red.Pale(0.2f)).Sells()
                .With(Stores.Crates, Furnishings.PottedPlant)
                .Behind(SmithyProps.Rack(GoodsType.swordNo3), Stores.Barrel),
            Plot(1, -2, Lawn, isOpen: false).Home(),
            Plot(2, -2, Lawn, isOpen: false).Lookout().With(Stores.Sacks, Countryside.Pumpkin),
            Plot(0, -2, Lawn, isOpen: false).Orchard().With(Scenery.Bush, Stores.Crate),
            Plot(-1, 2, Flags(Kerb), isOpen: false).Court().With(Comforts.FlowerBox, Comforts.FlowerBox),
            Plot(0, 2, Lawn, isOpen: false).Paddock().With(Scenery.Bush, Scenery.Rocks),
        ];

        // The shared counter is raised before it is used, so ids start at 1 and do not repeat
        // within a layout.
        PlotBuilder Plot(int column, int row, Model ground, bool isOpen = true) =>
            new(parent, ++id, new Hex(column, row), ground, isOpen);
    }

    /// <summary>
    /// WorkshopCheck relies on both components added here. It measures ways and zones with the
    /// radius of the CharacterMover, and it requires the PlayerController's animator to have the
    /// working state of each machine plot other than the mine.
    /// </summary>
    private static Node AddCharacter(Node scene)
    {
        var smith = scene.AddChild("Smith");
        smith.Tag = DoorBase.CharacterTag;
        Figure.Add(smith, "Figure", Wardrobe.Smith with
        {
            Shirt = Blue,
            Hairdo = Hairdo.Quiff,
            Hair = Bark,
            Hat = Headwear.Headband,
            HatColour = Red,
            Traits = Traits.Moustache,
            Girth = 1.1f,
        });
        smith.Add<CharacterMover>();
        smith.Add(new PlayerController { speed = 3.2f, WorkingTime = 0.25f, CarryTime = 0.2f, SellTime = 0.35f });
        return smith;
    }
}
