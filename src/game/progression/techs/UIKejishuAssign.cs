/*
 * Shows a tech's level, effect, price and research time, and starts the research with the chosen
 * manager. Refresh takes the tech from the page's argument, and UIRefresh redraws everything that
 * depends on the tech or the manager. A manager arrives by the dispatch message and stays in
 * mUIManagerChooiceItem until OnClose clears it. Confirm checks coins and manager, then pays and
 * hands the job to CardWorkController.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The dialog that sends a manager to research a tech. Its argument is the <see cref="KejiEntity"/>.</summary>
public sealed class UIKejishuAssign : UIPage
{
    private const int TooFewCoinsText = 100377;
    private const int NoManagerText = 100415;

    public Button TrueBtn = null!;
    public Button CloseBtn = null!;
    public Slider slider = null!;
    public Label MoneyText = null!;
    public Label TimeText = null!;
    public Label CountText = null!;
    public Label name = null!;
    public Label Messagetext = null!;
    public Image Icon = null!;
    public UIManagerChooiceItem mUIManagerChooiceItem = null!;

    public KejiEntity mKejiEntity { get; private set; } = null!;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close();
        TrueBtn.Clicked += Confirm;
        RegistMessage(LocalMessageType.UIManagerView_DispatchManager, message =>
        {
            // The message is ignored while the dialog is hidden, so a manager dispatched then does
            // not end up in its slot.
            if (Node.Active)
            {
                mUIManagerChooiceItem.mCardDataEntity = message.obj as CardDataEntity;
                UIRefresh();
            }
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        mKejiEntity = (KejiEntity)data!;
        Icon.ShowPicture(Pictures.Techs, mKejiEntity.Id);
        UIRefresh();
    }

    public override void OnClose()
    {
        // Cleared so that the next tech does not open with the manager chosen for this one.
        mUIManagerChooiceItem.mCardDataEntity = null;
        mUIManagerChooiceItem.Refresh(CardUseScene.Research);
    }

    /// <summary>
    /// Also called by the tech's node as the countdown runs, so the label holds either the expected
    /// time or the time left.
    /// </summary>
    public void UnlockingKeji(int second) => TimeText.Text = TimeTools.SecToHMS(second);

    public void UIRefresh()
    {
        var (techs, highest) = (DataModelManager.Model<KejishuData>(), mKejiEntity.GetKejishuInfo().Max_lv);
        CountText.Text = $"{mKejiEntity.Lv}/{highest}";
        // The cast keeps the fraction: level 2 of 5 gives 0.4, where whole numbers would give 0.
        slider.Value = (float)mKejiEntity.Lv / highest;
        name.Text = techs.GetTitle(mKejiEntity.Id);
        Messagetext.Text = mKejiEntity.Describe("+{0}%");
        MoneyText.Text = mKejiEntity.GetUnlockCoin().Text();
        // The time is asked for with the chosen manager, or null while there is none, so it is
        // worked out anew after a choice.
        UnlockingKeji(mKejiEntity.GetUnlockTime(mUIManagerChooiceItem.mCardDataEntity));

        // False for a locked tech, a complete one and one in research, so the dialog can then be
        // read but not confirmed.
        var canResearch = techs.IsUnLock(mKejiEntity.Id) == KejiState.Unlock;
        TrueBtn.Interactable = canResearch;
        mUIManagerChooiceItem.ChooiceBtn.Interactable = canResearch;
        mUIManagerChooiceItem.ManagerBtn.Interactable = canResearch;
        mUIManagerChooiceItem.Refresh(CardUseScene.Research);
    }

    private void Confirm()
    {
        var price = mKejiEntity.GetUnlockCoin();
        if (MoneyManager.Instance.GetMoney() < price)
        {
            UITips.Toast(TooFewCoinsText);
            return;
        }

        if (mUIManagerChooiceItem.mCardDataEntity is not { } manager)
        {
            UITips.Toast(NoManagerText);
            return;
        }

        // SetMoney adds its argument to the wallet, so the price goes in negative. Both checks
        // stand above, so a refused research costs nothing.
        MoneyManager.Instance.SetMoney(-price);
        CardWorkController.Instance.AddResearchWork(manager.id, mKejiEntity.Id);
        Close();
    }
}
