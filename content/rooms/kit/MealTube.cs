using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>The mouth of the pneumatic tube that takes workers to lunch.</summary>
internal static class MealTube
{
    public const float Radius = 0.4f;

    public static Node Add(Node parent)
    {
        var tube = parent.AddModel("1_ct_guandao", Mouth);
        tube.AddShadow(0.6f, 0.6f);
        tube.AddChild(Tube.MouthName);
        tube.AddChild(Tube.DoorstepName, Vector3.UnitZ * Figure.JumpLength);
        return tube;
    }

    private static void Mouth(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, Radius, 0.07f, Slate, 16);
        mesh.Cylinder(Vector3.Zero, 0.34f, 0.36f, Chrome, 16, 0);
        mesh.Cylinder(new(0, 0.13f, 0), 0.348f, 0.11f, Orange, 16, 0);
        mesh.Hoop(new(0, 0.37f, 0), 0.33f, 0.06f, Steel, 16);
        mesh.Disc(new(0, 0.365f, 0), 0.3f, Ink, 16);
        mesh.Cylinder(new(0, 0, -0.42f), 0.025f, 0.75f, Slate, 6);

        // A cup of tea, painted on both faces of the sign.
        mesh.RodZ(new(0, 0.88f, -0.42f), 0.18f, 0.05f, Orange, 14);
        mesh.RodZ(new(0, 0.88f, -0.42f), 0.145f, 0.06f, White, 14);
        mesh.Box(new(0.01f, 0.82f, -0.42f), new(0.13f, 0.12f, 0.07f), Brown, 0.02f);
        mesh.Slab(new(-0.075f, 0.86f, -0.42f), new(0.05f, 0.055f, 0.068f), Brown);
    }
}
