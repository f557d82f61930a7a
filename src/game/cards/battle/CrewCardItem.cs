namespace CinderMill.Game.Cards;

/// <summary>A card in the battle page's list. A tap puts it into the crew or takes it out.</summary>
public sealed class CrewCardItem : cardItem
{
    public override void Refresh()
    {
        Node.Active = CardData.IsUnlock();
        ShowCard();
        var slot = SelectTalentData.Current.IsDospatch(CardData.id);
        Mask.Active = slot != 0;
        Mask.Child("MaskText").Require<Label>().Text = slot.Text();
    }

    public override void OnBtnClick()
    {
        if (Node.GetInParents<UISelectTalent>() is { HasStarted: false })
        {
            SelectTalentData.Current.Dispatch(CardData.id);
        }
    }

    protected override void SetUp()
    {
        base.SetUp();
        Slider.Node.Active = NewIcon.Active = false;
        Get<Image>()?.Enabled = false;
    }
}
