namespace CinderMill.Kits.Models;

public static class Placement
{
    /// <summary>Scales, rolls (z), pitches (x), yaws (y), then moves. Degrees; yaw 90 turns +z to +x.</summary>
    public static Matrix4x4 At(
        float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var rotation = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        return Matrix4x4.CreateScale(scale) * rotation * Matrix4x4.CreateTranslation(x, y, z);
    }
}
