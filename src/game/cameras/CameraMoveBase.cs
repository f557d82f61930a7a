using CinderMill.Game.Pages;

namespace CinderMill.Game.Cameras;

/// <summary>
/// The factory camera. A drag moves an unseen pan target within the bounds, and the camera glides after it. The game
/// may hold the camera on something, or have it follow something, for a while.
/// </summary>
public sealed class CameraMoveBase : BehaviourBase
{
    public const float NormalSize = 8;

    /// <summary>Where the camera stands, measured from the point on the floor that it looks at.</summary>
    public static readonly Vector3 offset = new(-14.63119f, 17.50332f, 14.62561f);

    public const float FloorHeight = 0.45f;

    /// <summary>Closer than this, the camera is where it is going.</summary>
    private const float StillDistance = 0.002f;

    private const float CloseUpSize = 3;
    private const float FocusSeconds = 0.3f;

    // Further back than the follow offset, so that the subject shows above the middle, clear of a panel.
    private const float CloseUpDistance = 15.8f;
    private const float CloseUpHeight = 18;
    private const float PanelDistance = 17.5f;

    private const float DragDampSeconds = 0.1f;
    private const float FlickDampSeconds = 0.4f;
    private const float LongestFlickSeconds = 0.3f;
    private const float FlickFactor = 5;

    /// <summary>The ground is seen at a slant and the screen is tall, so a vertical drag must go further.</summary>
    private const float VerticalDragFactor = 3.1f;
    private const float PortraitAspect = 1080f / 1920;

    /// <summary>The share of the wheel's outstanding zoom that is made in one step.</summary>
    private const float ZoomEasing = 0.3f;

    private static readonly PerRun<CameraMoveBase> Current = new();
    private static readonly PerRun<bool> IsFree = new(() => true);

    /// <summary>The limits (least, most) of the camera's own position when it is zoomed fully in.</summary>
    public Vector2 cameraOuterXRange;
    public Vector2 cameraOuterZRange;
    public Vector2 cameraZoomRange = new(3, 10);
    public float zoomSpeed = 30;

    /// <summary>The percentage cut from both ends of each range when the camera is zoomed fully out.</summary>
    public float rangeShinkFactor = 10;

    private Node targetTrans = null!;
    private Vector3 startPos;
    private Vector3 velocity;
    private float dampTime = 0.15f;
    private float recordedSize = NormalSize;
    private float zoomToCome;
    private Node? moveTarger;

    /// <summary>Where the player was looking before a guide took the view elsewhere, while it has it.</summary>
    private Vector3? playersView;
    private Tween? travel;
    private bool canTouch = true;
    private bool isDragging;
    private Vector2 lastMousePosition;
    private float pressSeconds;

    /// <summary>The camera of the factory scene. There is none in the workshop.</summary>
    public static CameraMoveBase self => Current.Value;

    /// <summary>Whether the player may pan and zoom.</summary>
    public static bool canMove
    {
        get => IsFree.Value;
        set => IsFree.Value = value;
    }

    public Camera cam { get; private set; } = null!;

    public bool isMoveing => moveTarger is not null;

    /// <summary>Where the camera stands to have a place in the middle of the view.</summary>
    public static Vector3 ViewpointOf(Vector3 place) => place with { Y = FloorHeight } + offset;

    /// <summary>Travels to a target, runs the action on arrival, and stays with it until told to stop.</summary>
    public void StartFollowTarget(Node target, Action? action, float time)
    {
        moveTarger = target;
        var destination = targetTrans.Position = ViewpointOf(target.Position);
        if (time == 0)
        {
            travel = null;
            Node.Position = destination;
            action?.Invoke();
            return;
        }

        travel = Node.MoveTo(destination, time).WithEase(Ease.Linear).InRealTime().OnComplete(action);
    }

    public void StopFollowTarget() => moveTarger = null;

    /// <summary>Holds the camera close on a place.</summary>
    public void WorekrTarget(Vector3 position) => Hold(CloseUpViewpoint(position), CloseUpSize);

    /// <summary>Frees the camera and brings a place into view at the normal zoom.</summary>
    public void WorekrTarget1(Vector3 position)
    {
        canMove = true;
        targetTrans.MoveTo(CloseUpViewpoint(position), FocusSeconds);
        ZoomTo(NormalSize);
    }

    /// <summary>Holds the camera on a target, which shows above the room panel.</summary>
    public void SetTarget(Node transform, Vector3 offset, float size) => Hold(PanelViewpoint(transform) + offset, size);

    /// <summary>Lets the camera glide to a target, even beyond the bounds.</summary>
    public void SetTarget(Node transform) => targetTrans.Position = PanelViewpoint(transform);

    /// <summary>
    /// Glides to have a place in the middle of the view for a while. The action that it returns glides back to where
    /// the view was, or to where the player was before a guide took it, unless the player has moved it meanwhile.
    /// </summary>
    public Action Visit(Vector3 place)
    {
        var (before, visit) = (playersView ?? targetTrans.Position, ViewpointOf(place));
        (targetTrans.Position, playersView) = (visit, null);
        return () =>
        {
            if (targetTrans.Exists() && Vector3.Distance(targetTrans.Position, visit) < StillDistance)
            {
                targetTrans.Position = before;
            }
        };
    }

