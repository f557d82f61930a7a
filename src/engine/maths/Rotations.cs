namespace CinderMill.Engine.Maths;

/// <summary>Rotations in degrees: roll about z, then pitch about x, then yaw about y. Yaw 90 turns +z to +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Turns +z along a direction, with no roll.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        var yaw = level > 0 ? MathF.Atan2(direction.X, direction.Z) : 0;
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would need, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = new Vector2(m.M31, m.M33).Length();
        var pitch = MathF.Atan2(-m.M32, level);
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

        static float Wrap(float angle) => angle < -1e-3f ? angle + 360 : Math.Max(angle, 0);
    }

    public static float Angle(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(from, to)))));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
