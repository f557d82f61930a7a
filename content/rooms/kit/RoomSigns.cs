/*
 * Builds the signs and ground pieces of a room out of child nodes and meshes drawn in code. The
 * public methods each hang their nodes under the parent they are given and return one node for the
 * caller to go on with. AddTips gets both of its signs from AddFloating, which draws a pin, puts
 * the given mark on it and lets it bob; the other private methods are mesh recipes handed over as
 * models. Bob ties the movement of a sign to the size of its tap area, so both must use the same
 * value.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using CinderMill.Kits.Landscape;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>A room's nameplate, its floating signs and what stands on its ground before it is built.</summary>
internal static class RoomSigns
{
    /// <summary>The heading that faces the camera.</summary>
    private const float TowardsViewer = -45;

    /// <summary>How far a floating sign rises and falls.</summary>
    private const float Bob = 0.3f;

    public static Node AddNameplate(Node other, RoomShell shell)
    {
        var plate = shell.AddSign(other, "1_tongyong_paizi");
        // The text stands 0.005 in front of the sign's face, since at the same depth the two would
        // flicker.
        plate.AddLabel("Name", RoomShell.SignFace + Vector3.UnitZ * 0.005f, new(2.1f, 0.36f), White);
        return plate;
    }

    public static Node AddTips(Node other, bool canBeSpedUp)
    {
        var tips = other.AddChild("Tips");
        var hire = AddFloating(tips, "1_tongyong_guren", Blue, WorkerMark);

        // Over the room's own collider, so that a tap on the sign goes where the sign sends the player.
        hire.Layer = RayDiscern.ThingLayer;
        // The collider is fitted to the pin at rest, then made 0.3 taller and raised by half of
        // that. Its lower edge so stays where it was while the upper one covers the top of the
        // bobbing.
        var reach = hire.FitCollider();
        (reach.Centre, reach.Size) = (reach.Centre + Vector3.UnitY * Bob / 2, reach.Size + Vector3.UnitY * Bob);
        hire.Add<RayHireSign>();
        AddFloating(tips, "1_tongyong_jianzao", Orange, HammerMark);
        if (canBeSpedUp)
        {
            var glow = tips.AddChild("effect_shengji");
            foreach (var corner in Shapes.Corners)
            {
                // The zero leaves the glitter at the height of the tips node and spreads it 2
                // along x and 1.4 along z.
                glow.AddEffect("Glitter", Effects.Glitter, corner * new Vector3(2, 0, 1.4f), scale: 1.3f);
            }
        }

        return tips;
    }

    /// <summary>Adds the site in all its states and returns the levelled ground.</summary>
    public static Node AddSite(Node room, Lot lot)
    {
        var size = lot.Size;
        var site = room.AddChild("Unlock");
        var ground = site.AddChild("Floor1");
        ground.AddGround("Earth", BuildingSite.Ground(size));
        var offer = ground.AddChild("1_tongyong_jiahao");
        offer.AddModel("Supplies", BuildingSite.Supplies(size));
        BuildingSite.AddPlusSign(offer);
        site.AddModel("Floor2", lot.Overgrown);

        // The countdown hangs from its own branch of the room, not from the site, so hiding
        // "Unlock" does not hide it.
        var countdown = room.AddChild("Floor").AddChild("Time");
        var board = countdown.AddModel("Board", CountdownBoard, new(-1.2f, 0, 1), TowardsViewer);
        countdown.Add(new RoomTime { tMPro = board.AddLabel("Left", new(0, 0.95f, 0.085f), new(2, 0.6f), Yellow) });
        BuildingSite.AddWorks(countdown, size);
        return ground;
    }

    private static Node AddFloating(Node tips, string name, Color paint, Model mark)
    {
        var rest = new Vector3(0, 2, 0);
        var sign = tips.AddPoint(name, yaw: TowardsViewer);
        sign.AddModel("Pin", Pin, rest, material: Materials.Glowing).Get<MeshView>()!.CastsShadow = false;
        // The clip finds its target by the name "Pin", which must match the model added above. It
        // ends at 1.4 where it began, so the loop has no jump, and it leaves the sign's own node
        // still.
        sign.Loop(new ClipBuilder(loops: true)
            .Move("Pin", 0, rest).Move("Pin", 0.7f, rest with { Y = rest.Y + Bob }).Move("Pin", 1.4f, rest));
        return sign;

        void Pin(MeshBuilder mesh)
        {
            using var upright = mesh.At(0, 0, 0, pitch: -40);
            // The dark shapes are larger than the white ones and set 0.02 further back, which
            // leaves them showing as an outline.
            mesh.Prism(new(0, 0, -0.02f), 0.04f, Ink, new(0, -0.87f), new(0.32f, -0.45f), new(-0.32f, -0.45f));
            mesh.RodZ(new(0, 0, -0.02f), 0.63f, 0.04f, Ink, 28);
            mesh.Prism(Vector3.Zero, 0.05f, White, new(0, -0.78f), new(0.26f, -0.44f), new(-0.26f, -0.44f));
            mesh.RodZ(Vector3.Zero, 0.58f, 0.05f, White, 28);
            mesh.RodZ(Vector3.Zero, 0.49f, 0.07f, paint, 28);
            mesh.Add(mark, 0, 0, 0.04f);
        }
    }

    private static void WorkerMark(MeshBuilder mesh)
    {
        // Each overlapping layer lies a few thousandths further forward than the one it covers;
        // equal depths would flicker.
        mesh.Dot(new(0, 0.13f, 0.012f), 0.215f, Yellow, 18);
        mesh.Dot(new(0, -0.06f, 0.016f), 0.21f, LightSkin, 18);
        mesh.Decal(new(0, 0.13f, 0.02f), 0.38f, 0.1f, Yellow);
        mesh.Decal(new(0, 0.08f, 0.024f), 0.54f, 0.07f, Gold.Shade(0.9f));
        foreach (var side in Shapes.Sides)
        {
            mesh.Dot(new(side * 0.08f, -0.06f, 0.02f), 0.03f, Ink);
        }
    }

    private static void HammerMark(MeshBuilder mesh)
    {
        using (mesh.At(0, 0, 0.01f, roll: 35))
        {
            mesh.Decal(new(0, -0.08f, 0), 0.11f, 0.56f, Cream);
            mesh.Decal(new(0, 0.19f, 0.004f), 0.48f, 0.22f, Ink);
        }
    }

    private static void CountdownBoard(MeshBuilder mesh)
    {
        foreach (var side in Shapes.Sides)
        {
            mesh.Box(new(side * 0.9f, 0, -0.05f), new(0.1f, 0.9f, 0.1f), Slate);
        }

        mesh.Box(new(0, 0.55f, 0), new(2.3f, 0.8f, 0.12f), White, 0.05f);
        // Heights count from the lower edge: 0.62 + 0.66 / 2 = 0.95 is the middle of the white
        // board too, and where AddSite centres the label. The face lies at 0.03 + 0.05 = 0.08,
        // just behind the label's 0.085.
        mesh.Box(new(0, 0.62f, 0.03f), new(2.16f, 0.66f, 0.1f), Ink);
    }
}
