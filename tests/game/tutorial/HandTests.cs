namespace CinderMill.Game.Tests.Tutorial;

public class HandTests
{
    private const float TwelveMinutes = 720;

    /// <summary>A place on the screen's edge, clear of anything that a guide points at.</summary>
    private static readonly Vector2 Aside = new(12, 480);

    public static TheoryData<GuideType, int> Signs => new()
    {
        { GuideType.GuideNewUser, 2 },
        { GuideType.BuildRoomGuide, 2 },
    };

    [Theory]
    [MemberData(nameof(Signs))]
    public void A_guide_takes_a_tap_anywhere_on_the_sign_its_hand_points_at(GuideType guide, int step)
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        new Pupil(game).FollowUntil(
            () => Pupil.Guide?.GetGuideType() == guide && Pupil.Guide.curStep == step
                && UIPage.IsPageShow<UIGuideClick>(),
            TwelveMinutes);
        game.Tap(Aside);
        Assert.Equal(step, Pupil.Guide!.curStep);

        // The sign may bob, so its top is found just before the tap.
        var top = TopOf(SignOf(guide));
        var ring = UIPage.GetPage<UIGuideClick>()!.btnClick.Box.ScreenRect;
        Assert.False(ring.Contains(Sight.Flip(top)), "The sign's top is within the ring.");
        game.Tap(top).Wait(0.5f);
        Assert.True(Pupil.Guide is null || Pupil.Guide.GetGuideType() != guide || Pupil.Guide.curStep > step);
    }

    private static Node SignOf(GuideType guide) => guide switch
    {
        GuideType.BuildRoomGuide => RoomManager.Instance[10005].PlusSign,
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
