namespace CinderMill.Kits.Models;

/// <summary>One mesh of a template tree, with all that is needed to draw it.</summary>
public readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 Pose, Shading Shading, Color Tint, bool CastsShadow)
{
    /// <summary>What a tree shows, in its root's own space. The root counts as active.</summary>
    public static List<PlacedMesh> Below(Node root)
    {
        var found = new List<PlacedMesh>();
        Visit(root, Matrix4x4.Identity);
        return found;

        void Visit(Node node, Matrix4x4 pose)
        {
            foreach (var component in node.Components)
            {
                if (component is MeshView { Mesh: { } mesh } view)
                {
                    var shading = view.Materials.Count > 0 ? view.Materials[0].Shading : Shading.Lit;
                    found.Add(new PlacedMesh(mesh, pose, shading, view.Tint, view.CastsShadow));
                }
            }

            foreach (var child in node.Children.Where(child => child.Active))
            {
                var local = Matrix4x4.CreateScale(child.LocalScale)
                    * Matrix4x4.CreateFromQuaternion(child.LocalRotation)
                    * Matrix4x4.CreateTranslation(child.LocalPosition);
                Visit(child, local * pose);
            }
        }
    }
}
