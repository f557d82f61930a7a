/*
 * Checks the buttons that leave a page, marked with Button.WayOutTag, while a guide leads the
 * player. One test walks through the guides and records at each tap which of these buttons are
 * drawn, inactive or withheld, then looks at the same objects again when the guide is over. The
 * other lets a page hide such a button during a guide and expects it to stay hidden. The helpers
 * at the end tell apart buttons held by a guide, buttons hidden by the page's own design, and
 * buttons in view.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Tutorial;

namespace CinderMill.Game.Tests.Tutorial;

public class WayOutTests
{
    private const float Patience = 180;
    private const float TwelveMinutes = 720;

    /// <summary>Every guide after the chain, and the chain itself, which its first guide stands for.</summary>
    public static TheoryData<GuideType> Walks => [Lessons.Chain[0], .. Lessons.Later];

    [Theory]
    [MemberData(nameof(Walks))]
    public void No_guide_shows_a_way_out_that_it_does_not_take_and_each_is_back_once_the_guide_is_over(GuideType walk)
    {
        var isChain = walk == Lessons.Chain[0];
        using var game = isChain ? GameDriver.Launched(Preset.Fresh) : Lessons.Begin(new GameDriver(), walk);
        var pupil = new Pupil(game);
        List<string> shown = [];
        HashSet<Node> hidden = [];
        HashSet<Button> held = [];
        // The records are taken at the taps because the pages change during the walk. Sets keep
        // one entry for a button that is met many times.
        pupil.Tapping += () =>
        {
            shown.AddRange(ShownWaysOut().Select(node => $"{Pupil.Lesson}: {node.Path}"));
            hidden.UnionWith(UIPage.OpenPages.SelectMany(page => page.Node.Tree())
                .Where(node => node.Tag == Button.WayOutTag && !node.Active && !IsHiddenByItsPage(node)));
            held.UnionWith(HeldWaysOut());
        };

        pupil.FollowUntil(
            () => isChain ? !GuideManager.IsNewUser() : Pupil.HasPassed(walk), isChain ? TwelveMinutes : Patience);
        game.Wait(2);

        Assert.Empty(shown.Distinct());
        // Pages may have been destroyed since the node was recorded, so nodes that no longer exist
        // are left out.
        Assert.All(hidden.Where(node => node.Exists()), node => Assert.True(node.Active, $"{node.Path} stays hidden."));
        Assert.All(held, button => Assert.False(button.IsWithheld, $"{button.Node.Path} is still held back."));
    }

    [Fact]
    public void A_way_out_that_its_page_hides_while_a_guide_leads_stays_hidden_once_the_guide_is_over()
    {
        const GuideType Walk = GuideType.KejiGuide;
        using var game = Lessons.Begin(new GameDriver(), Walk);
        var pupil = new Pupil(game);
        Button? hiddenByPage = null;
        pupil.Tapping += () =>
        {
            // Picks the first withheld button whose node is still active and does so once, so that
            // the node's later inactive state comes from this line.
            if (hiddenByPage is null && HeldWaysOut().FirstOrDefault(button => button.Node.Active) is { } held)
            {
                hiddenByPage = held;
                held.Node.Active = false;
            }
        };

        pupil.FollowUntil(() => Pupil.HasPassed(Walk), Patience);
        game.Wait(2);

        Assert.NotNull(hiddenByPage);
        // The hold and the node's active flag are separate: the end of the guide must lift the
        // first without switching on the second.
        Assert.False(hiddenByPage.IsWithheld, $"{hiddenByPage.Node.Path} is still held back.");
        Assert.False(hiddenByPage.Node.Active, $"{hiddenByPage.Node.Path}, which its page hid, is shown again.");
    }

    /// <summary>
    /// Inactive children are included, since a way out that is held back may be switched off as
    /// well.
    /// </summary>
    private static IEnumerable<Button> HeldWaysOut() => UIPage.OpenPages
        .SelectMany(page => page.Node.GetAllInChildren<Button>(includeInactive: true))
        .Where(button => button.Node.Tag == Button.WayOutTag && button.IsWithheld);

    /// <summary>Whether the page is made without this way out, as a dialog that must be answered is.</summary>
    private static bool IsHiddenByItsPage(Node node)
    {
        var page = node.GetInParents<UIPage>()!;
        var name = page.GetType().Name;
        var template = ABResourceManager.Instance.GetGameObject(name, name);
        // Looks up the same node in the page's template by its path below the page. For a page at
        // "Root/Page" and a node at "Root/Page/Top/Close", removing the page's length plus one for
        // the slash leaves "Top/Close". A node that the template lacks fails the pattern and
        // counts as not hidden by design.
        return template.Find(node.Path.Remove(0, page.Node.Path.Length + 1)) is { Active: false };
    }

    /// <summary>The ways out that are drawn, but for the one that the hand points at, if it does.</summary>
    private static IEnumerable<Node> ShownWaysOut()
    {
        IReadOnlyList<Node> taken = UIPage.GetPage<UIGuideClick>() is { Node.Active: true } hand ? hand.Widgets : [];
        // A button can consist of several graphics, so its node is made distinct. It is let
        // through when a widget that the hand points at lies below it, as the guide itself uses
        // that way out.
        return new DrawList().Visible().Select(item => item.Graphic.Node).Distinct()
            .Where(node => node.Tag == Button.WayOutTag && !taken.Any(widget => widget.IsBelow(node)));
    }
}
