namespace CinderMill.Game.Cards;

/// <summary>Tells what a recruit job brought, and pays keys for it. Its argument is (workers, seconds).</summary>
public sealed class UIRecruitComplete : UIPage
{
    private const int RecruitedText = 101183;
    private const int KeysPerMinute = 10;

    /// <summary>The result of the recruiting (zhaopin).</summary>
    public Label zhaopinText = null!;

    /// <summary>The keys paid.</summary>
    public Label book = null!;
    public Button okBtn = null!;

    public override void AwakeSelf() => okBtn.Clicked += () =>
    {
        ShowPage<UIHireWorker>();
        Close(UIPageCloseWay.Hide);
    };

    public override void Refresh()
    {
        base.Refresh();
        if (data is not Int2(var workers, var seconds))
        {
            Close(UIPageCloseWay.Hide);
            return;
        }

        var keys = seconds / 60 * KeysPerMinute;
        MoneyManager.Instance.SetKey(keys);
        zhaopinText.Text = Texts.Get(RecruitedText, $"<color=#83F65E>+{workers}</color>");
        book.Text = $"+{keys}";
    }
}
