/*
 * Fills the level table with one row for each entry of Stars, 25 in all, numbered from 1. The
 * bonuses are computed from the position in that list, so adding an entry adds a complete level.
 * The ladder of player level tasks in TaskList ends at 25 and relies on that level being here.
 */
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The table of player levels. Its bonuses are totals, which rise evenly from level to level.</summary>
public sealed class PlayerLevels : IContentModule
{
    /// <summary>The stars that complete each level. The first is more than the tutorial gives away.</summary>
    private static readonly int[] Stars =
        [4, 8, 12, 16, 20, 24, 28, 32, 36, 40, 44, 48, 52, 56, 60, 60, 64, 64, 68, 68, 72, 72, 76, 76, 80];

    public Stage Stage => Stage.Data;

    public void Build(ContentSet content)
    {
        foreach (var (gained, stars) in Stars.Index())
        {
            // Level 1 has gained nothing yet, so its percentages are 0 and its books 20. Level 25
            // has 24 gained levels and gives 260 books.
            var level = gained + 1;
            content.Tables.Add(new Level_table
            {
                Id = level,
                Lv = level,
                Exp = stars,
                Reward1_type = (int)AwardType.Book,
                Reward1_num = 20 + 10 * gained,
                Reward2_type = (int)ShopKeyOf(level),
                Reward2_num = 1,
                Lv_rev_type1 = (int)ZhujueType.Shouyi,
                Lv_rev_value1 = Percent(2),
                Lv_rev_type2 = (int)ZhujueType.KejiSpeed,
                Lv_rev_value2 = Percent(3),
                Lv_rev_type3 = (int)ZhujueType.CaigouSpeed,
                Lv_rev_value3 = Percent(3),
                Lv_rev_type4 = (int)ZhujueType.ZhaoPinSpeed,
                Lv_rev_value4 = Percent(2),
                Lv_rev_type5 = (int)ZhujueType.ZhandouTili,
                Lv_rev_value5 = Percent(2),
                Lv_rev_type6 = (int)ZhujueType.ZhandouGongji,
                Lv_rev_value6 = Percent(2),
                Lv_rev_type7 = (int)ZhujueType.Jianzhugongren,
                Lv_rev_value7 = level / 10,
            });

            // Divides by a float to keep the fraction: 3 per level gives 0.12 at level 5.
            float Percent(int perLevel) => perLevel * gained / 100f;
        }
    }

    /// <summary>
    /// The rarer case must come first. Level 20 divides by 10, 5 and 2 and gets key4, level 15
    /// key3, level 4 key2 and level 7 Key1.
    /// </summary>
    private static AwardType ShopKeyOf(int level) => (level % 10, level % 5, level % 2) switch
    {
        (0, _, _) => AwardType.key4,
        (_, 0, _) => AwardType.key3,
        (_, _, 0) => AwardType.key2,
        _ => AwardType.Key1,
    };
}
