/*
 * Show binds the tip to a stack and an anchor, and from then on LateStep projects the anchor's
 * world position onto the canvas every frame. The counts change only through ChangeText, which
 * reads the stack that Show stored, so Show must come first. The progress bar runs apart from
 * both, on a tween that SetSliderValue starts.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Plots;

/// <summary>Floats over a plot and shows its goods, their count and the machine's progress.</summary>
public sealed class UIGoodsTipsItem : Component
{
    public const string PopState = "show";

    /// <summary>The sprites of the bundle "uigoodsicon", from the ore on.</summary>
    public static readonly IReadOnlyList<string> Icons =
        ["kuangshi_2", "tieshui_2", "cubaojan_2", "mobaoian_2", "jingzhibaojian_2"];

    /// <summary>Hidden while the plot is closed, so that it does not hang over open water.</summary>
    public Node bubble = null!;

    public Image icon = null!;
    public Label countText = null!;
    public Label countTextMax = null!;
    public Slider sliderValue = null!;
    public Animator animator = null!;

    private PlotGoodsItem plotGoodsItem = null!;
    private Node? anchor;
    private Tween? tween;

    public void Show(Node obj, PlotGoodsItem stack)
    {
        (anchor, plotGoodsItem) = (obj, stack);
        Node.Active = true;
        SetLocalPos();
        ChangeText(isAdd: false);
        sliderValue.Node.Active = false;
        // The list starts at mineral, so an output two above it takes index 2, "cubaojan_2"; an
        // output outside the list clears the sprite.
        icon.Sprite = Icons.ElementAtOrDefault(stack.plotItem.output - GoodsType.mineral) is { } name
            ? ABResourceManager.Instance.GetSprite("uigoodsicon", name)
            : null;
    }

    public void Hide() => Node.Active = false;

    public void SetLocalPos()
    {
        if (!anchor.Exists() || !anchor.ActiveInTree)
        {
            // With the anchor dropped, only another Show brings the tip back, even if the target
            // becomes active again.
            anchor = null;
            Hide();
        }
        else if (Camera.Main is { } camera)
        {
            bubble.Active = plotGoodsItem.plotItem.StartState() == PlotState.Unlocked;
            Node.Position = UIRoot.Instance.canvas.ScreenToWorld(camera.WorldToScreen(anchor.Position));
        }
    }

    public void ChangeText(bool isAdd)
    {
        if (isAdd)
        {
            animator.Play(PopState);
        }

        countText.Text = plotGoodsItem.currentCount.Text();
        countTextMax.Text = plotGoodsItem.plotItem.MaxCount.Text();
    }

    /// <summary>
    /// Continuing resumes the paused tween and ignores the time; otherwise the bar restarts from 0.
    /// </summary>
    public void SetSliderValue(bool isContinue, float time)
    {
        if (isContinue)
        {
            tween?.Resume();
            return;
        }

        // Left alive, the old tween would also drive the bar, and its completion would hide it
        // midway.
        tween?.Kill();
        sliderValue.Node.Active = true;
        sliderValue.Value = 0;
        tween = sliderValue.ValueTo(1, time).WithEase(Ease.Linear).OnComplete(() => sliderValue.Node.Active = false);
    }

    public void PauseSlider() => tween?.Pause();

    protected override void LateStep() => SetLocalPos();
}
