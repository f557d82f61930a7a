/*
 * Keeps a bubble over a target in the factory and fills it in one of two ways. PlayBiaoqing runs a
 * routine that swells the bubble, plays the face and then gives the item back to its page.
 * PlayMaterials shows a fixed picture with a tap action and has no end of its own. Both go through
 * Follow, and LateStep then renews position and scale for as long as target and camera exist.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>One bubble of <see cref="UIExpression"/>.</summary>
public sealed class UIExpressionItem : Component
{
    /// <summary>The name of the frames in which the bubble swells, before their number.</summary>
    public const string PopFrames = "气泡弹出";
    public const int PopFrameCount = 5;

    private const float PopFrameSeconds = 0.02f;
    private const float Height = 0.8f;
    private const float ScalePerZoom = -0.171f;
    private const float ScaleAtNoZoom = 2.513f;
    private const float WidestZoom = 10;

    public Image Background = null!;
    public Image Icon = null!;

    /// <summary>The picture of a log.</summary>
    public Image Mutou = null!;

    private Node? targetObj;

    public void PlayBiaoqing(Node target, int biaoqing)
    {
        Follow(target);
        // Hidden while the bubble swells, or a reused item would show its last face; Play turns it
        // on again.
        Icon.Node.Active = false;
        StartRoutine(Play(LocalModelManager.Instance.Expression_Expression1[biaoqing]));
    }

    public void PlayMaterials(Node target)
    {
        Follow(target);
        Mutou.Node.Active = true;
        Icon.Node.Active = false;
        var button = Require<Button>();
        // The same bubble serves every request for its material, so without this each request
        // would add another handler to the tap.
        button.ClearListeners();
        button.Clicked += () => UIPage.ShowPage<UIWorkerPurchaseI>();
    }

    internal void Follow(Node target)
    {
        targetObj = target;
        // Places the bubble at once, so it is not drawn at its former target first.
        LateStep();
    }

    /// <summary>
    /// If the target or the camera is gone, the bubble stays where it was last put.
    /// </summary>
    protected override void LateStep()
    {
        if (!targetObj.Exists() || !CameraMoveBase.self.Exists())
        {
            return;
        }

        var camera = CameraMoveBase.self.cam;
        var screenPos = camera.WorldToScreen(targetObj.Position + Vector3.UnitY * Height);
        Node.LocalPosition = new Vector3(Node.Parent!.Require<Box>().ScreenToLocal(screenPos), 0);
        // The scale shrinks as the view widens, down to a floor: size 5 gives 2.513 - 0.855 =
        // 1.658, and size 10 or more gives 0.803.
        Node.LocalScale = new Vector3(ScaleAtNoZoom + ScalePerZoom * Math.Min(camera.Size, WidestZoom));
    }

    /// <summary>
    /// The swelling takes 5 frames of 0.02 s, about 0.1 s, before the face appears.
    /// </summary>
    private IEnumerable<Wait> Play(Expression_Expression1 row)
    {
        for (var frame = 1; frame <= PopFrameCount; frame++)
        {
            Background.Sprite = UIExpression.Frame(PopFrames, frame);
            yield return Wait.Seconds(PopFrameSeconds);
        }

        Icon.Node.Active = true;
        for (var round = 0; round < row.Times; round++)
        {
            for (var frame = 1; frame < row.Count; frame++)
            {
                Icon.Sprite = UIExpression.Frame(row.Path, frame);
                yield return Wait.Seconds(row.Space);
            }
        }

        // Only a page that is still up takes the item back; otherwise the item destroys itself.
        if (UIPage.GetPage<UIExpression>() is { Node.Active: true } page)
        {
            page.Recycle(this);
        }
        else
        {
            Node.Destroy();
        }
    }
}
