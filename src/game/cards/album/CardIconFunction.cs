using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>A skill's icon, which explains the skill when tapped.</summary>
public sealed class CardIconFunction : Component
{
    /// <summary>Ids below this stand for no skill.</summary>
    public const int FirstSkillId = 101;

    public const string Bundle = "cardskill_texture";

    public Button btn = null!;
    public Image icon = null!;

    private int skillID;

    public void InitSkillData(int skillID)
    {
        this.skillID = skillID;
        Node.Active = skillID >= FirstSkillId;
        if (Node.Active)
        {
            icon.Sprite = ABResourceManager.Instance.GetSprite(Bundle, $"skill_{skillID}");
        }
    }

    protected override void Created() =>
        btn.Clicked += () => UIPage.ShowPage<UICardSkill>().ShowSkillTips(icon.Node, skillID);
}
