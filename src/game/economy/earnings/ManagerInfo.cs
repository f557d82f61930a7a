/*
 * Draws the manager's three states and times his cycle. SetState sets the icons, bar, text and
 * opacity together. ShowLoadingTime runs the work phase on the bar's animation and then the rest
 * on a delayed call, telling its caller about the end of each through a callback.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

/// <summary>The bubble over the sales manager. It stays for the whole level and times his work and his rest.</summary>
public sealed class ManagerInfo : ContentBase
{
    public const int ForHire = 1;
    public const int Ready = 2;
    public const int Resting = 3;

    private const int RestSeconds = 120;
    private const float RestingAlpha = 0.4f;
    private const float Height = 2;

    public Label text = null!;

    /// <summary>Shown until he is hired.</summary>
    public Image icon1 = null!;

    /// <summary>Shown once he is hired.</summary>
    public Image icon2 = null!;

    public Image progress = null!;
    public Image bg = null!;

    /// <summary>The bobbing that invites a tap.</summary>
    public Flourish tweenPosition = null!;

    private Routine? countdown;

    public override Vector3 AddOffset() => Vector3.UnitY * Height;

    public override void SetLocalScale() => ScaleAsButton();

    /// <summary>
    /// Does nothing, so a call to Hide leaves the bubble in place.
    /// </summary>
    public override void Hide()
    {
    }

    /// <summary>Drains the bar, runs <paramref name="ac1"/>, rests, then runs <paramref name="ac2"/>.</summary>
    public void ShowLoadingTime(float time, Action ac1, Action ac2)
    {
        progress.FillAmount = 1;
        tweenPosition.Enabled = false;
        // The linear ease makes the bar show the time left: with 120 s of work it stands at 0.75
        // after 30 s.
        progress.FillTo(0, time).WithEase(Ease.Linear).OnComplete(() =>
        {
            // An earlier countdown would go on writing to the same label, so it is stopped first.
            countdown?.Stop();
            countdown = StartRoutine(CountDown());
            ac1();
            SetState(Resting);
            DOVirtualHelper.DelayedCall(RestSeconds, EndRest, true);
        });

        void EndRest()
        {
            ac2();
            SetState(Ready);
        }
    }

    public void SetState(int state)
    {
        // An unknown state changes nothing, so the bubble keeps its last look.
        if (state is not (ForHire or Ready or Resting))
        {
            return;
        }

        var isResting = state == Resting;
        tweenPosition.Enabled = !isResting;
        icon1.Node.Active = state == ForHire;
        icon2.Node.Active = state != ForHire;
        text.Node.Active = isResting;
        // Empty during the rest, and full again for the next drain.
        progress.FillAmount = isResting ? 0 : 1;
        SetImageColor(isResting ? RestingAlpha : 1);
    }

    public void SetImageColor(float alpha) =>
        progress.Color = icon1.Color = icon2.Color = bg.Color = Color.White with { A = alpha };

    /// <summary>
    /// Only writes the remaining time. The rest itself ends with the delayed call in
    /// ShowLoadingTime.
    /// </summary>
    private IEnumerable<Wait> CountDown()
    {
        text.Text = TimeTools.SecToHMS1(RestSeconds);
        for (var left = RestSeconds; left >= 0; left--)
        {
            yield return Wait.Seconds(1);
            text.Text = TimeTools.SecToHMS1(left);
        }
    }
}
