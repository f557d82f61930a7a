using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>
/// A tip, typed out while the factory stands still. A tap while it types completes it, and one then closes it.
/// </summary>
public sealed class UIGuide : UIPage
{
    private const float TypingSeconds = 1;

    public Label textTip = null!;
    public Button btnClose = null!;

    /// <summary>Shown once a tap will go on.</summary>
    public Node? continueMark;

    internal bool isNextOnClosed;

    private Tween? mDoText;

    public bool IsShowOver
    {
        get;
        private set
        {
            field = value;
            continueMark?.Active = value;
        }
    }

    public override bool ISCloseWithEsc() => false;

    /// <summary>It takes every tap while it is up, so none that it takes was meant for a page below.</summary>
    protected override bool TakesTapsAtOnce => true;

    public override void AwakeSelf() => btnClose.Clicked += () =>
    {
        if (IsShowOver)
        {
            Close();
        }
        else
        {
            mDoText?.Complete();
        }
    };

    public override void Refresh()
    {
        base.Refresh();
        CommonUtils.SetTimeScale(0);
    }

    public override void Close(UIPageCloseWay closeWay = UIPageCloseWay.Hide)
    {
        // The home tab closes every page, shown or not, and that must not move a guide on.
        if (!Node.Active)
        {
            base.Close(closeWay);
            return;
        }

        CommonUtils.SetTimeScale(1);
        base.Close(closeWay);
        if (isNextOnClosed)
        {
            GuideManager.Instance.mCurrentGuideBase?.Next();
        }
    }

    public void ShowTips(int languareId) => ShowTips(Texts.Get(languareId));

    private void ShowTips(string text)
    {
        mDoText?.Kill();
        IsShowOver = false;
        mDoText = textTip.TypeOut(text, TypingSeconds).InRealTime().OnComplete(() => IsShowOver = true);
        AddTween(mDoText);
    }
}
