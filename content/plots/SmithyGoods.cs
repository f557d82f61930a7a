/*
 * Models the goods that pass through the workshop, draws their icons and says where they lie on a
 * stack. ModelOf finds a model through the good's position in All, so All and Models have to keep
 * the same order and length. The models also serve as decoration on machines, the stall and the
 * pads.
 */
using CinderMill.Game.Economy;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Plots;

/// <summary>The five goods, from ore to the finished sword. Each lies flat and is about half a unit long.</summary>
internal static class SmithyGoods
{
    public static readonly GoodsType[] All =
        [GoodsType.mineral, GoodsType.molteniron, GoodsType.swordNo1, GoodsType.swordNo2, GoodsType.swordNo3];

    private static readonly Model[] Models =
    [
        Ore, Ingot, Sword(Slate, Slate, Bark, null), Sword(Chrome, Steel, Blue, null), Sword(Glass, Gold, Violet, Red),
    ];

    /// <summary>
    /// A good missing from All gives index -1, and the array access then throws.
    /// </summary>
    public static Model ModelOf(GoodsType goods) => Models[Array.IndexOf(All, goods)];

    /// <summary>
    /// The comparison relies on the swords coming last in GoodsType. They are long and flat, so
    /// they are turned by 135 degrees to fill the picture's diagonal and seen from steeply above.
    /// </summary>
    public static Sprite IconOf(GoodsType goods) => Studio.Sprite(goods >= GoodsType.swordNo1
        ? Shot.Of(ModelOf(goods).Fine().Placed(yaw: 135), 128) with { Yaw = 0, Pitch = 80, Margin = 0 }
        : Shot.Of(ModelOf(goods), 128));

    /// <summary>Where the good with this number lies on a stack.</summary>
    public static Vector3 PlaceOnStack(GoodsType goods, int index) => goods switch
    {
        GoodsType.mineral => new((index % 2 - 0.5f) * 0.28f, index / 4 * 0.19f, (index / 2 % 2 - 0.5f) * 0.3f),
        GoodsType.molteniron => new((index % 2 - 0.5f) * 0.26f, index / 2 * 0.115f, 0),
        _ => new((index % 2 - 0.5f) * 0.28f, index / 2 * 0.07f, 0),
    };

    private static void Ore(MeshBuilder mesh)
    {
        mesh.Faceted(0.05f, rock => rock.Ball(new(0, 0.11f, 0), 0.16f, Slate, 6, 0.8f));
        for (var vein = 0; vein < 3; vein++)
        {
            // The crystals lean out by 42 degrees at yaws of -40, 80 and 200, a third of a turn
            // apart.
            using var turned = mesh.At(0, 0.1f, 0, yaw: vein * 120 - 40, pitch: 42);
            mesh.Faceted(0, crystal => crystal.Cylinder(default, 0.07f, 0.19f, Copper.Shade(1.1f), 4, 0, top: 0.03f));
        }
    }

    private static void Ingot(MeshBuilder mesh)
    {
        mesh.Prism(default, 0.42f, Orange, new(-0.12f, 0), new(0.12f, 0), new(0.085f, 0.11f), new(-0.085f, 0.11f));
        // The bright strip lies 0.002 above the top of the bar, which is 0.11 high, so that the
        // two do not share a plane.
        mesh.Flat(new(0, 0.112f, 0), 0.11f, 0.34f, Yellow);
    }

    private static Model Sword(Color blade, Color guard, Color grip, Color? jewel) => mesh =>
    {
        // The sword is drawn upright with its guard near the origin. The pitch lays it along +z,
        // and the shift of -0.16 brings its middle close to the origin, so it turns and stacks
        // about its centre.
        using var lying = mesh.At(0, 0.035f, -0.16f, pitch: 90);
        mesh.Prism(
            default, 0.03f, blade, new(-0.06f, 0), new(0.06f, 0), new(0.07f, 0.38f), new(0, 0.5f), new(-0.07f, 0.38f));
        // This slab is 0.036 thick against the blade's 0.03, so it stands out by 0.003 on both
        // faces as a ridge.
        mesh.Slab(default, new(0.03f, 0.38f, 0.036f), blade.Shade(0.8f));
        mesh.Box(new(0, -0.04f, 0), new(0.26f, 0.065f, 0.06f), guard);
        mesh.Cylinder(new(0, -0.17f, 0), 0.032f, 0.14f, grip, 5, 0);
        mesh.Ball(new(0, -0.18f, 0), 0.045f, guard, 5);
        if (jewel is { } colour)
        {
            mesh.Ball(new(0, -0.005f, 0), 0.055f, colour, 6);
        }
    };
}
