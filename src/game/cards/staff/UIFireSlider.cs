using CinderMill.Game.Ui;

namespace CinderMill.Game.Cards;

/// <summary>The bubble over a worker who has given notice: a filling bar that takes turns with a warning.</summary>
public sealed class UIFireSlider : ContentBase
{
    private const float SliderTime = 8;
    private const float EffectTime = 2;
    private const float RedAbove = 0.5f;

    public Slider imgProgress = null!;
    public Image effect = null!;
    public Image bg = null!;
    public Image fill = null!;
    public Color red;
    public Color orange;

    private Tween? filling;
    private bool isWarning;
    private float currentTime;

    /// <param name="duration">The seconds until the worker leaves.</param>
    /// <param name="value">How much of the notice has passed.</param>
    public override void Show(Node target, float duration, float value)
    {
        base.Show(target, duration, value);
        imgProgress.Value = value;
        SetPhase(warns: false);

        // The bubble is pooled, so the last worker's notice may still be running on it.
        filling?.Kill();
        filling = imgProgress.ValueTo(1, duration).WithEase(Ease.Linear).OnComplete(() => SetPhase(warns: true));
    }

    protected override void Step()
    {
        base.Step();
        if (filling is not { IsActive: true })
        {
            return;
        }

        currentTime += Time.Delta;
        if (currentTime >= (isWarning ? EffectTime : SliderTime))
        {
            SetPhase(!isWarning);
        }

        Paint();
    }

    private void SetPhase(bool warns)
    {
        (isWarning, currentTime) = (warns, 0);
        Paint();
    }

    private void Paint()
    {
        var bar = isWarning ? 0 : 1;
        fill.Color = (imgProgress.Value > RedAbove ? red : orange) with { A = bar };
        bg.Color = bg.Color with { A = bar };
        effect.Color = effect.Color with { A = 1 - bar };
    }
}
