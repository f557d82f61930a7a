/*
 * Passes the game's questions and requests about guides on to GuideManager. Nothing is stored
 * here, so each answer reflects the manager's state at the call. Questions about the current guide
 * allow for there being none.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>The guides' answers to the rest of the game, as <see cref="GuideManager"/> knows them at each question.</summary>
public sealed class GuideAnswers : IGuides
{
    private static GuideManager Manager => GuideManager.Instance;

    public bool IsLeading => Manager.IsLeading;

    public bool IsNewUser => GuideManager.IsNewUser();

    public bool IsCanClick => GuideManager.IsCanClick();

    /// <summary>
    /// Null while no guide is current.
    /// </summary>
    public GuideType? Shown => Manager.mCurrentGuideBase?.GetGuideType();

    public bool IsPassed(GuideType type) => Manager.IsPassGuide(type);

    public bool IsNotStarted(GuideType type) => Manager.IsNotStartGuide(type);

    /// <summary>
    /// True only for the current guide once it has started; a guide that is over or still waiting
    /// gives false.
    /// </summary>
    public bool HasBegun(GuideType type) =>
        Manager.mCurrentGuideBase is { isGuideStart: true } guide && guide.GetGuideType() == type;

    public void Advance(GuideType type)
    {
        // A call for a guide that is not the current one does nothing, so it cannot push a
        // different guide forward.
        if (Manager.mCurrentGuideBase is { } guide && guide.GetGuideType() == type)
        {
            guide.Next();
        }
    }

    public void Offer(GuideType type) => Manager.OfferGuide(type);

    public void StartNext() => Manager.StartGuide();

    public void RestartBroken() => Manager.RestartGudie();

    public void PointAt(Vector3 world, Action tapped)
    {
        var page = UIPage.ShowPage<UIGuideClick>().Require<Box>();
        // The world point goes through the level camera to the screen and then into the click
        // page's own space, so the page has to be shown first.
        var point = page.ScreenToLocal(CameraMoveBase.self.cam.WorldToScreen(world));
        Manager.ShowGuideItemWith3D(new Vector3(point, 0), tapped);
    }
}
