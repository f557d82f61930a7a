using CinderMill.Game.Pages;
using CinderMill.Game.Tutorial;

namespace CinderMill.Workbench.Driving;

/// <summary>
/// Plays the tutorial as an obedient newcomer would: it taps the hand and the tips, and nothing else.
/// </summary>
public sealed class Pupil(GameDriver game)
{
    /// <summary>How long it looks at a prompt before it taps.</summary>
    private const float ReactionSeconds = 0.5f;

    /// <summary>Raised just before each tap.</summary>
    public event Action? Tapping;

    public static GuideBase? Guide => GuideManager.Instance.mCurrentGuideBase;

    /// <summary>What the tutorial wants tapped now, if anything.</summary>
    public static Node? Prompt
    {
        get
        {
            if (UIPage.GetPage<UIGuide>() is { Node.Active: true } tip)
            {
                return tip.IsShowOver ? tip.btnClose.Node : null;
            }

            if (UIPage.GetPage<UIGuideClick>() is { Node.Active: true } hand)
            {
                return hand.btnClick.Node;
            }

            var intro = UIRoot.Instance.Gradation4.GetInChildren<UINewUserVideoPlayer>();
            return intro is { Jixu.Active: true } ? intro.Node : null;
        }
    }

    /// <summary>The running guide and its step, such as "SpeedUp-03".</summary>
    public static string Lesson => Guide is { } guide ? $"{guide.GetGuideType()}-{guide.curStep:00}" : "none";

    public static bool HasPassed(GuideType guide) =>
        GuideManager.Instance.IsPassGuide(guide) && Guide?.GetGuideType() != guide;

    /// <summary>Taps the prompt if there is one, and says whether there was.</summary>
    public bool TryFollow()
    {
        if (Prompt is null)
        {
            return false;
        }

        game.Wait(ReactionSeconds);
        if (Prompt is { } prompt)
        {
            Tapping?.Invoke();
            game.Tap(prompt);
        }

        return true;
    }

    /// <summary>Follows the tutorial until something holds. It fails if that takes longer than it may.</summary>
    public void FollowUntil(Func<bool> condition, float seconds)
    {
        var deadline = game.Played + seconds;
        while (game.TryWaitUntil(() => condition() || Prompt is not null, (float)(deadline - game.Played)))
        {
            if (condition())
            {
                return;
            }

            if (game.Played >= deadline)
            {
                break;
            }

            TryFollow();
        }

        throw new StepFailedException(
            $"The tutorial is stuck at {Lesson}, with {string.Join(", ", Sight.Pages)} shown.");
    }
}
