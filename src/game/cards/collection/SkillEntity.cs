namespace CinderMill.Game.Cards;

/// <summary>One of a card's three skills.</summary>
public sealed class SkillEntity
{
    public const int NoSkill = 1;

    public int SkillId;
    public int SkillLv;

    public static SkillEntity AtFirstLevel(int id) => new() { SkillId = id, SkillLv = 1 };

    public void CreateSkillEntity(int id, int lv) => (SkillId, SkillLv) = (id, lv);

    /// <summary>The bonus as a fraction; 0 for a use that the skill does not serve.</summary>
    public float GetSkillFloat(CardUseScene type)
    {
        if (SkillId == NoSkill)
        {
            return 0;
        }

        if (LocalModelManager.Instance.Skill_info.GetBeanById(SkillId) is not { } row)
        {
            Log.Error("NOT FOUND SKILL = " + SkillId.Text());
            return 0;
        }

        ReadOnlySpan<float> levels = [row.Lv1, row.Lv2, row.Lv3, row.Lv4, row.Lv5, row.Lv6];
        return row.Type == (int)type && SkillLv >= 1 && SkillLv <= levels.Length ? levels[SkillLv - 1] : 0;
    }
}
