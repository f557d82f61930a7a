namespace CinderMill.Game.Production;

public enum MaterialFlowMove
{
    forward = 1,
    back,
}

/// <summary>Scrolls a belt. It goes by plain time, so it runs on in a broken room.</summary>
public sealed class MaterialFlow : Component
{
    public float x;
    public float y;
    public MaterialFlowMove SpeedModifier = MaterialFlowMove.forward;
    public float UVSpeed = 0.2f;

    private MeshView m_renderer = null!;

    protected override void Created()
    {
        m_renderer = Require<MeshView>();
        m_renderer.TextureOffset = new Vector2(x, y);
    }

    // The pattern repeats every unit, so wrapping keeps the offset precise for hours.
    protected override void Step()
    {
        var slide = (SpeedModifier == MaterialFlowMove.forward ? UVSpeed : -UVSpeed) * Time.Delta;
        m_renderer.TextureOffset = new Vector2(x, (m_renderer.TextureOffset.Y + slide) % 1);
    }
}
