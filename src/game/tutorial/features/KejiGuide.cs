/*
 * Takes the player from the menu to the first technology, has a manager picked in its dialog and
 * starts the research from there. The dialog's price label is overwritten with the free text, and
 * the confirming tap runs Research in place of the button's own click.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

/// <summary>Starts the first research ("keji"), free of charge.</summary>
public sealed class KejiGuide() : GuideBase(GuideType.KejiGuide)
{
    private const int ResearchText = 101613;
    private const int FreeText = 100447;
    private const float PickerDelay = 0.5f;

    private static UIKejishuAssign? Dialog => Page<UIKejishuAssign>();

    private static KejishuItem? FirstTech => Page<UIKejishuView>()?.AllKejishuItems.FirstOrDefault();

    protected override IEnumerable<Action> Script() =>
    [
        () =>
        {
            GoHome();
            Page<UIMenu>()?.KejiButton.Node.Active = true;
            Tip(ResearchText);
        },
        () => Press(() => Page<UIMenu>()?.KejiButton),
        () => Hand(() => FirstTech?.Icon, _ => FirstTech!.Button.Click()),
        .. PickManager(() => Dialog?.mUIManagerChooiceItem, PickerDelay),
        () =>
        {
            Dialog?.MoneyText.Text = Texts.Get(FreeText);
            Hand(() => Dialog?.TrueBtn, _ => Research(Dialog!));
        },
    ];

    private static void Research(UIKejishuAssign dialog)
    {
        // Reads both the manager's card and the technology out of the dialog, so it has to come
        // after the PickManager steps, which fill in the card, and before Close.
        CardWorkController.Instance.AddResearchWork(
            dialog.mUIManagerChooiceItem.mCardDataEntity!.id,
            dialog.mKejiEntity!.Id);
        dialog.Close();
    }
}
