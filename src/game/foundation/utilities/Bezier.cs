namespace CinderMill.Game.Foundation;

public static class Bezier
{
    private const int Points = 10;

    /// <summary>The arc of a throw, without its start. It is pulled towards a point above its middle.</summary>
    public static Vector3[] GetPath(Vector3 start, Vector3 end, float height)
    {
        var control = (start + end) / 2 + Vector3.UnitY * height;
        return
        [
            .. Enumerable.Range(1, Points).Select(i => (float)i / Points)
                .Select(t => Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t)),
        ];
    }
}
