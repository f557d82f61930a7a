using CinderMill.Game.Cameras;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Tutorial;

public class HandTests
{
    private const float TwelveMinutes = 720;
    private const float Patience = 180;

    /// <summary>How far inside its box a tap on a corner or an end lands, and how far outside one beside it.</summary>
    private const float Inset = 3;
    private const float Beside = 12;

    /// <summary>How far the hand's fingertip keeps from the words of what it points at, in canvas units.</summary>
    private const float WordClearance = 20;

    /// <summary>How long a player's press lasts.</summary>
    private const float FingerSeconds = 0.12f;

    /// <summary>The steps of the chain for which the guide scrolls a list to the button that its hand points at.</summary>
    private static readonly string[] GuidedScrolls =
        ["LevelUpActorGuide-13", "LevelUpActorGuide-23", "GuideNewUser-06", "GuideNewUser-08"];

    /// <summary>A place on the screen's edge, clear of anything that a guide points at.</summary>
    private static readonly Vector2 Aside = new(12, 480);

    /// <summary>The corners and the ends of a box, as shares of it from the bottom left, taken in turn.</summary>
    private static readonly Vector2[] Spots =
        [new(0, 0), new(1, 1), new(0, 0.5f), new(1, 0.5f), new(0, 1), new(1, 0), new(0.5f, 0), new(0.5f, 1)];

    public static TheoryData<GuideType, int> Signs => new()
    {
        { GuideType.GuideNewUser, 2 },
        { GuideType.BuildRoomGuide, 2 },
    };

    /// <summary>The one step of the warehouse's guide is a tip.</summary>
    public static TheoryData<GuideType> Guides =>
        [Lessons.Chain[^1], .. Lessons.Later.Except([GuideType.WarehouseWorkerGuide])];

    [Theory]
    [MemberData(nameof(Signs))]
    public void A_guide_takes_a_tap_anywhere_on_the_sign_its_hand_points_at(GuideType guide, int step)
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        new Pupil(game).FollowUntil(
            () => Pupil.Guide?.GetGuideType() == guide && Pupil.Guide.curStep == step
                && UIPage.IsPageShow<UIGuideClick>(),
            TwelveMinutes);
        game.Tap(Sight.Flip(ClearOf(SignOf(guide), MarkedBy(guide))));
        Assert.Equal(step, Pupil.Guide!.curStep);

