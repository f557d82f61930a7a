/*
 * Starts the boost through MenuData when the ad button's listener runs, and keeps the button grey
 * until EarningsTimeEnd arrives.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

/// <summary>Offers a timed boost of every room's earnings for an ad.</summary>
public sealed class UIEarnings : UIPage
{
    public Button CloseBtn = null!;
    public AdsButton ADBtn = null!;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close();
        ADBtn.Addlistener(StartBoost);
        RegistMessage(LocalMessageType.EarningsTimeEnd, _ => ButtonWay.YellowBtn(ADBtn.Node));
    }

    private void StartBoost()
    {
        MenuData.Instance.SetEarnings();
        // The menu need not be on show, and GetPage's result is used without a null check, so this
        // test must come first.
        if (IsPageShow<UIMenu>())
        {
            GetPage<UIMenu>()!.EarClick();
        }

        ButtonWay.GrayBtn(ADBtn.Node);
    }
}
