namespace CinderMill.Engine.Ui;

/// <summary>
/// Marks a part of the interface that comes and goes, such as a page, with the step in which it last came up. A press
/// that began before then passes it by, to end on what it was meant for; and while it is new, if the player did not
/// ask for it, so does every press, since it may well have been aimed at what lies below.
/// </summary>
public sealed class Arrival : UiComponent
{
    /// <summary>About as long as a tap takes, from the moment a player decides on it.</summary>
    public const float TapSeconds = 0.2f;

    private const long TapSteps = (long)(TapSeconds * Time.StepsPerSecond);

    /// <summary>Until it first comes up, it counts as having come long before the first step.</summary>
    [Transient]
    public long CameIn { get; private set; } = -TapSteps;

    [Transient]
    public bool IsAsked { get; private set; }

    /// <summary>Whether the player's pointer went down or up in this step, so that what comes up now answers them.</summary>
    public static bool IsAskedNow => Input.PointerPressed || Input.PointerReleased;

    /// <summary>Whether it has yet to take a tap begun now, as one that came up unasked and is still new.</summary>
    public bool IsNew => !Takes(Time.StepCount);

    /// <summary>Whether the node lies on something that has yet to take a tap begun now.</summary>
    public static bool IsNewAt(Node node)
    {
        for (var parent = node; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<Arrival>() is { Enabled: true, IsNew: true })
            {
                return true;
            }
        }

        return false;
    }

    public void Arrive(bool asked) => (CameIn, IsAsked) = (Time.StepCount, asked);

    /// <summary>Whether a press that began in this step reaches it.</summary>
    internal bool Takes(long pressedIn) => CameIn < pressedIn && (IsAsked || pressedIn - CameIn >= TapSteps);
}
