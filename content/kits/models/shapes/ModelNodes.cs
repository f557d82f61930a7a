namespace CinderMill.Kits.Models;

/// <summary>Puts models on template nodes: <c>room.AddModel("Drums", Furnishings.OilDrums, at).Seated()</c>.</summary>
public static class ModelNodes
{
    public const string ShadowName = "Shadow";

    /// <summary>Contact shadows lie above every layer of floor paint.</summary>
    public const float ShadowHeight = 0.02f;

    private const float NearFloor = 0.15f;
    private const float HeadHeight = 0.9f;

    /// <summary>Makes the node itself draw the model.</summary>
    public static MeshView Draw(this Node node, Model model, Material? material = null) => node.Add(new MeshView
    {
        Mesh = Meshes.Of(model),
        Materials = [material ?? Materials.Lit],
        CastsShadow = material?.Shading != Shading.Blended,
    });

    /// <summary>Adds a child that draws the model.</summary>
    public static Node AddModel(
        this Node parent, string name, Model model, Vector3 at = default, float yaw = 0, float scale = 1,
        Material? material = null)
    {
        var node = parent.AddPoint(name, at, yaw);
        node.LocalScale = new Vector3(scale);
        node.Draw(model, material);
        return node;
    }

    /// <summary>Adds an empty child with a place and a heading.</summary>
    public static Node AddPoint(this Node parent, string name, Vector3 at = default, float yaw = 0)
    {
        var node = parent.AddChild(name, at);
        node.LocalRotation = Rotations.Yaw(yaw);
        return node;
    }

    /// <summary>Adds a surface that receives shadows and casts none.</summary>
    public static Node AddGround(this Node parent, string name, Model model, Vector3 at = default)
    {
        var node = parent.AddChild(name, at);
        node.Draw(model).CastsShadow = false;
        return node;
    }

    /// <summary>Adds a contact shadow under whatever of the tree comes near its floor.</summary>
    public static Node Seated(this Node node)
    {
        if (node.Extent(NearFloor) is { Size.X: > 0 } foot)
        {
            node.AddShadow(foot.Size.X * 0.8f, foot.Size.Z * 0.8f, foot.Centre);
        }

        return node;
    }

    public static Node AddShadow(this Node node, float width, float depth, Vector3 centre = default) => node.AddModel(
        ShadowName, mesh => mesh.Smudge(centre with { Y = ShadowHeight }, width, depth), material: Materials.Blended);

    /// <summary>Makes agents walk round whatever of the tree is lower than their heads.</summary>
    public static Node Blocking(this Node node)
    {
        if (node.Extent(HeadHeight) is { Size.X: > 0 } foot)
        {
            node.Add(new NavBlocker { Centre = foot.Centre with { Y = 0 }, Size = new(foot.Size.X, foot.Size.Z) });
        }

        return node;
    }

    /// <summary>Adds a collider that fits the tree.</summary>
    public static BoxCollider FitCollider(this Node node)
    {
        var extent = node.Extent();
        return node.Add(new BoxCollider { Centre = extent.Centre, Size = extent.Size });
    }

    /// <summary>The box round the tree's solid models, in the node's own space, up to a height.</summary>
    public static Bounds Extent(this Node node, float below = float.MaxValue)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var solid in PlacedMesh.Below(node).Where(placed => placed.Shading != Shading.Blended))
        {
            foreach (var vertex in solid.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, solid.Pose);
                if (point.Y < below)
                {
                    (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
                }
            }
        }

        return min.X <= max.X ? new Bounds(min, max) : default;
    }

    /// <summary>A point of the plan, which is (x, z), at a height.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float y = 0) => new(plan.X, y, plan.Y);
}
