namespace CinderMill.Game.Cards;

/// <summary>An enemy on the result page.</summary>
public sealed class CombatItem : SelectItem
{
    public Image Type = null!;
    public Label Level = null!;
    public Label Name = null!;

    /// <summary>After a battle. An enemy that never fought has both figures at 0 and shows a full bar.</summary>
    /// <param name="workerID">The card's id.</param>
    public void Show(int workerID, int level, float HP, float MaxHp)
    {
        CombatShow(workerID, level);
        slider.Value = MaxHp == 0 ? 1 : HP / MaxHp;
        if (HP <= 0 && MaxHp != 0)
        {
            Die();
        }
        else
        {
            StartComBat();
        }
    }

    /// <summary>Before a battle, without a bar.</summary>
    public void CombatShow(int workerID, int level)
    {
        var card = LocalModelManager.Instance.Card_info[workerID];
        Type.ShowType(card);
        Level.Text = $"Lv:{level}";
        Name.Text = Texts.Get(card.CardNameID);
        Icon.Sprite = CardLooks.Portrait(workerID);
        slider.Node.Active = Mask.Active = false;
    }
}
