namespace CinderMill.Game.Cards;

/// <summary>
/// Tells what a purchase brought, and pays keys for it. Its argument is an <see cref="EndSchedule"/>.
/// </summary>
public sealed class UIPurchaseComplete : UIPage
{
    private const int LogsPerReward = 18;
    private const int KeysPerReward = 10;

    public Label zhaopinText = null!;
    public Image Icon = null!;
    public Button okBtn = null!;

    /// <summary>Paid already, but not yet shown to the player.</summary>
    private int keys;

    public override void AwakeSelf() => okBtn.Clicked += () =>
    {
        ShowPage<UIGetSufferBook>().UIOPen(keys, true);
        Close(UIPageCloseWay.Hide);
    };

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

        // Paid now rather than by the button, which the back key, a restart or the next purchase may forestall.
        var earned = load.Count / LogsPerReward * KeysPerReward;
        MoneyManager.Instance.SetKey(earned);
        keys += earned;
    }

    public override void OnClose() => keys = 0;
}
