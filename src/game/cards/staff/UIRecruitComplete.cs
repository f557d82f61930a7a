using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>Tells what a recruit job brought, and the keys that it paid. Its argument is (workers, seconds).</summary>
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

    /// <summary>Pays a job's keys when it ends, whenever its page may show.</summary>
    public static void PayKeys(int seconds) => MoneyManager.Instance.SetKey(KeysFor(seconds));

    public override void Refresh()
    {
        base.Refresh();
        if (data is not Int2(var workers, var seconds))
        {
            Close(UIPageCloseWay.Hide);
            return;
        }

        zhaopinText.Text = Texts.Get(RecruitedText, $"<color=#83F65E>+{workers}</color>");
        book.Text = $"+{KeysFor(seconds)}";
    }

    private static int KeysFor(int seconds) => seconds / 60 * KeysPerMinute;
}
