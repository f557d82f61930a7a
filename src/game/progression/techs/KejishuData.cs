using System.Text.Json;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;

namespace CinderMill.Game.Progression;

/// <summary>The factory's tech tree ("kejishu").</summary>
public sealed class KejishuData : DataModel
{
    private const int KeysPerResearchMinute = 10;

    private List<KejiEntity> AllKejiData = [];

    private static SavedKey<List<KejiEntity>?> Key => TechKeys.Levels.For(LevelManager.self.levelID);

    private static CardWorkDataModel Jobs => DataModelManager.Model<CardWorkDataModel>();

    /// <summary>The keys that a finished research job earns.</summary>
    public static int KeysFor(CardWorkMsgItem job) => (int)((job.endTime - job.startTime) / 60) * KeysPerResearchMinute;

    public override DataName GetName() => DataName.KejishuData;

    public override void Init() => NotificationCenter.self.AddObserver(this, LocalMessageType.CardWorkEnd, PayKeys);

    public override void LoadData()
    {
        if (ReadSaved() is { } saved)
        {
            AllKejiData = saved;
            return;
        }

        AllKejiData =
        [
            .. LocalModelManager.Instance.Kejishu_info.GetAllBeans()
                .Where(row => row.Map == LevelManager.self.levelID)
                .Select(row => new KejiEntity { Id = row.Id }),
        ];
        SetLocalData();
    }

    public void SetLocalData() => Key.Write(AllKejiData);

    /// <summary>A research of the tech has finished.</summary>
    public void AddKejiLevel(int id)
    {
        if (GetKejiEntity(id) is { } tech)
        {
            tech.Lv = Math.Min(tech.Lv + 1, tech.GetKejishuInfo().Max_lv);
            SetLocalData();
        }
    }

    public KejiEntity? GetKejiEntity(int id)
    {
        var tech = AllKejiData.Find(candidate => candidate.Id == id);
        if (tech is null)
        {
            Log.Error("没找到该科技~~~~" + id.Text());
        }

        return tech;
    }

    /// <summary>A tech that is not in the list counts as locked.</summary>
    public KejiState IsUnLock(int id)
    {
        if (Jobs.isUnlockKeji(id) is not null)
        {
            return KejiState.Unlocking;
        }

        if (GetKejiEntity(id) is not { } tech
            || tech.Prerequisites().Any(other => GetKejiEntity(other)?.IsComplete() != true))
        {
            return KejiState.Lock;
        }

        return tech.Lv < tech.GetKejishuInfo().Max_lv ? KejiState.Unlock : KejiState.UnlockComplete;
    }

    /// <summary>Whether any research is running.</summary>
    public bool HasUnlockKeji() => Jobs.HasWork(CardWorkType.Research);

    public List<KejiEntity> GetAllKejiEntities() => AllKejiData;

    public string GetTitle(int id) =>
        GetKejiEntity(id) is { } tech ? Texts.Get(tech.GetKejishuInfo().LTitle) + tech.RoomName() : "";

    public float GetAllEffect(KejiType type)
    {
        var sum = 0f;
        foreach (var tech in AllKejiData)
        {
            if (tech.GetKejishuInfo().Type == (int)type)
            {
                sum += tech.GetKejiEffect();
            }
        }

        return sum;
    }

    /// <summary>How many researches have been finished.</summary>
    public int GetKejishuCompleteNum() => AllKejiData.Sum(tech => tech.Lv);

    /// <summary>The place of every tech, in the list's order. Neighbours of one layer share a row.</summary>
    public List<KejiPos> GetAllKejiPos()
    {
        if (AllKejiData.Count == 0)
        {
            Log.Error("GetAllKejiPos not init !!!");
        }

        var places = new List<KejiPos>();
        while (places.Count < AllKejiData.Count)
        {
            var layer = AllKejiData[places.Count].GetKejishuInfo().Layer;
            var row = AllKejiData.Skip(places.Count).TakeWhile(tech => tech.GetKejishuInfo().Layer == layer).ToList();
            places.AddRange(row.Select((tech, index) => new KejiPos(tech.Id, index + 1, layer, row.Count)));
        }

        return places;
    }

    private static List<KejiEntity>? ReadSaved() => Key.Read();

    // Paid as the job ends, not by the dialog that tells of it: that may be dismissed, or never open at all.
    private static void PayKeys(NotificationMessage message)
    {
        if (message.obj is CardWorkMsgItem { type: (int)CardWorkType.Research } job)
        {
            MoneyManager.Instance.SetKey(KeysFor(job));
        }
    }
}
