namespace CinderMill.Engine.Maths;

/// <summary>Ways of getting from one value to another.</summary>
public static class Motion
{
    /// <summary>Unlike the library's own, these stop at both ends.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Math.Clamp(t, 0, 1));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Math.Clamp(t, 0, 1));

    public static float Towards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 Towards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static Vector3 Smooth(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        var stiffness = 2 / Math.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = from - to;
        var push = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (offset + push) * decay;
    }

    public static float Smooth(float from, float to, ref float velocity, float seconds, float delta)
    {
        var speed = new Vector3(velocity);
        var result = Smooth(new Vector3(from), new Vector3(to), ref speed, seconds, delta);
        velocity = speed.X;
        return result.X;
    }

    /// <summary>The direction of a vector, or zero for one too short to have any.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
}
