/*
 * Shows each reward pop-up in turn with the same amount and checks that they all write it as a
 * plus sign and the number. The list holds functions, not labels, so a pop-up is raised only when
 * the loop comes to it and has the screen to itself.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Ui;

public class RewardTests
{
    private const int Amount = 60;
    private const int Card = 10002;

    [Fact]
    public void Every_reward_pop_up_writes_its_amount_in_the_same_way()
    {
        using var game = LaunchedWith();
        List<(string, Func<Label>)> pages =
        [
            (nameof(UIGetKeyView), Show(() => RewardPages.ShowCurrencyView(CurrencyEnum.Key, Amount, null),
                () => Page<UIGetKeyView>().countText)),
            (nameof(UIGetDiamonds), Show(() => RewardPages.ShowCurrencyView(CurrencyEnum.Diamond, Amount, null),
                () => Page<UIGetDiamonds>().countText)),
            (nameof(UIGetPartsView), Show(() => RewardPages.ShowCurrencyView(CurrencyEnum.Parts, Amount, null),
                () => Page<UIGetPartsView>().countText)),
            (nameof(UIGetSufferBook), Show(() => TapPages.Show<UIGetSufferBook>(page => page.UIOPen(Amount, false)),
                () => Page<UIGetSufferBook>().Count)),
            (nameof(UIGetCardSuipian), Show(() => TapPages.Show<UIGetCardSuipian>(page => page.ShowCard(Card, Amount)),
                () => Page<UIGetCardSuipian>().Count)),
        ];

        List<string> written = [];
        foreach (var (name, show) in pages)
        {
            var label = show();
            // The text is read after a second, once the pop-up has had time to settle on its final
            // amount.
            game.Wait(1);
            written.Add($"{name}: {label.Text}");
            // Clears both layers that a pop-up may lie on, so that the next one does not meet the
            // last.
            UIPage.CloseGradation(UIPageType.Gradation3);
            UIPage.CloseGradation(UIPageType.Gradation4);
            game.Wait(1);
        }

        // Each entry must end like "UIGetKeyView: +60". The name in front tells which pop-up
        // failed.
        Assert.All(written, text => Assert.EndsWith($": +{Amount}", text));

        // Joins the two steps into one function to be called later. The label is fetched after the
        // page is shown, because Page throws for a page that never was.
        static Func<Label> Show(Action show, Func<Label> label) => () =>
        {
            show();
            return label();
        };
    }
}
