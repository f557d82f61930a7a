/*
 * Plays the launched game through its window and checks where the camera ends up and which page a
 * tap opens. Each test starts its own GameDriver, drags, zooms or taps with it, waits for the
 * motion to settle, then reads the camera or asks UIPage what is shown. OnScreen turns a place in
 * the world into pixels with the camera as it stands at that moment, so a spot has to be worked
 * out after the last look, resize or wait. The camera, rooms and pages are reached through
 * statics, which the launch must have filled first.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Cards.CardPlay;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Ui;

public class CameraTests
{
    private static CameraMoveBase View => CameraMoveBase.self;

    /// <summary>
    /// Read anew at each use, so it needs a launched game. The tests use this room's place both as
    /// a mark on the ground to measure by and as the spot that opens a room.
    /// </summary>
    private static Vector3 Saws => RoomManager.Instance[10004].Node.Position;

    /// <summary>
    /// The three windows are the 540 x 960 shape, a taller one and a wide one of the same 960
    /// height. One set of expected pixels serves them all: the ground goes the way of the pointer,
    /// a little less than its 100 pixels on either axis.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(1600, 960)]
    public void The_ground_follows_a_drag_alike_in_any_shape_of_window(int width, int height)
    {
        using var game = LaunchedWith();
        game.Size = new Vector2(width, height);
        // Gives the camera time to take up the new size. Without it the shift caused by the resize
        // would be counted as part of the drag.
        game.Wait(0.1f);
        var before = OnScreen(Saws);

        game.Drag(game.Size / 2, game.Size / 2 + new Vector2(-100, 100)).Wait(1);

        var moved = OnScreen(Saws) - before;
        Assert.Equal(-82, moved.X, tolerance: 2f);
        Assert.Equal(93, moved.Y, tolerance: 2f);
        // The drag begins and ends over the ground, and must not be taken for a tap that opens a
        // room.
        Assert.False(UIPage.IsPageShow<UIUp>());
    }

    /// <summary>The pixels that a stretch of floor takes, against those it takes in a 540 x 960 window.</summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(540, 1170, 1)]
    [InlineData(1080, 2340, 2)]
    [InlineData(800, 800, 800 / 960f)]
    [InlineData(1280, 720, 720 / 960f)]
    public void A_window_taller_than_portrait_shows_more_above_and_below_and_as_much_at_the_sides(
        int width, int height, float scale)
    {
        // The expected scale is the smaller of width / 540 and height / 960. For 1080 x 2340 that
        // is min(2, 2.44) = 2, and for 1280 x 720 it is min(2.37, 0.75) = 0.75.
        using var game = LaunchedWith();
        var stretch = new Vector3(4, 0, 0);
        game.Look(10004).Wait(0.1f);
        var before = Vector2.Distance(OnScreen(Saws), OnScreen(Saws + stretch));

        game.Size = new Vector2(width, height);
        // Looks at the room again after the resize, so that both lengths are measured with the
        // same room in view.
        game.Look(10004).Wait(0.1f);

        var after = Vector2.Distance(OnScreen(Saws), OnScreen(Saws + stretch));
        Assert.Equal(before * scale, after, tolerance: 0.5f);
    }

    /// <summary>
    /// The factor is height / width divided by 16 / 9, and no less than 1: 2340 / 1080 = 2.1667,
    /// and 2.1667 / 1.7778 = 1.21875. An empty window must give 1 too, not the result of dividing
    /// zero by zero.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2340, 1.21875f)]
    [InlineData(1920, 1080, 1)]
    [InlineData(0, 0, 1)]
    public void The_aspect_factor_widens_only_a_screen_taller_than_portrait(int width, int height, float factor) =>
        Assert.Equal(factor, CameraAdjust.FactorFor(new Vector2(width, height)));

    [Fact]
    public void A_drag_begun_on_the_interface_moves_nothing()
    {
        using var game = LaunchedWith();
        var before = View.Node.Position;

        // The drag starts on a tab and ends over open ground, so it is the place of the press that
        // decides whether the view may move.
        game.Drag(Sight.PointOf(Top.Toggles[UITop.HomeTab].Node)!.Value, game.Size / 2).Wait(1);

        Assert.Equal(before, View.Node.Position);
    }

    [Fact]
    public void Zoom_and_pan_stop_at_their_limits()
    {
        using var game = LaunchedWith();
        // Forty notches either way are more than the zoom can use, so the size must come to rest
        // on its limit: 3 when closest, 10 when widest. The pan below is then tried at the widest
        // view.
        game.Move(game.Size / 2).Wheel(40).Wait(1);
        Assert.Equal(3, View.cam.Size);
        game.Wheel(-40).Wait(1);
        Assert.Equal(10, View.cam.Size);

        // Repeats the drag often enough to run into the limit. Pulling the ground to the right
        // takes the view towards the low end of its X range.
        for (var i = 0; i < 12; i++)
        {
            game.Drag(new(150, 600), new(400, 350));
        }

        game.Wait(1);
        // The view stops a tenth of the outer range inside its edge. With a range from -20 to 20,
        // for example, the inset would be 4 and the stop at -16.
        var inset = (View.cameraOuterXRange.Y - View.cameraOuterXRange.X) / 10;
        Assert.Equal(View.cameraOuterXRange.X + inset, View.Node.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_view_returns_to_where_the_player_left_it_when_the_room_panel_closes()
    {
        using var game = LaunchedWith();
        // Moves and zooms away from the view at launch, so that a return to that view instead of
        // the player's own would fail. The wait lets the motion end before the place is noted.
        game.Drag(game.Size / 2, game.Size / 2 + new Vector2(40, 30)).Wheel(2).Wait(2);
        var (place, size) = (View.Node.Position, View.cam.Size);

        game.Tap(OnScreen(Saws)).Wait(1);
        // Opening the panel must really have moved the camera, or the last comparison would hold
        // without any return.
        Assert.NotEqual(place, View.Node.Position);
        game.Strike(Key.Escape).Wait(2);

        Assert.Equal((place, size), (View.Node.Position, View.cam.Size));
    }

    [Fact]
    public void A_truck_that_sets_off_is_seen_leaving_and_then_the_view_goes_back_to_where_it_was()
    {
        using var game = LaunchedWith();
        game.Look(10005).Wait(0.5f);
        var place = View.Node.Position;
        var truck = PurchaseRoomManager.self.GetCarBuyManager((int)MaterialType.Mutou1)!.mCarBuy.Node;

        game.Tap(Top.GetMaterialsBtn).Wait(0.3f).Tap(Shown<UIWorkerPurchaseI>().items[0].CaigouBtn);
        var order = Shown<UIPurchaseAssign>();
        game.Appoint(order.mUIManagerChooiceItem, Gus).Tap(order.TrueBtn);

        // Samples the truck for 2.5 seconds, ten times a second, and keeps its closest approach to
        // the middle. The offset is a share of the window on each axis, so 0.05 is 27 pixels
        // across a window 540 wide.
        var nearest = float.MaxValue;
        for (var moment = 0; moment < 25; moment++)
        {
            game.Wait(0.1f);
            var shown = (OnScreen(truck.Position) - game.Size / 2) / game.Size;
            nearest = Math.Min(nearest, shown.Length());
        }

        Assert.True(nearest < 0.05f, $"The truck came no nearer than {nearest} to the middle of the view.");
        game.Wait(2);
        Assert.Equal(place, View.Node.Position);
    }

    /// <summary>
    /// The tab has to work both when the home view is up but has wandered off, and when another tab
    /// was chosen in between.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_home_tab_brings_the_view_back_to_the_factory(bool fromShop)
    {
        using var game = LaunchedWith();
        var factory = View.Node.Position;
        var truck = PurchaseRoomManager.self.GetCarBuyManager((int)MaterialType.Mutou1)!.mCarBuy.Node;
        game.Look(truck).Wait(1);
        if (fromShop)
        {
            game.Tap(Top.Toggles[UITop.ShopTab]).Wait(0.5f);
        }

        game.Tap(Top.Toggles[UITop.HomeTab]).Wait(2);

        Assert.Equal(factory, View.Node.Position);
        Assert.True(UIContorller.isHomeView());
    }

    /// <summary>
    /// The limits lie between 5 and 6 pixels of slip, and between 0.05 and 0.25 seconds of holding.
    /// The point is rounded so that the slip is counted from a whole pixel.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, true)]
    [InlineData(0.05f, 5, true)]
    [InlineData(0.05f, 6, false)]
    [InlineData(0.25f, 0, false)]
    public void Only_a_short_still_press_opens_a_room(float seconds, int slip, bool opens)
    {
        using var game = LaunchedWith();
        var point = Vector2.Round(OnScreen(Saws));

        game.Press(point).Wait(seconds).Release(point + new Vector2(slip, 0));

        Assert.Equal(opens, UIPage.IsPageShow<UIUp>());
    }

    /// <summary>A press of a fifth of a second or more is no tap, to the step.</summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    [InlineData(13, false)]
    public void A_press_of_a_fifth_of_a_second_opens_no_room(int steps, bool opens)
    {
        using var game = LaunchedWith();
        var point = Vector2.Round(OnScreen(Saws));

        // The step of the press is the first; the release is seen in the step after the last one waited.
        game.Press(point);
        // Runs one time less than the steps asked for: 10 times for the last press that still
        // opens the room, 11 for the first that does not.
        for (var step = 1; step < steps; step++)
        {
            game.Step();
        }

        game.Release(point);

        Assert.Equal(opens, UIPage.IsPageShow<UIUp>());
    }

    /// <summary>
    /// The top of a far wall, on its outer face: beyond the floor, where a ray from the camera leaves the room behind.
    /// </summary>
    [Fact]
    public void Every_room_opens_at_a_tap_on_the_top_of_its_far_walls()
    {
        using var game = new GameDriver().Use(Preset.AllBuilt).Launch().Wait(0.5f);
        game.Size = new Vector2(1080, 2340);
        // Gathers the failures instead of stopping at the first, so that one run names each room
        // and wall that did not answer.
        var missed = new List<string>();
        foreach (var room in RoomManager.Instance.Rooms)
        {
            var walls = room.Node.Find("RoomContent/Walls")!;
            var top = walls.Require<MeshView>().Mesh!.Bounds.Max.Y - 0.03f;
            var far = walls.Children.Where(wall => wall.Name is "Back wall" or "Left wall").ToList();
            // Marks a spot 0.03 below the wall's upper edge and 0.12 out along its own Z axis. The
            // query is lazy, so each marker is added only when the loop reaches it.
            foreach (var spot in far.Select(wall => wall.AddChild("Top", new Vector3(0, top, -0.12f))))
            {
                // The argument of Tap is worked out after Look and Wait have run, so the pixel
                // belongs to the view that has already moved.
                game.Look(spot).Wait(0.3f).Tap(Vector2.Round(OnScreen(spot.ToWorld.Translation)));
                // A hidden panel left from an earlier round, or one opened for a neighbouring
                // room, counts as a miss.
                if (UIPage.GetPage<UIUp>() is not { Node.Active: true } panel || panel.BaseRoom.RoomId != room.RoomId)
                {
                    missed.Add($"{room.RoomId} {spot.Parent!.Name}");
                }

                game.Strike(Key.Escape).Wait(1);
            }
        }

        Assert.Empty(missed);
    }

    [Theory]
    [InlineData(10006, true)]
    [InlineData(10007, false)]
    public void A_building_site_answers_once_the_room_before_it_stands(int room, bool opens)
    {
        using var game = LaunchedWith();

        // Look brings the site to the middle of the window, which is why the tap goes there. In
        // this save 10006 may be built next, while 10007 still waits for it.
        game.Look(room).Wait(0.5f).Tap(game.Size / 2);

        Assert.Equal(opens, UIPage.IsPageShow<UIBuildRoom>());
    }

    [Fact]
    public void A_speed_up_console_wins_over_the_room_it_stands_in()
    {
        using var game = LaunchedWith();
        var console = RoomManager.Instance[10004].JiasuObj();

        game.Look(console).Wait(0.5f);
        // The room must be sped up by the end of the five taps, and none of them may fall through
        // to the room's own panel.
        for (var light = 0; light < 5; light++)
        {
            game.Tap(console).Wait(0.1f);
        }

        Assert.True(SpeedDataModel.Of(10004).IsAccelerate);
        Assert.False(UIPage.IsPageShow<UIUp>());
    }

    [Fact]
    public void A_tap_on_the_hire_sign_of_a_room_with_nobody_opens_the_rooms_workers()
    {
        using var game = new GameDriver().Use(Preset.TutorialDone);
        // The room is built before the launch and given no workers, which is what makes the sign
        // show.
        game.Prepare(() => Presets.Build(10006));
        game.Launch().Wait(0.5f);
        var sign = RoomManager.Instance[10006].TipsGongren;
        game.Look(10006).Wait(0.5f);
        Assert.True(sign.ActiveInTree);

        // Aims at the centre of the sign's mesh as it lies in the world, since the origin of its
        // node need not be covered by the mesh.
        var pin = sign.GetInChildren<MeshView>()!;
        game.Tap(OnScreen(pin.Mesh!.Bounds.Transformed(pin.Node.ToWorld).Centre)).Wait(1);

        var panel = Page<UIUp>();
        Assert.True(panel.Node.Active);
        Assert.True(panel.Toggle2.IsOn);
        Assert.Equal(10006, panel.BaseRoom.RoomId);
    }

    [Fact]
    public void A_tap_on_the_interface_does_not_reach_the_room_behind_it()
    {
        using var game = LaunchedWith();
        var cover = UIRoot.Instance.Gradation3.AddChild("Cover");
        // Covers the middle three fifths of its parent in both directions, so that the room's spot
        // lies beneath it.
        cover.Add(new Box { AnchorMin = new Vector2(0.2f), AnchorMax = new Vector2(0.8f) });
        cover.Add(new Image { CatchesPointer = true });

        game.Wait(0.1f).Tap(OnScreen(Saws));
        Assert.False(UIPage.IsPageShow<UIUp>());

        // The same tap without the cover must open the room. This shows that the first one was
        // stopped by the cover and did not simply miss.
        cover.Active = false;
        game.Tap(OnScreen(Saws));
        Assert.True(UIPage.IsPageShow<UIUp>());
    }
}
