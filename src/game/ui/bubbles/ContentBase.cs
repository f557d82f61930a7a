using CinderMill.Game.Cameras;

namespace CinderMill.Game.Ui;

/// <summary>A bubble: a widget that stays over an object of the factory and grows as the camera zooms in.</summary>
public class ContentBase : Component
{
    private const float ScalePerZoom = -0.171f;
    private const float ScaleAtNoZoom = 2.213f;

    public IconType mIconType { get; internal set; }

    public bool isShow { get; protected set; }

    public Node? targetObj { get; protected set; }

    /// <summary>The rectangle of the page that bubbles live on.</summary>
    protected Box rt => field ??= UIContentInfo.Shown.Require<Box>();

    protected static Camera? FactoryCamera => CameraMoveBase.self.Exists() ? CameraMoveBase.self.cam : null;

    /// <summary>Where the bubble floats, measured from its target.</summary>
    public virtual Vector3 AddOffset() => Vector3.UnitY;

    public virtual void SetLocalPos()
    {
        if (targetObj.Exists() && FactoryCamera is { } camera)
        {
            var point = rt.ScreenToLocal(camera.WorldToScreen(targetObj.Position + AddOffset()));
            Node.LocalPosition = new Vector3(point, 0);
        }
    }

    public virtual void SetLocalScale()
    {
        if (targetObj.Exists() && FactoryCamera is { } camera)
        {
            Node.LocalScale = new Vector3(ScaleAtNoZoom + ScalePerZoom * camera.Size);
        }
    }

    public virtual void Show(Node target, float duration, float value)
    {
        targetObj = target;
        isShow = true;
        Node.Active = true;
    }

    public virtual void Hide()
    {
        isShow = false;
        Node.Active = false;
        targetObj = null;
    }

    /// <summary>The scale rule of the bubbles that are tapped: full size at the camera's normal zoom.</summary>
    protected void ScaleAsButton()
    {
        if (FactoryCamera is { } camera)
        {
            Node.LocalScale = new Vector3(2 - camera.Size / CameraMoveBase.NormalSize);
        }
    }

    protected override void LateStep()
    {
        if (isShow && LevelManager.IsEnterScene)
        {
            SetLocalPos();
            SetLocalScale();
        }
    }
}
