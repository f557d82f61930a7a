/*
 * Steps through a list of received cards, one for each tap, and then closes. OpenUI, GetNewCard
 * and ShowCard each hand a list to Begin, and ShowNext advances Pos through it. Closing leads to
 * the box summary, except after ShowCard, which sets singleCard. Refresh resets that flag, so
 * ShowCard has to come after it.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>Shows received card fragments (suipian), one card at a time. Whoever opens it has granted them.</summary>
public sealed class UIGetCardSuipian : UIPage
{
    /// <summary>The card that the tutorial's box always holds.</summary>
    public const int TutorialCard = 10002;

    public Label Count = null!;
    public Label Name = null!;
    public Label Message = null!;
    public Image Type = null!;
    public Image CardIcon = null!;
    public Button TrueBtn = null!;
    public Button PassBtn = null!;

    /// <summary>The burst that plays for each card received (huode).</summary>
    public Node Effect_huode = null!;

    private List<CardMessage> cards = [];
    private int Pos;
    private bool singleCard;

    public override void AwakeSelf()
    {
        TrueBtn.Clicked += ShowNext;
        PassBtn.Clicked += () => Close(UIPageCloseWay.Hide);
    }

    public override void Refresh()
    {
        base.Refresh();
        singleCard = false;
        PassBtn.Node.Active = true;
    }

    /// <summary>
    /// Skipping with PassBtn also comes through here, so the summary still follows.
    /// </summary>
    public override void OnClose()
    {
        if (singleCard)
        {
            return;
        }

        // Holds this list for the callback, even if the field is given another list before the
        // callback runs.
        var received = cards;
        TapPages.Show<UIBoxRewardView>(summary =>
        {
            // During the card guide the summary is given the very cards shown here; otherwise it
            // opens without a list from this page.
            if (Guides.Shown == GuideType.GetCardGuide)
            {
                summary.UINewOpen(received);
            }
            else
            {
                summary.OpenUI();
            }
        });
    }

    /// <summary>Shows the draw of the box opened last.</summary>
    public void OpenUI() => Begin(DiamondShop.cards);

    public void GetNewCard() => Begin([new CardMessage(TutorialCard, CardDataModel.FragmentToCardCount)]);

    public void ShowCard(int id, int count)
    {
        singleCard = true;
        PassBtn.Node.Active = false;
        Begin([new CardMessage(id, count)]);
    }

    private void Begin(List<CardMessage> received)
    {
        (cards, Pos) = (received, -1);
        // Pos starts at -1 because ShowNext advances before it reads, so the first call shows
        // index 0.
        ShowNext();
    }

    private void ShowNext()
    {
        // Switching the node off and on restarts the burst for each card.
        Effect_huode.Active = false;
        Effect_huode.Active = true;
        // With two cards the calls give Pos 0 and 1, and the third gives 2, which closes the page.
        // An empty list closes it on the first call.
        if (++Pos >= cards.Count)
        {
            Close(UIPageCloseWay.Hide);
            return;
        }

        var card = CardDataModel.Current[cards[Pos].CardID];
        Count.Text = $"+{cards[Pos].Count}";
        Name.Text = Message.Text = card.GetCardName(false);
        CardIcon.Sprite = card.GetCardSprite();
        Type.ShowType(card.GetCardInfo());
    }
}
