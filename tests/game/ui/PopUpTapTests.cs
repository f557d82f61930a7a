/*
 * Lets a pop-up appear over a button the player is about to tap, and checks which of the two gets
 * the tap. Below gives each meeting three functions, run in order: launch a game, open the page
 * and return the button aimed at, then raise the pop-up. Meetings crosses these with the three
 * moments of tapping, and the test plays each pair in a game of its own. A tap begun before the
 * pop-up or in its first moment must still reach the button below, and a later one must reach only
 * the pop-up.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Ui;

/// <summary>A pop-up that comes up of its own accord, just as the player taps the page below it.</summary>
public sealed class PopUpTapTests
{
    private const int PlankRoom = 10005;
    private const int LegRoom = 10006;
    private const int TabletopRoom = 10007;
    private const int Alder = 10001;
    private const int Keys = 3;
    private const int Logs = 12;

    /// <summary>Each pop-up, as the game raises it, over the button below that a player had aimed at.</summary>
    public static TheoryData<string, Tap> Meetings()
    {
        // Five meetings times three moments make fifteen cases. Only the key is passed on, and the
        // test looks up the functions in Below.
        TheoryData<string, Tap> meetings = [];
        foreach (var meeting in Below.Keys)
        {
            foreach (var tap in Enum.GetValues<Tap>())
            {
                meetings.Add(meeting, tap);
            }
        }

        return meetings;
    }

    /// <summary>
    /// The first two values expect one click on the button below and a pop-up that stays. Only the
    /// last expects the pop-up to close.
    /// </summary>
    public enum Tap
    {
        /// <summary>Pressed before the pop-up came, let go over it.</summary>
        BegunBefore,

        /// <summary>Begun in the pop-up's first moment.</summary>
        AtOnce,

        /// <summary>On the pop-up's own button, once its first moment is over.</summary>
        OnThePopUp,
    }

    /// <summary>
    /// The functions run only when a case is played. Open must leave its page on screen, since the
    /// pop-up is raised over the button it returns.
    /// </summary>
    private static readonly Dictionary<string, (Func<GameDriver> Launch, Func<GameDriver, Button> Open, Func<UIPage> PopUp)>
        Below = new()
        {
            ["New product! Plank over the room's hire list"] = (EmptyPlankRoom, HireButton, () => NewProduct(PlankRoom)),
            ["Logs delivered! over the battle's crew picker"] = (AfterTheTutorial, CrewCard, LogsDelivered),
            ["Keys! over the battle's crew picker"] = (AfterTheTutorial, CrewCard, KeysEarned),
            ["New product! Tabletop over a room battle's Battle button"] =
                (AfterTheTutorial, BattleButton, () => NewProduct(TabletopRoom)),
            ["Level up! over the Leg Room's grid"] = (() => GameDriver.Launched(Preset.AllBuilt), GridCell, LevelUp),
        };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void A_pop_up_that_comes_unasked_takes_no_tap_meant_for_the_page_below(string meeting, Tap tap)
    {
        var (launch, open, popUp) = Below[meeting];
        using var game = launch().Wait(1);
        var target = open(game);
        game.Wait(1);
        var clicks = 0;
        // Listens only once the page is open, so the taps that Open made on the way are not
        // counted.
        target.Clicked += () => clicks++;
        // Found before the pop-up comes, while the button is still uncovered. PointOf gives null
        // for a button that cannot be tapped.
        var spot = Sight.PointOf(target.Node) ?? throw new StepFailedException($"{target.Node.Path} cannot be tapped.");

        UIPage page;
        if (tap == Tap.BegunBefore)
        {
            // The step lets the game see the press before the pop-up exists. The release comes
            // after it has been drawn, so the tap spans its arrival.
            game.Press(spot).Step();
            page = popUp();
            game.Step();
            // Makes sure the pop-up really lies over the spot. Otherwise the click below would
            // prove nothing.
            Assert.Same(page, Covering(spot));
            game.Wait(0.1f).Release(spot);
        }
        else
        {
            page = popUp();
            game.Step();
            Assert.Same(page, Covering(spot));
            if (tap == Tap.AtOnce)
            {
                // One step after the pop-up came, this tap is still within its first moment and
                // must pass through to the page below.
                game.Tap(spot);
            }
            else
            {
                // The level's pop-up shows its button once its star has grown.
                Button? confirm = null;
                // Waits out the time in which the pop-up takes no taps, then up to three seconds
                // more for a button that can be reached. The condition itself stores that button
                // for the tap that follows.
                game.Wait(Arrival.TapSeconds).WaitUntil(() => (confirm = Reachable(page)) is not null, 3);
                game.Tap(Sight.PointOf(confirm!.Node)!.Value);
            }
        }

        // Taps meant for the page below click once and leave the pop-up open. The tap on the
        // pop-up's own button closes it and clicks nothing below.
        Assert.Equal(tap == Tap.OnThePopUp ? 0 : 1, clicks);
        Assert.Equal(tap != Tap.OnThePopUp, page.Node.Active);
    }

    /// <summary>
    /// Takes the first button that can be tapped now, or null while they are all hidden, covered or
    /// not yet grown.
    /// </summary>
    private static Button? Reachable(UIPage page) =>
        page.Node.GetAllInChildren<Button>().Find(button => Sight.PointOf(button.Node) is not null);

    /// <summary>The page whose graphic lies topmost at a spot, taps or no taps.</summary>
    private static UIPage? Covering(Vector2 spot) =>
        new DrawList().At(Sight.Flip(spot), long.MaxValue)?.Node.GetInParents<UIPage>();

    private static GameDriver AfterTheTutorial() => GameDriver.Launched();

    /// <summary>
    /// Takes the workers out before the launch, so that the room's panel has places to hire for.
    /// </summary>
    private static GameDriver EmptyPlankRoom() =>
        new GameDriver().Use(Preset.TutorialDone).Prepare(() => Presets.Staff(PlankRoom, 0)).Launch();

    private static Button HireButton(GameDriver game)
    {
        var room = RoomManager.Instance.GetBaseRoom(PlankRoom)!;
        game.Look(PlankRoom).Tap(room).Wait(0.5f);
        var panel = UIPage.GetPage<UIUp>()!;
        game.Tap(panel.Toggle2).Wait(1);
        // The cells belong to the tab that Toggle2 opens, so the panel and then the tab have to be
        // up first.
        return panel.peopleCells[0].HireBtn;
    }

    private static Button CrewCard(GameDriver game)
    {
        var picker = UIPage.ShowPage<UISelectTalent>();
        picker.OpenUI(LegRoom, LegRoom);
        game.Wait(1);
        // Single throws if the picker does not show exactly one card with this id, so a changed
        // save fails here and not later at the tap.
        return picker.ShowCardList.Single(cell => cell.CardData.id == Alder).button;
    }

    private static Button BattleButton(GameDriver game)
    {
        // This room is not yet built after the tutorial, so opening it brings the building page
        // with its battle button. With everything built, GridCell gets the upgrade panel from the
        // same room.
        RoomManager.Instance[LegRoom].OpenUI();
        game.Wait(0.5f);
        return UIPage.GetPage<UIBuildRoom>()!.VSBtn;
    }

    private static Button GridCell(GameDriver game)
    {
        var room = RoomManager.Instance.GetBaseRoom(LegRoom)!;
        game.Look(LegRoom).Tap(room).Wait(0.5f);
        return UIPage.GetPage<UIUp>()!.UpItemList[1].UpItemBtn;
    }

    private static UIPage NewProduct(int room)
    {
        // Looks up the product by its room, so the cases can name rooms only.
        var product = LocalModelManager.Instance.Room_ItemTable[room].Itemid;
        TapPages.Show<UIProductShow>(page => page.Prodction_first(product));
        return UIPage.GetPage<UIProductShow>()!;
    }

    private static UIPage LogsDelivered()
    {
        TapPages.Show<UIPurchaseComplete>(data: new EndSchedule { Type = MaterialType.Mutou1, Count = Logs });
        return UIPage.GetPage<UIPurchaseComplete>()!;
    }

    private static UIPage KeysEarned()
    {
        // The page is filled by the callback that Show runs on it, and is then read back from
        // UIPage because Show's own result is not used.
        TapPages.Show<UIGetSufferBook>(page => page.UIOPen(Keys, false));
        return UIPage.GetPage<UIGetSufferBook>()!;
    }

    private static UIPage LevelUp()
    {
        TapPages.Show<UILevelUp>();
        return UIPage.GetPage<UILevelUp>()!;
    }
}
