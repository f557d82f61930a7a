/*
 * Takes the concrete page classes from the compiled game and looks up the template of each by its
 * class name, as ContentSet.AddPage files them. A page listed in StandingPages goes on to
 * CheckStanding, which tests its flags and searches its node tree for covers. Loading pages are
 * checked separately, wherever they occur in a template or scene.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Plots;
using CinderMill.Game.Startup;
using CinderMill.Game.Ui;

namespace CinderMill.Content.Baking;

/// <summary>Every page has its template, and those that stand over the world neither close nor cover it.</summary>
public sealed class PageCheck : IContentCheck
{
    /// <summary>
    /// Kept by hand: a page that is to stay open over the world is held to those rules only if it
    /// is listed here.
    /// </summary>
    private static readonly Type[] StandingPages =
    [
        typeof(UITop), typeof(UIMenu), typeof(UITopView), typeof(UIHUD), typeof(UIContentInfo), typeof(UIExpression),
        typeof(UITips), typeof(UIAlertView), typeof(UIEffect), typeof(UICardSkill), typeof(UIGoodsView),
        typeof(UIGoodsTips),
    ];

    public void Check(ContentSet content)
    {
        var problems = content.Problems;
        foreach (var type in GameCode.Types.Where(type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract))
        {
            // Bundle keys are in lower case while assets keep the class's spelling: UITop is asset
            // "UITop" in bundle "uitop".
            var template = content.Bundles.GetValueOrDefault(type.Name.ToLowerInvariant())?.Assets
                .GetValueOrDefault(type.Name) as Node;
            // A missing bundle, a missing asset and a root node without the page component all end
            // here with the same report.
            if (template?.Components.FirstOrDefault(type.IsInstanceOfType) is not UIPage page)
            {
                problems.Add(type.Name, "has no template in the bundle of its name");
            }
            else if (StandingPages.Contains(type))
            {
                CheckStanding(page, problems);
            }
        }

        foreach (var loading in content.All<UILoading>())
        {
            problems.Require(!loading.IsClose, loading, "would be closed by the back key");
        }
    }

    /// <summary>
    /// Covers descends only through active nodes whose anchors span their whole parent, such as (0,
    /// 0) to (1, 1). A node anchored from (0, 0) to (0.5, 1) ends the descent together with its
    /// children, so a button inside a small panel is not taken for a cover.
    /// </summary>
    private static void CheckStanding(UIPage page, Problems problems)
    {
        problems.Require(!page.IsClose, page, "would be hidden for good by the back key");
        problems.Require(page.isPermanent, page, "must be permanent, or the player is never at home");

        // The workshop's stick may be dragged anywhere: there it is how the world takes input.
        foreach (var cover in Covers(page.Node).Where(cover => cover.Node.Get<Joystick>() is null))
        {
            problems.Add(cover, "keeps every tap from the world");
        }
    }

    /// <summary>What is shown, fills the page and catches the pointer.</summary>
    private static IEnumerable<Graphic> Covers(Node node) =>
        node.Active && node.Get<Box>() is { } box && box.AnchorMax - box.AnchorMin == Vector2.One
            ? node.GetAll<Graphic>().Where(graphic => graphic.CatchesPointer).Concat(node.Children.SelectMany(Covers))
            : [];
}
