using System.Runtime.CompilerServices;

namespace CinderMill.Kits.Models;

/// <summary>The light of the game's shaders, so that a picture of a thing matches the thing.</summary>
internal static class Daylight
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.36f, 0.80f, 0.50f));

    /// <param name="halfway">The unit vector between the sun and the eye.</param>
    /// <param name="height">Above the floor.</param>
    /// <param name="sunlit">The share of the sun that reaches the point.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 On(Vector3 colour, Vector3 normal, Vector3 halfway, float height, float sunlit)
    {
        var ambient = Vector3.Lerp(new(0.66f, 0.60f, 0.60f), new(0.72f, 0.75f, 0.86f), normal.Y * 0.5f + 0.5f)
            + new Vector3(0.18f, 0.17f, 0.13f) * float.MaxNative(-normal.X, 0);
        var occlusion = 1 - 0.2f * (1 - Math.Abs(normal.Y)) * (1 - Smooth(height / 0.42f));
        var sun = new Vector3(0.31f, 0.26f, 0.12f) * Smooth(Vector3.Dot(normal, ToSun) / 0.85f)
            + new Vector3(0.09f, 0.08f, 0.04f) * float.MaxNative(normal.Z, 0);

        // To the 32nd power. The floor keeps the squares clear of denormal numbers, which are slow.
        var gloss = float.MaxNative(Vector3.Dot(normal, halfway), 0.5f);
        for (var i = 0; i < 5; i++)
        {
            gloss *= gloss;
        }

        return colour * ambient * occlusion + (colour * sun + new Vector3(0.13f * gloss)) * sunlit;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Smooth(float t)
    {
        t = float.ClampNative(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
