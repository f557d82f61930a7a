namespace CinderMill.Game.Cards;

/// <summary>
/// The player's place on the bazaar's ladder, and the generator that makes keys for every stage passed. It runs for
/// one window at a time, and collecting opens the next.
/// </summary>
public sealed class OfferKeyData : DataModel
{
    public const int WindowSeconds = 7200;

    /// <summary>Winning this stage starts the generator.</summary>
    public const int FirstStageId = 10001;

    public List<BazaarArea_info> bazaarArea_s { get; private set; } = [];

    /// <summary>When the window opened; 0 while there has been none.</summary>
    public long startTime { get; private set; }

    /// <summary>Whether the last stage of the last area has been won.</summary>
    public bool IsFinished => GetScreening() > bazaarArea_s.Count;

    /// <summary>The area on show, from 1. It stays the last one once the ladder is finished.</summary>
    public int AreaNumber => Math.Min(GetScreening(), bazaarArea_s.Count);

    public BazaarArea_info Area => bazaarArea_s[AreaNumber - 1];

    internal static OfferKeyData Current => DataModelManager.Model<OfferKeyData>();

    public override DataName GetName() => DataName.OfferKeyData;

    public override void Init()
    {
        NotificationCenter.self.AddObserver(this, LocalMessageType.EnterSence, _ => RestoreWindow());
        NotificationCenter.self.AddObserver(this, LocalMessageType.OffBookTimeStart, StartTime);
        bazaarArea_s = LocalModelManager.Instance.BazaarArea_info.GetAllBeans();
    }

    public override void LoadData()
    {
    }

    /// <summary>Opens the first window. One that is running is left alone.</summary>
    public void StartTime(NotificationMessage message)
    {
        RestoreWindow();
        if (startTime == 0)
        {
            SaveTime();
        }
    }

    public void SaveTime()
    {
        startTime = ServerTime.Now;
        BazaarKeys.Window.Write(startTime);
    }

    /// <summary>Opens the window that follows a collect.</summary>
    public void RewardKey() => SaveTime();

    /// <summary>Empties the store, fraction and all.</summary>
    public void GetKey()
    {
        BazaarKeys.Store.Write(0);
        BazaarKeys.Accrued.Write(ServerTime.Now);
    }

    /// <summary>The current area, from 1.</summary>
    public int GetScreening() => BazaarKeys.Area.Read();

    /// <summary>The area's next stage, from 1.</summary>
    public int GetSection() => BazaarKeys.Stage.Read();

    /// <summary>Moves to the next area, just before its first stage.</summary>
    public void SetScreening()
    {
        BazaarKeys.Area.Write(GetScreening() + 1);
        BazaarKeys.Stage.Write(0);
    }

    public void SetSection() => BazaarKeys.Stage.Write(GetSection() + 1);

    /// <summary>The stage to fight next; none once the ladder is finished.</summary>
    public Bazaar_info? NextStage() => LocalModelManager.Instance.Bazaar_info.GetAllBeans()
        .Find(stage => stage.Area_id == GetScreening() && stage.Area_lv == GetSection());

    /// <summary>Such as "Village Fair 1-3".</summary>
    public string StageName() => $"{Texts.Get(Area.Language)} {AreaNumber}-{(IsFinished ? Area.Max_lv : GetSection())}";

    /// <summary>The generator's keys a minute.</summary>
    public int MinCount()
    {
        var passed = bazaarArea_s.Take(GetScreening() - 1).Sum(area => area.Max_lv) + GetSection() - 1;
        return LocalModelManager.Instance.Bazaar_info.GetAllBeans().Take(passed).Sum(stage =>
            Rate(stage.Reward1_type, stage.Reward1_num) + Rate(stage.Reward2_type, stage.Reward2_num));

        static int Rate(int type, int count) => (StageReward)type == StageReward.KeyRate ? count : 0;
    }

    /// <summary>Adds what the window has made since the last call, and gives the whole keys that are waiting.</summary>
    public int GetKeyCount()
    {
        if (startTime == 0)
        {
            return 0;
        }

        var stored = BazaarKeys.Store.Read();
        var from = BazaarKeys.Accrued.Read(startTime);
        var seconds = Math.Min(ServerTime.Now, startTime + WindowSeconds) - from;
        if (seconds > 0)
        {
            stored += MinCount() / 60f * seconds;
            BazaarKeys.Accrued.Write(ServerTime.Now);
            BazaarKeys.Store.Write(stored);
        }

        return (int)stored;
    }

    private void RestoreWindow() => startTime = BazaarKeys.Window.Read();
}
