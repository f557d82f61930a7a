namespace CinderMill.Game.Economy;

/// <summary>Rewarded ads. No ad network is connected, so every request is granted before it returns.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    internal const int SpeedUpSeconds = 60;
    private const float OfflineFactor = 1.5f;

    /// <summary>With an ad network, set this and report back through the closed callback.</summary>
    public bool isNeedADS;

    /// <summary>The request being granted; none between requests.</summary>
    public AdsScene sCurrentSence { get; private set; }

    public void ShowAds(AdsScene scene, bool isFree)
    {
        Log.Info("广告开始播放");
        sCurrentSence = scene;
        if (isNeedADS && !isFree && !PropUtil.NoAds)
        {
            Log.Info("广告SDK调用");
            return;
        }

        DoReward();
    }

    public bool CanshowAds() => false;

    public void IronSourceRewardVideoOnAdLoaded() => Log.Info(nameof(IronSourceRewardVideoOnAdLoaded));

    public void IronSourceRewardVideoOnAdOpening() => Log.Info(nameof(IronSourceRewardVideoOnAdOpening));

    public void PRAVIKIronSourceRewardVideoOnAdClick() => Log.Info(nameof(PRAVIKIronSourceRewardVideoOnAdClick));

    public void IronSourceRewardVideoOnAdClosed(bool needReward)
    {
        Log.Info($"广告回调======>IronSourceRewardVideoOnAdClosed=====>{needReward}============>{sCurrentSence}");
        if (needReward)
        {
            DoReward();
        }
    }

    private void DoReward()
    {
        var scene = sCurrentSence;
        TrackingManager.Instance.TrackGameEvent(TrackActionName.af_ad_show);
        TrackingManager.Instance.TrackGameEvent(TrackActionName.af_rv_show, new() { ["scene"] = $"{scene}" });
        Log.Info("广告DoReward");
        AddReward(scene);
        NotificationCenter.Post(LocalMessageType.CC_ADS_SUCCESS, this, scene);
        sCurrentSence = AdsScene.None;
    }

    /// <summary>The rewards that belong to no page. The others are paid by whoever hears the announcement.</summary>
    private void AddReward(AdsScene scene)
    {
        Log.Info($"AddReward======{scene}");
        switch (scene)
        {
            case AdsScene.ShopKey1:
                DiamondShop.IsLookAd = false;
                NotificationCenter.Post(LocalMessageType.Shop_ad, null, this);
                break;
            case AdsScene.Speed:
                Log.Info("Speed房间开始");
                DataModelManager.Model<SpeedDataModel>().AddAllRoomSpeed(SpeedUpSeconds);
                Log.Info("Speed房间结束");
                break;
            case AdsScene.Offline:
                OfflineManager.Instance.ClickOfflineMoney(OfflineFactor);
                break;
        }
    }
}
