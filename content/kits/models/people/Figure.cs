using System.Collections.Concurrent;

namespace CinderMill.Kits.Models;

/// <summary>A jointed person, 1.08 tall, who faces +z.</summary>
public static class Figure
{
    /// <summary>The animator's only child. Hiding it hides the whole figure and leaves the animator running.</summary>
    public const string Body = "Man_body";

    public const string Hips = $"{Body}/Hips";
    public const string Torso = $"{Hips}/Torso";
    public const string Head = $"{Torso}/Head";
    public const string LeftArm = $"{Torso}/LeftArm";
    public const string RightArm = $"{Torso}/RightArm";
    public const float HipHeight = 0.28f;

    /// <summary>The height of the seat that the sitting clips expect above the figure's node.</summary>
    public const float SeatHeight = 0.28f;

    /// <summary>How far from a tube's middle a jump into it starts, and a jump out of it lands.</summary>
    public const float JumpLength = 0.85f;

    internal static readonly string[] Joints =
    [
        Hips, Torso, Head, LeftArm, RightArm, $"{Hips}/LeftLeg", $"{Hips}/RightLeg",
    ];

    private static readonly ConcurrentDictionary<string, AnimatorGraph> Graphs = new();

    /// <summary>Makes a figure that knows all the <see cref="FigureStates"/>, and starts in one of them.</summary>
    public static Animator Create(string name, Outfit outfit, string state = FigureStates.Stand) =>
        Dress(new Node(name), outfit, state);

    public static Animator Add(
        Node parent, string name, Outfit outfit, Vector3 at = default, float yaw = 0,
        string state = FigureStates.Stand) =>
        Dress(parent.AddPoint(name, at, yaw), outfit, state);

    /// <summary>Turns an existing node into a figure.</summary>
    public static Animator Dress(Node node, Outfit outfit, string state = FigureStates.Stand)
    {
        AddLimbs(node, outfit, default, static part => part);
        node.Child(Body).AddModel(ModelNodes.ShadowName, Blob, material: Materials.Blended);
        return node.Add(new Animator { Graph = Graphs.GetOrAdd(state, static first => FigureStates.Graph(first)) });
    }

    /// <summary>A person frozen in a stance as a single model: cheap for a driver, and right for a portrait.</summary>
    public static Model Still(Outfit outfit, Stance stance = default) => mesh =>
    {
        var node = new Node("Still");
        AddLimbs(node, outfit, stance, part => mesh.IsFine ? part.Fine() : part);
        foreach (var part in PlacedMesh.Below(node))
        {
            using (mesh.At(part.Pose))
            {
                mesh.Append(part.Mesh);
            }
        }
    };

    /// <summary>Head and shoulders, seen from nearly in front.</summary>
    public static Shot Portrait(Outfit outfit, int width = 256, int? height = null, Stance? stance = null) =>
        Shot.Of(Still(outfit, stance ?? FigureClips.Posing).Fine(), width, height) with
        {
            Yaw = -16,
            Pitch = 10,
            Focus = new(0, 0.77f, 0),
            Size = 0.51f * Math.Max(1, (float)(height ?? width) / width),
        };

    private static void AddLimbs(Node node, Outfit outfit, Stance stance, Func<Model, Model> finish)
    {
        var shoulder = 0.03f + 0.17f * outfit.Girth;
        var hips = node.AddChild(Body).AddChild("Hips", stance.HipPosition);
        hips.LocalScale = stance.HipScale;
        hips.AddModel("LeftLeg", finish(outfit.Leg), new(-0.08f, 0, 0));
        hips.AddModel("RightLeg", finish(outfit.Leg), new(0.08f, 0, 0));

        var torso = hips.AddModel("Torso", finish(outfit.Torso));
        torso.AddModel("Head", finish(outfit.Head), new(0, 0.33f, 0));
        torso.AddModel("LeftArm", finish(outfit.LeftArm), new(-shoulder, 0.29f, 0));
        torso.AddModel("RightArm", finish(outfit.RightArm), new(shoulder, 0.29f, 0));
        foreach (var (joint, angles) in Joints.Zip(stance.Angles))
        {
            node.Child(joint).LocalEuler = angles;
        }

        // The flying clip moves this node, so it is there even without a jetpack.
        var jets = torso.AddChild("Jets", new(0, -0.06f, -0.22f));
        jets.LocalScale = new Vector3(1, FigureClips.PilotLight, 1);
        if (outfit.Has(Traits.Jetpack))
        {
            jets.Draw(Jets, Materials.Glowing);
        }
    }

    private static void Jets(MeshBuilder mesh)
    {
        foreach (var side in Shapes.Sides)
        {
            mesh.Rod(new(side * 0.1f, 0, 0), new(side * 0.1f, -0.4f, 0), 0.07f, Palette.Orange, tip: 0);
            mesh.Rod(new(side * 0.1f, 0, 0), new(side * 0.1f, -0.2f, 0), 0.078f, Palette.Yellow, tip: 0.03f);
        }
    }

    private static void Blob(MeshBuilder mesh) =>
        mesh.Smudge(new(0, ModelNodes.ShadowHeight, 0), 0.14f, 0.14f, 0.24f, 0.37f);
}
