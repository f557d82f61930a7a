using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>
/// Tells what a purchase brought, and the keys that it paid. Its argument is an <see cref="EndSchedule"/>.
/// </summary>
public sealed class UIPurchaseComplete : UIPage
{
    private const int LogsPerReward = 18;
    private const int KeysPerReward = 10;

    public Label zhaopinText = null!;
    public Image Icon = null!;
    public Button okBtn = null!;

    private int keys;

    public override void AwakeSelf() => okBtn.Clicked += () =>
    {
        Close(UIPageCloseWay.Hide);
        var paid = keys;
        TapPages.Show<UIGetSufferBook>(page => page.UIOPen(paid, true));
    };

    /// <summary>
    /// Pays a purchase's keys when it is delivered rather than when its page shows or by the page's button, which
    /// the back key, a restart or the end of the game may forestall.
    /// </summary>
    public static void PayKeys(EndSchedule load) => MoneyManager.Instance.SetKey(KeysFor(load));

    public override void Refresh()
    {
        base.Refresh();
        if (data is not EndSchedule load)
        {
            Close(UIPageCloseWay.Hide);
            return;
        }

        var name = Texts.Get(LocalModelManager.Instance.Materials_ItemTable[(int)load.Type].Language);
        zhaopinText.Text = $"{name}: <color=#83F65E>+{load.Count}</color>";
        Icon.Sprite = UIPurchaseAssign.IconOf(load.Type) ?? Icon.Sprite;
        keys = KeysFor(load);
    }

    private static int KeysFor(EndSchedule load) => load.Count / LogsPerReward * KeysPerReward;
}
