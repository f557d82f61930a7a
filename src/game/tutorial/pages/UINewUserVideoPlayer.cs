/*
 * Runs the intro video in four beats. Step watches the playback position and ends a beat, which
 * pauses the video at a stop point and shows the prompt; OnTap then begins the next beat, and
 * PauseIndex carries the progress between them. The tap after the last beat, the skip button and a
 * playback failure lead to Finish, which destroys the node and moves the current guide on. Leaving
 * the scene goes straight to Remove, so the guide is not advanced there.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>Plays the intro, stopping for a tap after each beat. However it ends, the running guide goes on.</summary>
public sealed class UINewUserVideoPlayer : BehaviourBase
{
    public const string TemplatePath = "UINewUserVideoPlayer/UINewUserVideoPlayer";

    /// <summary>The ends of all beats but the last, in seconds.</summary>
    public static readonly IReadOnlyList<float> PausePoints = [6.5f, 9.5f, 14.5f];

    public VideoPlayer VideoPlayer = null!;

    /// <summary>The prompt to go on.</summary>
    public Node Jixu = null!;

    public Button SkipButton = null!;

    /// <summary>One caption for each beat.</summary>
    public List<Node> captions = [];

    /// <summary>
    /// Set by Remove. A failure reported after the end, or a second Finish, is ignored because of
    /// it, so the guide moves on once.
    /// </summary>
    private bool isOver;

    /// <summary>How many beats have ended.</summary>
    public int PauseIndex { get; private set; }

    public static UINewUserVideoPlayer Open() =>
        ResourcesManager.Load<Node>(TemplatePath)!.Instantiate(UIRoot.Instance.Gradation4)
            .Require<UINewUserVideoPlayer>();

    protected override void Created()
    {
        Require<Button>().Clicked += OnTap;
        SkipButton.Clicked += Finish;
        VideoPlayer.Failed += OnFailed;
        RegistMessage(LocalMessageType.LeaveSence, _ => Remove());
        BeginBeat();
    }

    protected override void Step()
    {
        // PauseIndex selects the next stop, so a passed one cannot halt the video again: at 6.5 s
        // it goes from 0 to 1, and the next stop is 9.5 s.
        if (PauseIndex < PausePoints.Count && VideoPlayer.IsPlaying && VideoPlayer.Seconds >= PausePoints[PauseIndex])
        {
            VideoPlayer.Pause();
            EndBeat();
        }

        // The last beat has no stop point and ends on the final frame. EndBeat lifts PauseIndex
        // from 3 to 4, so this holds once, and OnTap reads 4 as the end.
        if (PauseIndex == PausePoints.Count && VideoPlayer.Frame >= VideoPlayer.FrameCount - 1)
        {
            EndBeat();
        }
    }

    private void BeginBeat()
    {
        Jixu.Active = false;
        foreach (var (beat, caption) in captions.Index())
        {
            caption.Active = beat == PauseIndex;
        }
    }

    private void EndBeat()
    {
        // The captions are left alone until BeginBeat, so the caption of the ended beat stays up
        // beside the prompt.
        PauseIndex++;
        Jixu.Active = true;
    }

    private void OnTap()
    {
        if (PauseIndex > PausePoints.Count)
        {
            Finish();
        }
        else if (Jixu.Active)
        {
            BeginBeat();
            VideoPlayer.Play();
        }
    }

    private void OnFailed(string reason)
    {
        if (!isOver)
        {
            Log.Error("video message" + reason);
            Finish();
        }
    }

    private void Finish()
    {
        if (!isOver)
        {
            Remove();
            GuideManager.Instance.mCurrentGuideBase?.Next();
        }
    }

    private void Remove()
    {
        isOver = true;
        Node.Destroy();
    }
}
