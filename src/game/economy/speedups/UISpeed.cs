/*
 * Both buttons go through Dismiss, which hides the page and tells UITop whether the offer was
 * taken; only the ad callback passes true and then shows an alert.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

/// <summary>Offers to speed every room up for an ad.</summary>
public sealed class UISpeed : UIPage
{
    private const int TitleText = 100360;
    private const int SpedUpText = 100453;

    public Button CloseBtn = null!;
    public AdsButton ADBtn = null!;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Dismiss(wasTaken: false);
        ADBtn.Addlistener(() =>
        {
            Dismiss(wasTaken: true);
            ShowAlertType1(TitleText, SpedUpText, null);
        });
    }

    /// <summary>
    /// Tolerates a missing UITop: a null page skips both calls.
    /// </summary>
    private void Dismiss(bool wasTaken)
    {
        Close(UIPageCloseWay.Hide);
        MenuData.Instance.GetSpeedTime();
        GetPage<UITop>()?.DelEvent(PromptMessage.Speed);
        GetPage<UITop>()?.Speed(wasTaken);
    }
}
