namespace CinderMill.Game.Progression;

/// <summary>A tech's place on the tree page: number <paramref name="Index"/>, from 1, of those in its row.</summary>
public sealed record KejiPos(int Id, int Index, int Layer, int LayerMax)
{
    public const float RowHeight = 405;

    private const float Top = 365;
    private const float PairSpacing = 280;
    private const float TrioSpacing = 320;

    public Vector2 CelPos()
    {
        var y = Top - RowHeight * Layer;
        return LayerMax switch
        {
            1 => new Vector2(0, y),
            2 => new Vector2((Index - 1.5f) * PairSpacing, y),
            3 => new Vector2((Index - 2) * TrioSpacing, y),
            _ => Vector2.Zero,
        };
    }
}
