/*
 * Registers the pages that belong to no single feature, and one picture for each beat of the
 * intro. The dialogs, toast and effect are opened directly, while the guide's pages go through
 * GuideManager, as they do in play. Only the intro uses the Fresh preset, since the default one
 * has the tutorial behind it.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Exhibition;

/// <summary>
/// What every feature shares: the loading page, dialogs, toasts, coins, the guide's pages and the intro.
/// </summary>
internal sealed class CommonExhibits : IExhibitor
{
    private const int NoticeText = 100360;
    private const int TooFewCoinsText = 100377;
    private const int SpendText = 100466;
    private const int WelcomeText = 100333;

    public void Add(Exhibits exhibits)
    {
        exhibits.Page<AlertView>(_ => UIPage.ShowAlertType4(NoticeText, SpendText, null, null, 500));
        exhibits.Add("AlertView-notice", _ => UIPage.ShowAlertType1(NoticeText, TooFewCoinsText, null));
        exhibits.Page<UITips>(_ => UITips.Toast(TooFewCoinsText));
        exhibits.Page<UIEffect>(_ => UIPage.ShowPage<UIEffect>().ShowEffect(UIEffectId.GetMoney));
        exhibits.Page<UIGuide>(game =>
        {
            GuideManager.Instance.ShowGuidePage(WelcomeText, isNext: false);
            game.Wait(1);
        });
        exhibits.Page<UIGuideClick>(game =>
        {
            var room = RoomManager.Instance[GuideRooms.First].Node;
            // The camera goes to the room first, so that the position handed to the guide is in
            // view.
            game.Look(room);
            GuideManager.Instance.ShowSanjiaoYindao(room.Position, () => { });
        });
        exhibits.Add("UIGuideClick-tab", _ =>
            GuideManager.Instance.ShowHandOn(UIPage.GetPage<UITop>()!.Toggles[^1].Node, () => { }));
        // Pauses divide the intro into one more beat than there are pauses: three pause points
        // would give intro-1 to intro-4. Each delegate captures its own beat.
        foreach (var beat in Enumerable.Range(1, UINewUserVideoPlayer.PausePoints.Count + 1))
        {
            exhibits.Add($"intro-{beat}", game => PlayIntro(game, beat), Preset.Fresh);
        }
    }

    /// <summary>Plays to the end of a beat, counted from 1.</summary>
    private static void PlayIntro(GameDriver game, int beat)
    {
        var intro = Scene.FindFirst<UINewUserVideoPlayer>()!;
        game.WaitUntil(() => intro.Jixu.Active);
        while (intro.PauseIndex < beat)
        {
            // One tap for each prompt: the next is made only once the prompt is active again. If
            // the index stood at 1 on the first prompt, beat 3 would take two taps.
            game.Tap(game.Size / 2).WaitUntil(() => intro.Jixu.Active);
        }
    }
}
