namespace CinderMill.Content.Workers;

/// <summary>Piles goods up as separate nodes, so that the game can show as many of them as there are.</summary>
internal static class Loads
{
    private const float Gap = 0.015f;

    /// <summary>
    /// Stacks copies of a model below a node, bottom first, made as small as they must be to fit a space.
    /// </summary>
    public static Node Stack(this Node parent, Model model, int count, Vector3 space)
    {
        var bounds = Meshes.Of(model).Bounds;
        var scale = 1f;
        while (Capacity(Fit(scale)) < count && scale > 0.1f)
        {
            scale *= 0.96f;
        }

        var (fit, pitch) = (Fit(scale), bounds.Size * scale + new Vector3(Gap, 0, Gap));
        for (var i = 0; i < count; i++)
        {
            var (layer, place) = int.DivRem(i, (int)(fit.X * fit.Z));
            var (row, column) = int.DivRem(place, (int)fit.X);
            var cell = new Vector3(column - (fit.X - 1) / 2, layer, row - (fit.Z - 1) / 2);
            parent.AddModel(
                $"{i + 1}", model, cell * pitch - bounds.Centre with { Y = bounds.Min.Y } * scale, scale: scale);
        }

        return parent;

        Vector3 Fit(float size) => Vector3.Truncate(space / (bounds.Size * size));

        static float Capacity(Vector3 fit) => fit.X * fit.Y * fit.Z;
    }
}