        // The sign may bob, so its top is found just before the tap.
        var top = TopOf(SignOf(guide)!);
        var ring = UIPage.GetPage<UIGuideClick>()!.btnClick.Box.ScreenRect;
        Assert.False(ring.Contains(Sight.Flip(top)), "The sign's top is within the ring.");
        game.Tap(top).Wait(0.5f);
        Assert.True(Pupil.Guide is null || Pupil.Guide.GetGuideType() != guide || Pupil.Guide.curStep > step);
    }

    /// <summary>The steps whose arrow or hand marks a room, which the player may tap anywhere for it.</summary>
    public static TheoryData<GuideType, int> Arrows => new()
    {
        { GuideType.GuideNewUser, 2 },
        { GuideType.ProductUpGuide, 3 },
        { GuideType.FirshRunCar, 2 },
        { GuideType.BuildRoomGuide, 2 },
    };

    [Theory]
    [MemberData(nameof(Arrows))]
    public void A_tap_anywhere_on_the_room_that_the_arrow_or_hand_marks_counts(GuideType guide, int step)
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        new Pupil(game).FollowUntil(
            () => Pupil.Guide?.GetGuideType() == guide && Pupil.Guide.curStep == step
                && UIPage.IsPageShow<UIGuideClick>(),
            TwelveMinutes);
        game.Wait(0.5f);
        var (room, arrow) = (MarkedBy(guide)!, SignOf(guide));
        game.Tap(Sight.Flip(ClearOf(room, arrow))).Wait(0.5f);
        Assert.Equal(step, Pupil.Guide!.curStep);

        // The spot of the room farthest from the ring, clear of the arrow.
        var ring = UIPage.GetPage<UIGuideClick>()!.btnClick.Box.ScreenRect;
        var far = WorldSpots().Where(point => Covers(room, point) && (arrow is null || !Covers(arrow, point)))
            .MaxBy(point => Vector2.Distance(point, ring.Centre));
        Assert.True(Vector2.Distance(far, ring.Centre) > 150, $"The room's spot {far} is near the ring {ring}.");

        game.Tap(Sight.Flip(far)).Wait(0.5f);
        Assert.True(Pupil.Guide is null || Pupil.Guide.GetGuideType() != guide || Pupil.Guide.curStep > step);
        Assert.True(UIPage.IsPageShow<UIUp>() || UIPage.IsPageShow<UIBuildRoom>());
    }

    /// <summary>For the chain, from a fresh save to its last guide; for any other, that guide alone.</summary>
    [Theory]
    [MemberData(nameof(Guides))]
    public void Every_step_takes_a_tap_on_the_corners_and_ends_of_what_it_points_at_and_none_beside(GuideType guide) =>
        TapEveryStep(guide, new Vector2(540, 960));

    [Fact]
    public void Every_step_of_the_chain_in_a_wide_window_takes_a_tap_on_the_corners_and_ends_of_what_it_points_at() =>
        TapEveryStep(Lessons.Chain[^1], new Vector2(1280, 800));

    private static void TapEveryStep(GuideType guide, Vector2 size)
    {
        var isOfChain = Lessons.Chain.Contains(guide);
        var driver = new GameDriver { Size = size };
        using var game = isOfChain ? driver.Use(Preset.Fresh).Launch() : Lessons.Begin(driver, guide);
        var (pupil, taps) = (new Pupil(game), 0);
        var deadline = game.Played + (isOfChain ? TwelveMinutes : Patience);

        while (!Pupil.HasPassed(guide))
        {
            Assert.True(game.TryWaitUntil(
                () => Pupil.HasPassed(guide) || Pupil.Prompt is not null, (float)(deadline - game.Played)),
                $"The tutorial is stuck at {Pupil.Lesson}.");
            if (UIPage.GetPage<UIGuideClick>() is { Node.Active: true } hand && hand.Widgets.Count > 0)
            {
                game.Wait(0.5f);
                TapBesideThenOn(game, hand, Tappable(hand.Widgets[0]), Spots[taps++ % Spots.Length]);
            }
            else
            {
                pupil.TryFollow();
            }
        }

        Assert.True(taps >= (isOfChain ? 60 : 1), $"Only {taps} steps pointed at a widget.");
    }

    /// <summary>Every hand on a widget, in the chain and in each later guide, leaves the widget's words to be read.</summary>
    [Theory]
    [MemberData(nameof(Guides))]
    public void The_hand_points_at_a_widget_from_beside_its_words(GuideType guide)
    {
        var isOfChain = Lessons.Chain.Contains(guide);
        using var game = isOfChain ? GameDriver.Launched(Preset.Fresh) : Lessons.Begin(new GameDriver(), guide);
        var pupil = new Pupil(game);
        List<string> covered = [];
        var worded = 0;
        pupil.Tapping += () =>
        {
            if (UIPage.GetPage<UIGuideClick>() is not { Node.Active: true, Widgets: [var widget, ..] } hand)
            {
                return;
            }

            var (canvas, target) = (UIRoot.Instance.canvas, Tappable(widget));
            var tip = canvas.WorldToScreen(hand.mHand.Position);
            var words = new DrawList().Visible()
                .Where(item => item.Graphic is Label { Text: not "" } && item.Graphic.Node.IsBelow(target))
                .Select(item => ((Label)item.Graphic).TextRect.Transformed(item.ToScreen)).ToList();
            worded += words.Count > 0 ? 1 : 0;
            Assert.True(target.Require<Box>().VisibleScreenRect.Contains(tip), $"At {Pupil.Lesson}, the hand is off it.");
            if (words.Exists(word => Vector2.Distance(tip, Vector2.Clamp(tip, word.Min, word.Max))
                < WordClearance * canvas.PixelsPerUnit))
            {
                covered.Add($"{Pupil.Lesson}: {target.Path}");
            }
        };

        pupil.FollowUntil(() => Pupil.HasPassed(guide), isOfChain ? TwelveMinutes : Patience);

        Assert.Empty(covered);
        Assert.True(worded > 0 || !isOfChain, "No hand pointed at a widget with words.");
    }

    /// <summary>
    /// Presses as a player's finger does: held for a moment, and now and then moved a pixel or two before the release.
    /// Three presses land on the spot of the first hand in the workers list, which takes only the first.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    public void A_list_in_the_chain_moves_only_to_bring_up_the_button_the_hand_points_at_next(int width, int height)
    {
        using var game = new GameDriver { Size = new Vector2(width, height) }.Use(Preset.Fresh).Launch();
        var (lists, presses, hasTriedOneSpot, before) = (0, 0, false, new Dictionary<ScrollView, Vector2>());
        var last = Lessons.Chain[^1];
        while (!Pupil.HasPassed(last))
        {
            Assert.True(
                game.TryWaitUntil(() => Pupil.HasPassed(last) || Pupil.Prompt is not null, TwelveMinutes),
                $"The tutorial is stuck at {Pupil.Lesson}.");
            var (lesson, hand) = (Pupil.Lesson, UIPage.GetPage<UIGuideClick>() is { Node.Active: true } h ? h : null);
            var pointedInto = hand is { Widgets: [var widget, ..] } ? widget.GetInParents<ScrollView>() : null;
            var mayHaveMoved = GuidedScrolls.Contains(lesson) ? pointedInto : null;
            foreach (var (list, offset) in before.Where(pair => pair.Key.Node.ActiveInTree && pair.Key != mayHaveMoved))
            {
                Assert.True(
                    offset == list.Content.AnchoredPosition,
                    $"At {lesson}, {list.Node.Path} moved from {offset} to {list.Content.AnchoredPosition}.");
            }

            before = ShownLists();
            game.Wait(2);
            foreach (var (list, offset) in before)
            {
                Assert.True(offset == list.Content.AnchoredPosition, $"At {lesson}, {list.Node.Path} moved by itself.");
            }

            if (pointedInto is not null)
            {
                var ring = hand!.btnClick.Box.ScreenRect.Centre;
                Assert.True(
                    hand.Widgets[0].Require<Box>().VisibleScreenRect.Contains(ring),
                    $"At {lesson}, the hand at {ring} is not on {hand.Widgets[0].Path}.");
                lists++;
            }

            if (Pupil.Prompt is not { } prompt || Sight.PointOf(prompt) is not { } spot)
            {
                continue;
            }

            var isOneSpot = !hasTriedOneSpot && hand is { Widgets: [var cell, ..] }
                && cell.GetInParents<peopleCell>() is not null;
            foreach (var _ in Enumerable.Range(0, isOneSpot ? 3 : 1))
            {
                PressLikeAFinger(game, spot, wobbles: presses++ % 2 == 1);
            }

            if (isOneSpot)
            {
                Assert.Equal(1, UIUp.Shown!.BaseRoom.GetCurrentWorkerCount());
                hasTriedOneSpot = true;
            }
        }

        Assert.True(lists >= 20, $"Only {lists} hands pointed into a list.");
        Assert.True(hasTriedOneSpot, "No hand pointed at a free place in the workers list.");

        static Dictionary<ScrollView, Vector2> ShownLists() => UIRoot.Instance.Node.GetAllInChildren<ScrollView>()
            .Where(list => list.Node.ActiveInTree).ToDictionary(list => list, list => list.Content.AnchoredPosition);
    }

    private static void PressLikeAFinger(GameDriver game, Vector2 spot, bool wobbles)
    {
        game.Press(spot).Wait(FingerSeconds / 2);
        var lift = wobbles ? spot + new Vector2(2, 1) : spot;
        game.Move(lift).Wait(FingerSeconds / 2).Release(lift);
    }

    /// <summary>A player takes a picture on a button for the button.</summary>
    private static Node Tappable(Node widget) =>
        widget.Get<Widget>() is null && widget.GetInParents<Widget>() is { } button ? button.Node : widget;

    private static void TapBesideThenOn(GameDriver game, UIGuideClick hand, Node widget, Vector2 spot)
    {
        var (lesson, box) = (Pupil.Lesson, widget.Require<Box>().VisibleScreenRect);
        var ring = hand.btnClick.Box.ScreenRect;
        var beside = PointBeside(box, ring, [widget, .. hand.Widgets]);
        game.Tap(Sight.Flip(beside));
        Assert.True(
            lesson == Pupil.Lesson && hand.Node.Active,
            $"At {lesson}, a tap at {beside} beside {widget.Path} ({box}) counted.");

        var inside = new Rect(box.Min + new Vector2(Inset), box.Max - new Vector2(Inset));
        var point = inside.Min + inside.Size * spot;
        game.Tap(Sight.Flip(point));
        Assert.True(
            lesson != Pupil.Lesson || !hand.Node.Active,
            $"At {lesson}, a tap at {point} on {widget.Path} ({box}) did not count.");
    }

    /// <summary>Just beside one of the box's sides, away from the ring and from anything else that counts.</summary>
    private static Vector2 PointBeside(Rect box, Rect ring, IReadOnlyList<Node> widgets)
    {
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        Vector2[] candidates =
        [
            new(box.Min.X - Beside, box.Centre.Y), new(box.Max.X + Beside, box.Centre.Y),
            new(box.Centre.X, box.Min.Y - Beside), new(box.Centre.X, box.Max.Y + Beside),
            Sight.Flip(Aside), screen.Centre with { X = screen.Max.X - Beside },
        ];
        return candidates.First(point => screen.Contains(point) && !ring.Contains(point)
            && !widgets.Any(widget => widget.Require<Box>().VisibleScreenRect.Contains(point)));
    }

    /// <summary>The thing that the sign marks, if a tap on it counts too.</summary>
    private static Node? MarkedBy(GuideType guide) => guide switch
    {
        GuideType.GuideNewUser or GuideType.ProductUpGuide => RoomManager.Instance[GuideRooms.First].Node,
        GuideType.FirshRunCar => RoomManager.Instance[GuideRooms.Warehouse].Node,
        GuideType.BuildRoomGuide => RoomManager.Instance[GuideRooms.Second].Node,
        _ => null,
    };

    /// <summary>Spots of the factory between the bars at the top and the bottom, in pixels from the bottom left.</summary>
    private static IEnumerable<Vector2> WorldSpots() =>
        from x in Enumerable.Range(1, 33) from y in Enumerable.Range(10, 40) select new Vector2(x * 16, y * 16);

    private static bool Covers(Node thing, Vector2 point) =>
        ScreenFootprint.Covers(thing, CameraMoveBase.self.cam, point);

    /// <summary>A spot of the factory on none of these things, and away from the hand's ring.</summary>
    private static Vector2 ClearOf(params Node?[] things)
    {
        var ring = UIPage.GetPage<UIGuideClick>()!.btnClick.Box.ScreenRect;
        return WorldSpots().First(point => !ring.Contains(point)
            && things.All(thing => thing is null || !Covers(thing, point)));
    }

    /// <summary>The arrow or sign that the hand points at, if it points at one.</summary>
    private static Node? SignOf(GuideType guide) => guide switch
    {
        GuideType.BuildRoomGuide => RoomManager.Instance[10005].PlusSign,
        GuideType.FirshRunCar => null,
        _ => GuideManager.Instance.Node.Children.First(child => child.Active),
    };

    /// <summary>The middle of the highest part, a little below its top, in pixels from the top left.</summary>
    private static Vector2 TopOf(Node sign)
    {
        var highest = sign.Tree().Select(part => (part, part.Get<MeshView>()?.Mesh))
            .Where(shown => shown.Mesh is not null && shown.part.ActiveInTree)
            .Select(shown => shown.Mesh!.Bounds.Transformed(shown.part.ToWorld))
            .MaxBy(box => box.Max.Y);
        var place = highest.Centre with { Y = highest.Max.Y - 0.2f * highest.Size.Y };
        return Sight.Flip(CameraMoveBase.self.cam.WorldToScreen(place));
    }
}
