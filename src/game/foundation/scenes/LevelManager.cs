namespace CinderMill.Game.Foundation;

/// <summary>
/// The anchor of a level scene: which level it is, and whether play has begun. The game's own part of a level starts
/// beside it, in <c>LevelStart</c>.
/// </summary>
public sealed class LevelManager : BehaviourBase
{
    private static readonly PerRun<LevelManager?> Current = new();
    private static readonly PerRun<bool> Entered = new();

    /// <summary>Ends the keys of what is saved per level, and selects the level's table rows.</summary>
    public int levelID = 1;

    /// <summary>Null only before the first level has been loaded.</summary>
    public static LevelManager self => Current.Value!;

    /// <summary>True from the level's entry until the next restart.</summary>
    public static bool IsEnterScene => Entered.Value;

    /// <summary>
    /// Begins play once the level's own start is done. The level counts as entered before anyone hears of it, so the
    /// order in which the level's parts listen, or were added, means nothing.
    /// </summary>
    public static void Enter(object sender)
    {
        Entered.Value = true;
        NotificationCenter.PostToEveryone(LocalMessageType.EnterSence, sender, self.levelID);
    }

    /// <summary>Ends play ahead of a restart: those who hear of the leaving find the level no longer entered.</summary>
    public static void Leave(object sender)
    {
        Entered.Value = false;
        NotificationCenter.Post(LocalMessageType.LeaveSence, sender, self.levelID);
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        Current.Value = null;

        // The level has played on behind the loading page, and has made new calls since the restart killed the old
        // ones.
        Tween.KillDelayedCalls();
    }

    protected override void Created()
    {
        Current.Value = this;
        RegistMessage(LocalMessageType.LeaveSence, LeaveSence);
        AudioManager.Instance.PlayBGMMusic(SoundName.bgm);
    }

    private void LeaveSence(NotificationMessage message)
    {
        AudioManager.Instance.DestoryAllAudioPlayer();
        ABResourceManager.Instance.UnloadAllAssetBundle();
    }
}
