using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The player's level and experience ("suffer"). Every star that is bought gives one point.</summary>
public sealed class GameLevelData : DataModel
{
    public static int TopLevel => Rows.Count;

    /// <summary>How much of the way to the next level has been gone; all of it at the top.</summary>
    public float Progress => IsAtTop ? 1 : (float)GameSuffer() / GetNowLevelMaxSuffer();

    public bool IsAtTop => GameLevel() >= TopLevel;

    private static List<Level_table> Rows => LocalModelManager.Instance.Level_table.GetAllBeans();

    // A level that the table no longer has keeps the benefits of its last one.
    private Level_table Row => Rows[Math.Clamp(GameLevel(), 1, TopLevel) - 1];

    /// <summary>A level's seven bonuses, in the table's order.</summary>
    public static (int Type, float Value)[] BonusesOf(Level_table row) =>
    [
        (row.Lv_rev_type1, row.Lv_rev_value1),
        (row.Lv_rev_type2, row.Lv_rev_value2),
        (row.Lv_rev_type3, row.Lv_rev_value3),
        (row.Lv_rev_type4, row.Lv_rev_value4),
        (row.Lv_rev_type5, row.Lv_rev_value5),
        (row.Lv_rev_type6, row.Lv_rev_value6),
        (row.Lv_rev_type7, row.Lv_rev_value7),
    ];

    public override DataName GetName() => DataName.GameLevelData;

    public override void Init()
    {
    }

    /// <summary>Credits stars that a save holds as pending: room, item and their number, joined by bars.</summary>
    public override void LoadData()
    {
        foreach (var item in LocalModelManager.Instance.Furniture_ItemTable.GetAllBeans())
        {
            var pending = LevelKeys.PendingStars.For(item.Id);
            if (pending.Read() is not [_, _, var stars])
            {
                continue;
            }

            pending.Clear();
            for (var i = 0; i < stars; i++)
            {
                SetGameSuffer();
            }
        }
    }

    public int GameLevel() => LevelKeys.Level.Read();

    public int GameSuffer() => LevelKeys.Points.Read();

    /// <summary>The points that complete the current level.</summary>
    public int GetNowLevelMaxSuffer() => Row.Exp;

    public float GetCurrentCoefficient(ZhujueType type) =>
        Array.Find(BonusesOf(Row), bonus => bonus.Type == (int)type).Value;

    /// <summary>Adds one point, and raises the level when that completes it.</summary>
    public void SetGameSuffer()
    {
        DebugTools.FumelLog("增加等级！！！！");
        if (LevelKeys.Points.Add() == GetNowLevelMaxSuffer())
        {
            if (IsAtTop)
            {
                return;
            }

            UpLevel();
        }

        NotificationCenter.Post(LocalMessageType.CC_REFRESH_TASK);
    }

    private void UpLevel()
    {
        LevelKeys.Level.Write(GameLevel() + 1);
        LevelKeys.Points.Write(0);
        NotificationCenter.Post(LocalMessageType.ShowRedDot);
        TapPages.Show<UILevelUp>();
        TrackingManager.Instance.TrackGameEvent(
            TrackActionName.AF_GameLevelUp, new() { ["GameLevel"] = GameLevel().Text() });
    }
}
