/*
 * Lends out skill tips and takes them back, so that hidden ones are reused before new ones are
 * instantiated. A tip is in ShowList while visible and in freeList otherwise; it reports its own
 * hiding through AddFreeList.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>The standing, see-through page on which skill tips appear.</summary>
public sealed class UICardSkill : UIPage
{
    internal readonly List<UICardSkillTips> ShowList = [];

    private readonly Queue<UICardSkillTips> freeList = [];

    /// <summary>
    /// Walks a copy, because each Hide calls AddFreeList, which removes the tip from ShowList.
    /// </summary>
    public override void AwakeSelf() =>
        RegistMessage(LocalMessageType.BackBtnReturn, _ => ShowList.ToList().ForEach(tip => tip.Hide()));

    public void ShowSkillTips(Node target, int skillID)
    {
        if (!freeList.TryDequeue(out var tip))
        {
            var cellPrefab = ABResourceManager.Instance.GetGameObject("uicardskill", "cardskilltips");
            tip = cellPrefab.Instantiate(Node).Require<UICardSkillTips>();
        }

        ShowList.Add(tip);
        tip.ShowTips(this, target, skillID);
    }

    public void AddFreeList(UICardSkillTips uICardSkillTips)
    {
        // A tip hidden twice is queued once, so two callers cannot be handed the same one.
        if (ShowList.Remove(uICardSkillTips))
        {
            freeList.Enqueue(uICardSkillTips);
        }
    }
}
