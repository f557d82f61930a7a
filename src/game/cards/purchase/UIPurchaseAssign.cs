/*
 * Prepares a purchase: the player picks a manager for the material in the page's argument and
 * confirms. The slot opens the picker, whose bus message brings the card back into the slot, and
 * UIRefresh then shows the time that this card would need. Confirming passes the card and material
 * to CardWorkController, and closing empties the slot for the next opening.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>Sends a manager to buy the material that is the page's argument.</summary>
public sealed class UIPurchaseAssign : UIPage
{
    private const int NoManagerText = 100415;

    public UIManagerChooiceItem mUIManagerChooiceItem = null!;
    public Image Icon = null!;
    public Label Name = null!;
    public Label Message = null!;
    public Label TimeText = null!;
    public Button TrueBtn = null!;
    public Button CloseBtn = null!;

    internal MaterialType MaterialType { get; private set; }

    /// <summary>
    /// Gives null for a material without an icon here; callers then keep the sprite they already
    /// show.
    /// </summary>
    public static Sprite? IconOf(MaterialType material) => material switch
    {
        MaterialType.Mutou1 => ABResourceManager.Instance.GetSprite("uimenu", "icon_songmu"),
        MaterialType.Mutou2 => ABResourceManager.Instance.GetSprite("uimenu", "icon_xiangmu"),
        MaterialType.Mutou3 => CardLooks.Common("icon_hutaomu"),
        _ => null,
    };

    public override void AwakeSelf()
    {
        TrueBtn.Clicked += OnTrueBtnClick;
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        RegistMessage(LocalMessageType.UIManagerView_DispatchManager, message =>
        {
            // The message goes to whoever listens, so a hidden page must ignore it or it would
            // hold a card at its next opening.
            if (Node.Active)
            {
                // A message without a card empties the slot.
                mUIManagerChooiceItem.mCardDataEntity = message.obj as CardDataEntity;
                UIRefresh();
            }
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        MaterialType = (MaterialType)data!;
        UIRefresh();
    }

    /// <summary>
    /// The slot keeps its card until told otherwise, so it is cleared and redrawn here.
    /// </summary>
    public override void OnClose()
    {
        mUIManagerChooiceItem.mCardDataEntity = null;
        mUIManagerChooiceItem.Refresh(CardUseScene.Purchase);
    }

    public void UIRefresh()
    {
        mUIManagerChooiceItem.Refresh(CardUseScene.Purchase);
        var card = mUIManagerChooiceItem.mCardDataEntity;
        TimeText.Node.Active = card is not null;
        // The duration depends on the card, so there is none to show before one is chosen.
        TimeText.Text = card is null ? "" : TimeTools.SecToHMS(CardWorkController.JishuPurchaseTimeData(card));

        var material = LocalModelManager.Instance.Materials_ItemTable[(int)MaterialType];
        Icon.Sprite = IconOf(MaterialType) ?? Icon.Sprite;
        Name.Text = Texts.Get(material.Language);
        Message.Text = Texts.Get(material.Description);
    }

    public void OnTrueBtnClick()
    {
        // Without a manager the page stays open after the tip, so that one can still be picked.
        if (mUIManagerChooiceItem.mCardDataEntity is not { } card)
        {
            ShowPage<UITips>().ShowInfoTips(Texts.Get(NoManagerText));
            return;
        }

        CardWorkController.Instance.AddPurchaseWork(card.id, MaterialType);
        Close(UIPageCloseWay.Hide);
    }
}
