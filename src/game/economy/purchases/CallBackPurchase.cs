namespace CinderMill.Game.Economy;

public enum CallBackState
{
    BuySuccess = 1,
    RestoreSuccess,
    SubscribeSuccess,
    SubscribRestoreeSuccess,
    Fail,
}

/// <summary>The store's word on one product. <c>msg</c> is a failure's reason or a subscription's end.</summary>
public sealed record CallBackPurchase(string id, CallBackState state, string msg)
{
    public string expires =>
        state is CallBackState.SubscribeSuccess or CallBackState.SubscribRestoreeSuccess ? msg : "";
}
