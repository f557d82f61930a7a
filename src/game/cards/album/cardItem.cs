using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>
/// A card's cell in the album. It is added to a copy of the cell template and finds its parts by name.
/// </summary>
public class cardItem : Component
{
    internal CardDataEntity CardData { get; set; } = null!;

    internal Button button => field ??= Node.Child("Button").Require<Button>();

    internal Image Icon => field ??= button.Require<Image>();

    internal Label LevelText => field ??= Part("lv").Require<Label>();

    internal Node NewIcon => Part("NewIcon");

    internal Node Mask => Part("Mask");

    internal Slider Slider => field ??= Node.Child("Slider").Require<Slider>();

    internal Label SuipianCount => field ??= Slider.Node.Child("Text").Require<Label>();

    public virtual void Refresh()
    {
        ShowCard();
        NewIcon.Active = CardData.IsNewCard();
        LevelText.Node.Active = !NewIcon.Active;
        Slider.Node.Active = !CardData.IsUnlock() && CardData.FragmentCount > 0;
        Slider.Value = (float)CardData.FragmentCount / CardDataModel.FragmentToCardCount;
        SuipianCount.Text = $"{CardData.FragmentCount}/{CardDataModel.FragmentToCardCount}";
    }

    public virtual void OnBtnClick() => UIPage.ShowPage<UICardMessage>().OpenUI(CardData);

    internal static T Create<T>(CardDataEntity card, Node parent)
        where T : cardItem, new()
    {
        var node = ABResourceManager.Instance.GetGameObject("UICard", "carditem").Instantiate(parent);
        var cell = node.Add(new T { CardData = card });
        cell.SetUp();
        return cell;
    }

    /// <summary>
    /// Not left to <see cref="Component.Created"/>, since a cell may be filled before it is ever shown.
    /// </summary>
    protected virtual void SetUp()
    {
        button.Clicked += OnBtnClick;
        Mask.Active = false;
    }

    protected void ShowCard()
    {
        Icon.Sprite = CardData.GetCardSprite();
        LevelText.Text = $"LV.{CardData.Lv}";
        Part("name").Require<Label>().Text = CardData.GetCardName(false);
        Part("type").Require<Image>().ShowType(CardData.GetCardInfo());
    }

    private Node Part(string name) => button.Node.Child(name);
}
