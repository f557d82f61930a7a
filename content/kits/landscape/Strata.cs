namespace CinderMill.Kits.Landscape;

/// <summary>The heights of the ground's layers. All are below the floors and building sites of rooms.</summary>
internal static class Strata
{
    public const float Grass = -0.05f;
    public const float Growth = -0.045f;
    public const float Bank = -0.036f;
    public const float Shallows = -0.033f;
    public const float Water = -0.03f;
    public const float Ripples = -0.027f;
    public const float Kerb = -0.022f;
    public const float Grout = -0.02f;
    public const float Paving = -0.018f;
    public const float Paint = -0.016f;
    public const float Edging = -0.014f;
    public const float Earth = -0.012f;
    public const float Gravel = -0.01f;
}
