/*
 * Shows an amount with a plus sign and closes on its button; the empty subclasses only give
 * RewardPages distinct page types to show.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Announces an amount that the caller has paid.</summary>
public abstract class RewardPopup : UIPage
{
    public Label countText = null!;
    public Button btn = null!;

    private Action? action;

    public override void AwakeSelf() => btn.Clicked += () => Close();

    /// <summary>
    /// The callback waits for the page to close; null means none.
    /// </summary>
    public override void OnClose() => action?.Invoke();

    public void ShowCount(int count, Action? okBtn = null)
    {
        action = okBtn;
        countText.Text = "+" + count.Text();
    }
}

public sealed class UIGetDiamonds : RewardPopup;

public sealed class UIGetKeyView : RewardPopup;

public sealed class UIGetPartsView : RewardPopup;
