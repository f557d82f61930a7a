/*
 * Places a tip above its target, fills it from the skill's row and hides it at the next pointer
 * press. ShowTips remembers the lending page, and Hide gives the tip back to it for another skill.
 */
namespace CinderMill.Game.Cards;

/// <summary>A skill's name and effect, above its icon until the next press anywhere.</summary>
public sealed class UICardSkillTips : UiComponent
{
    private const float Lift = 45;

    public Label title = null!;
    public Label info = null!;

    private UICardSkill? cardSkill;

    public void ShowTips(UICardSkill uICardSkill, Node target, int skillID)
    {
        cardSkill = uICardSkill;
        Node.Active = true;
        Node.Position = target.Position;

        // Half the spare width: a page 1000 wide and a tip 300 wide give 350 either way. A tip
        // wider than the page gives 0, since Math.Clamp throws when its minimum exceeds its
        // maximum.
        var reach = Math.Max(0, (uICardSkill.Require<Box>().Size.X - Box.Size.X) / 2);
        Node.LocalPosition = new Vector3(
            Math.Clamp(Node.LocalPosition.X, -reach, reach), Node.LocalPosition.Y + Lift, 0);

        var skill = LocalModelManager.Instance.Skill_info[skillID];
        title.Text = Texts.Get(skill.Lang_name);
        // Lv1 is a fraction shown as a percentage: 0.25 becomes 25%.
        info.Text = $"{Texts.Get(skill.Lang_descri)}<color=#0D94E7> {(skill.Lv1 * 100).Text()}%</color>";
    }

    public void Hide()
    {
        Node.Active = false;
        cardSkill?.AddFreeList(this);
    }

    protected override void Step()
    {
        if (Input.PointerPressed)
        {
            Hide();
        }
    }
}
