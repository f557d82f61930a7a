using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Equipment;

// The three ways to a star: bought at once, given by a tutorial, or built by a builder over time.
public partial class ActorItem
{
    private const float CompletionDelay = 0.1f;

    private bool isCompleting;

    /// <summary>The diamonds that would finish the running build now.</summary>
    public int FinishPrice =>
        UIBuildWorkerManager.Instance.GetDiamond(UIBuildWorkerManager.Instance.GetWorkerTimeRemaining(WorkerId));

    /// <summary>Whether the wallet covers the next star.</summary>
    public bool CanAffordStar => Currency switch
    {
        StarCurrency.Coins => MoneyManager.Instance.GetMoney() >= LevelUpCost(),
        StarCurrency.Diamonds => MoneyManager.Instance.GetGems() >= LevelUpCost(),
        _ => true,
    };

    /// <summary>Buys a star or, while a timed build runs, buys its end with diamonds.</summary>
    public virtual void LevelUp(int level)
    {
        if (IsBuilding())
        {
            BuyCompletion();
            return;
        }

        if (IsAtTopStar || !CanAffordStar)
        {
            return;
        }

        PayForStar();
        AddStar();
        if (!KeepsModel(Furniture_Item.Effect_type))
        {
            tmp = SwapStarModel();
        }

        CheckChildisShow();
        DataModelManager.Model<GameLevelData>().SetGameSuffer();
        NotificationCenter.Post(LocalMessageType.RefreshGameLevel, this);
        AnnounceStar();
        HideMaterial();
        ShowMaterial(null);
        StarBought();
    }

    /// <summary>Gives a star for nothing.</summary>
    public void OnLevelUp()
    {
        if (IsBuilding())
        {
            UpgradePerform();
        }

        AddStar();
        CheckChildisShow();
        if (GetSchedule().Star != 1)
        {
            tmp = SwapStarModel();
            ShowStarHighlight(tmp);
        }

        AnnounceStar();
    }

    /// <summary>Starts a timed build that has been paid for.</summary>
    public void LevelBuilding(int id)
    {
        WorkerId = id;
        StartBuilding(id);
        UIPage.ShowPage<UItimeDownManager>().ShowTime(this);
        NotificationCenter.Post(LocalMessageType.RefreshUpItem, this);
    }

    public void StartBuilding(int worker)
    {
        BuildingKey.Write(1);
        new BuildJob(ServerTime.Now + LevelTime(), LevelTime(), RoomID, actorItemID).Save(worker);
        NotificationCenter.Post(LocalMessageType.CC_BuildWorker, this);
        UIUp.Shown?.timeDownStatic();
        StartMaterial();
    }

    /// <summary>Completes the running build a moment from now, however often it is asked to meanwhile.</summary>
    public void UpgradePerform()
    {
        if (!isCompleting)
        {
            isCompleting = true;
            DOVirtualHelper.DelayedCall(CompletionDelay, CompleteBuild);
        }
    }

    public void UpgradePerformDebug() => CompleteBuild();

    public void EndBuilding()
    {
        BuildingKey.Write(0);
        UIUp.Shown?.timeDownStatic();
    }

    protected virtual void ShowBuildEffect() =>
        LevelEffectManager.Instance.ShowActorBuildEffect(actorItemID, Furniture.Position);

    /// <summary>The last step of buying a star.</summary>
    protected virtual void StarBought()
    {
    }

    private void PayForStar()
    {
        if (Currency == StarCurrency.Coins)
        {
            AudioManager.Instance.PlayEffectMusic(SoundName.levelup);
            MoneyManager.Instance.SetMoney(-LevelUpCost());
        }
        else if (Currency == StarCurrency.Diamonds)
        {
            AudioManager.Instance.PlayEffectMusic(SoundName.levelup);
            MoneyManager.Instance.SetGems(GemUseScene.Unlock_Actor, -LevelUpCost());
        }
    }

    private void BuyCompletion()
    {
        if (!isCompleting && BuildCosts.TrySpendDiamonds(GemUseScene.Lessen_SpeedBuildActior, FinishPrice))
        {
            UIBuildWorkerManager.Instance.CompletionOfJobs(WorkerId);
        }
    }

    private void AddStar()
    {
        currentLevel = Math.Min(currentLevel + LevelOffset, TopLevel);
        ItemKeys.Level.For(actorItemID).Write(currentLevel);
    }

    private void AnnounceLevel() =>
        NotificationCenter.Post(LocalMessageType.ActorUp, this, new ItemUpgrade(RoomID, actorItemID).ToString());

    private void AnnounceStar()
    {
        AnnounceLevel();
        ShowBuildEffect();
        NotificationCenter.Post(LocalMessageType.RefreshUpItem, this);
        NotificationCenter.Post(LocalMessageType.RoomAndAcrotAchieve, this, RoomID);
    }

    private void CompleteBuild()
    {
        isCompleting = false;
        CommonUtils.ShowSmoke(Node.Position);
        AddStar();
        EndBuilding();
        HideMaterial();
        if (UIUp.Shown is { } panel)
        {
            NotificationCenter.Post(LocalMessageType.RefreshUpItem, this);
            if (panel.actorItem == this)
            {
                ShowMaterial(null);
            }
        }

        UIBuildWorkerManager.Instance.FreeWorker(UIBuildWorkerManager.Instance.SlotOf(this));
        WorkerId = 0;
        NotificationCenter.Post(LocalMessageType.CC_BuildWorker, this);
        AnnounceLevel();
        CheckChildisShow();
        baseRoom.GotoProduction();
        NotificationCenter.Post(LocalMessageType.RoomAndAcrotAchieve, this, RoomID);
        StarBought();
    }

    /// <summary>
    /// A build that was bought off just before the game closed has lost its builder but not got its star.
    /// </summary>
    private void FinishAbandonedBuild()
    {
        if (IsBuilding() && UIBuildWorkerManager.Instance.SlotOf(this) == 0)
        {
            UpgradePerform();
        }
    }
}