    /// <summary>Remembers what the player is looking at, before a guide takes the view elsewhere.</summary>
    public void KeepPlayersView() => playersView ??= targetTrans.Position;

    /// <summary>Gives the view back to the player, unless a visit under way is to do that when it ends.</summary>
    public void ReturnPlayersView()
    {
        if (playersView is { } place)
        {
            (targetTrans.Position, playersView) = (place, null);
        }
    }

    /// <summary>Remembers the zoom for <see cref="RestoreSize"/>. The pan target remembers the place.</summary>
    public void RecordPos() => recordedSize = cam.Size;

    public void RestoreSize()
    {
        canTouch = false;
        canMove = true;
        ZoomTo(recordedSize);
        DOVirtualHelper.DelayedCall(FocusSeconds, () => canTouch = true, true);
    }

    public void GetToStartPos() => targetTrans.Position = startPos;

    protected override void Created()
    {
        base.Created();
        Current.Value = this;
        canMove = true;
        cam = Require<Camera>();
        startPos = Node.Position;
        targetTrans = Node.Parent?.AddChild("tarObj") ?? Scene.Spawn("tarObj");
        targetTrans.Position = startPos;
        targetTrans.Rotation = Rotations.Yaw(Node.Euler.Y);
    }

    protected override void Step()
    {
        pressSeconds += Time.Delta;

        // A press is a drag only if it is taken up below; any other would pan from a stale pointer position.
        isDragging &= !Input.PointerPressed;
        if (isMoveing)
        {
            Follow();
            return;
        }

        if (!canMove)
        {
            return;
        }

        Glide();
        if (GameStart.IsOPen && CommonUtils.OnPointUI())
        {
            return;
        }

        zoomToCome -= Input.Wheel * zoomSpeed * Time.RealDelta;
        if (canTouch)
        {
            Pan();
        }
    }

    private static Vector3 CloseUpViewpoint(Vector3 place) =>
        new(place.X - CloseUpDistance, CloseUpHeight, place.Z + CloseUpDistance);

    private Vector3 PanelViewpoint(Node target) =>
        new(target.Position.X - PanelDistance, Node.Position.Y, target.Position.Z + PanelDistance);

    private void Hold(Vector3 viewpoint, float size)
    {
        canMove = false;
        Node.MoveTo(viewpoint, FocusSeconds);
        ZoomTo(size);
    }

    private void ZoomTo(float size)
    {
        zoomToCome = 0;
        cam.SizeTo(size, FocusSeconds);
    }

    private void Follow()
    {
        if (travel is not { IsActive: true } && moveTarger.Exists())
        {
            Node.Position = targetTrans.Position = ViewpointOf(moveTarger.Position);
        }
    }

    // Both motions are brought to a true stop, because a view at rest is far cheaper to draw.
    private void Glide()
    {
        if (Vector3.Distance(Node.Position, targetTrans.Position) < StillDistance)
        {
            (Node.Position, velocity) = (targetTrans.Position, Vector3.Zero);
        }
        else
        {
            Node.Position = Motion.Smooth(Node.Position, targetTrans.Position, ref velocity, dampTime, Time.Delta);
        }

        if (zoomToCome != 0)
        {
            var zoom = Math.Abs(zoomToCome) < 0.01f ? zoomToCome : zoomToCome * ZoomEasing;
            zoomToCome -= zoom;
            cam.Size = Math.Clamp(cam.Size + zoom, cameraZoomRange.X, cameraZoomRange.Y);
        }
    }

    private void Pan()
    {
        if (Input.PointerPressed)
        {
            (isDragging, lastMousePosition) = (true, Input.PointerPosition);
            (pressSeconds, dampTime) = (0, DragDampSeconds);
        }
        else if (isDragging && Input.PointerHeld)
        {
            Drag(1);
        }
        else if (isDragging && Input.PointerReleased && pressSeconds <= LongestFlickSeconds)
        {
            dampTime = FlickDampSeconds;
            Drag(FlickFactor);
        }
    }

    private void Drag(float factor)
    {
        // Measured against the portrait screen that the view is laid out for, so that the ground keeps up with the
        // pointer in a wide or a tall window too.
        var screen = App.ScreenSize with { X = App.ScreenSize.Y * PortraitAspect } / cam.Widening;
        var share = (Input.PointerPosition - lastMousePosition) / screen;
        lastMousePosition = Input.PointerPosition;

        var speed = cam.Size * 56.666668f - 8.3333435f;
        var step = -share * speed * Time.Delta * factor;
        var place =
            targetTrans.Position + targetTrans.Right * step.X + targetTrans.Forward * step.Y * VerticalDragFactor;
        targetTrans.Position = new Vector3(
            Confine(place.X, cameraOuterXRange), targetTrans.Position.Y, Confine(place.Z, cameraOuterZRange));
    }

    /// <summary>The further the camera is zoomed out, the further it keeps from the ends of a range.</summary>
    private float Confine(float coordinate, Vector2 range)
    {
        var zoomedOut = (cam.Size - cameraZoomRange.X) / (cameraZoomRange.Y - cameraZoomRange.X);
        var inset = Motion.Lerp(0, rangeShinkFactor / 100 * (range.Y - range.X), zoomedOut);
        return Math.Clamp(coordinate, range.X + inset, range.Y - inset);
    }
}
