namespace CinderMill.Game.Foundation;

/// <summary>
/// How far the player has come through the guides, and the little that the rest of the game asks of them. The guides
/// lie above every feature, so they answer here from the run's start; until then no guide is passed or shown.
/// </summary>
public static class Guides
{
    private static readonly PerRun<IGuides> Answer = new(() => new NoGuides());

    /// <summary>While true, the player may only tap what the guide offers, and the back key does nothing.</summary>
    public static bool IsLeading => Answer.Value.IsLeading;

    /// <summary>Whether a guide is shown.</summary>
    public static bool IsStartGuide => Answer.Value.Shown is not null;

    /// <summary>The guide shown, if any.</summary>
    public static GuideType? Shown => Answer.Value.Shown;

    public static void AnsweredBy(IGuides guides) => Answer.Value = guides;

    /// <summary>True until the second room has been furnished.</summary>
    public static bool IsNewUser() => Answer.Value.IsNewUser;

    /// <summary>Whether the world and the top bar take taps yet.</summary>
    public static bool IsCanClick() => Answer.Value.IsCanClick;

    public static bool IsPassGuide(GuideType type) => Answer.Value.IsPassed(type);

    public static bool IsNotStartGuide(GuideType type) => Answer.Value.IsNotStarted(type);

    /// <summary>Whether the guide shown is of that kind and has begun its steps.</summary>
    public static bool HasBegun(GuideType type) => Answer.Value.HasBegun(type);

    /// <summary>Moves the guide shown on by a step, if it is of that kind.</summary>
    public static void Advance(GuideType type) => Answer.Value.Advance(type);

    /// <summary>Offers a guide whose trigger may well come again before it is over.</summary>
    public static void OfferGuide(GuideType type) => Answer.Value.Offer(type);

    /// <summary>Starts the next guide that waits, if nothing is in the way.</summary>
    public static void StartGuide() => Answer.Value.StartNext();

    /// <summary>Closes the guides that were broken off, and leaves the factory as their end would have.</summary>
    public static void RestartGudie() => Answer.Value.RestartBroken();

    /// <summary>Shows the guide's hand over a point of the world, which the player taps to go on.</summary>
    public static void PointAt(Vector3 world, Action tapped) => Answer.Value.PointAt(world, tapped);

    private sealed class NoGuides : IGuides
    {
        public bool IsLeading => false;

        public bool IsNewUser => true;

        public bool IsCanClick => false;

        public GuideType? Shown => null;

        public bool IsPassed(GuideType type) => false;

        public bool IsNotStarted(GuideType type) => true;

        public bool HasBegun(GuideType type) => false;

        public void Advance(GuideType type)
        {
        }

        public void Offer(GuideType type)
        {
        }

        public void StartNext()
        {
        }

        public void RestartBroken()
        {
        }

        public void PointAt(Vector3 world, Action tapped)
        {
        }
    }
}

/// <summary>What the guides answer to <see cref="Guides"/>.</summary>
public interface IGuides
{
    bool IsLeading { get; }

    bool IsNewUser { get; }

    bool IsCanClick { get; }

    GuideType? Shown { get; }

    bool IsPassed(GuideType type);

    bool IsNotStarted(GuideType type);

    bool HasBegun(GuideType type);

    void Advance(GuideType type);

    void Offer(GuideType type);

    void StartNext();

    void RestartBroken();

    void PointAt(Vector3 world, Action tapped);
}
