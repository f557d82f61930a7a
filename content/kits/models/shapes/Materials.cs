namespace CinderMill.Kits.Models;

/// <summary>The materials that all models share.</summary>
public static class Materials
{
    public static readonly Material Lit = new() { Shading = Shading.Lit };
    public static readonly Material Glowing = new() { Shading = Shading.Glowing };
    public static readonly Material Blended = new() { Shading = Shading.Blended };
    public static readonly Material Belt = new() { Shading = Shading.Belt };

    /// <summary>Appended to a model's materials while it is selected.</summary>
    public static readonly Material Selected = new() { Highlight = Palette.Selection };

    /// <summary>Appended to show where something that is not built yet will stand.</summary>
    public static readonly Material Ghost = new() { Highlight = Palette.Selection, Opacity = 0.55f };
}
