/*
 * Connects a button to the rewarded ad of one scene. A press asks AdsManager for the ad, and the
 * reward comes back as a CC_ADS_SUCCESS message, on which the action given to Addlistener runs.
 * When the ad is granted at once, that happens before Request returns.
 */
namespace CinderMill.Game.Economy;

/// <summary>Requests the ad of its scene, and runs its page's action when that ad has been rewarded.</summary>
public sealed class AdsButton : BehaviourBase
{
    private const int WatchText = 100397;

    public AdsScene Scene;

    internal Action? _action;

    private bool isFree;

    public Button button => Require<Button>();

    /// <summary>
    /// Replaces the earlier action instead of adding to it.
    /// </summary>
    public void Addlistener(Action action) => _action = action;

    protected override void Created()
    {
        RegistMessage(LocalMessageType.CC_ADS_SUCCESS, OnRewarded);
        RegistMessage(LocalMessageType.CC_Product_Buy, _ => RefreshLook());
        button.Clicked += Request;
        RefreshLook();
    }

    private void RefreshLook()
    {
        // Read at creation and again after a purchase; Request passes on this stored value.
        isFree = PropUtil.NoAds;
        Node.Child("videoImage").Active = !isFree;
        Node.Child("FreeText").Require<Label>().Text = Texts.Get(isFree ? ShopLook.FreeText : WatchText);
    }

    private void Request()
    {
        if (Scene == AdsScene.None)
        {
            Log.Error($"AdsButton is None!!! ====== {Node.Name}");
            return;
        }

        AdsManager.Instance.ShowAds(Scene, isFree);
    }

    private void OnRewarded(NotificationMessage message)
    {
        // The message reaches the buttons of other scenes too, so only a matching scene may run
        // its action.
        if (Scene != AdsScene.None && message.obj is AdsScene rewarded && rewarded == Scene)
        {
            _action?.Invoke();
        }
    }
}
