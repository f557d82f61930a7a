using CinderMill.Game.Cameras;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>
/// One run of a guide: a list of steps, each of which shows something and sees to it that <see cref="Next"/> is called.
/// </summary>
public abstract partial class GuideBase(GuideType type)
{
    public bool isGuideStart { get; private set; }

    /// <summary>Counted from 1; 0 before the first step.</summary>
    public int curStep { get; private set; }

    /// <summary>The guide that this one's end readies.</summary>
    public virtual GuideType? Successor => null;

    /// <summary>False keeps the guide from being queued, where it would jam.</summary>
    public virtual bool CanRun => true;

    /// <summary>Set by a step in which the player only watches. It lasts for that step.</summary>
    public bool LeavesPlayerFree { get; protected set; }

    protected static GuideManager Manager => GuideManager.Instance;

    /// <summary>Whether the intro plays first. Its end then calls the first step.</summary>
    protected virtual bool BeginsWithIntro => false;

    private bool IsRunning => Manager.mCurrentGuideBase == this;

    private Action[] Steps => field ??= [.. Script()];

    public GuideType GetGuideType() => type;

    /// <summary>The step that ends the guide: one more than it has.</summary>
    public int MaxGuideStep() => Steps.Length + 1;

    public void StartGuide()
    {
        if (isGuideStart)
        {
            return;
        }

        isGuideStart = true;
        GuideProgress.Save(type, GuideState.Started);
        Attempt(() =>
        {
            Prepare();
            if (BeginsWithIntro)
            {
                UINewUserVideoPlayer.Open();
            }
            else
            {
                Next();
            }
        });
    }

    public void Next()
    {
        if (!IsRunning)
        {
            return;
        }

        StopListening();
        LeavesPlayerFree = false;
        if (++curStep < MaxGuideStep())
        {
            UpdateStepAction(curStep);
        }
        else
        {
            OnEnd();
        }
    }

    public void UpdateStepAction(int step)
    {
        if (Steps.ElementAtOrDefault(step - 1) is { } action)
        {
            Attempt(action);
        }
    }

    public void OnEnd()
    {
        SaveAsPassed();
        Manager.OnGuideEnd();
        if (Successor is { } successor)
        {
            Manager.OfferGuide(successor);
        }

        AnnounceEnd();
    }

    /// <summary>Passes a guide that an earlier visit left unfinished.</summary>
    internal void CloseBrokenOff()
    {
        SaveAsPassed();
        MakeUp();
        AnnounceEnd();
    }

    internal void StopListening()
    {
        if (awaited is { } message)
        {
            NotificationCenter.self.RemoveObserver(this, message);
            awaited = null;
        }
    }

    protected abstract IEnumerable<Action> Script();

    /// <summary>Runs before the first step.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Does for the player what the rest of the game relies on, when the guide did not get that far.</summary>
    protected virtual void MakeUp()
    {
    }

    /// <summary>Runs once the guide is passed, however it ended.</summary>
    protected virtual void AnnounceEnd()
    {
    }

    protected void SaveAsPassed() => GuideProgress.Save(type, GuideState.Passed);

    /// <summary>Ends the guide early and hands the factory back to the player.</summary>
    protected void GiveUp()
    {
        if (!IsRunning)
        {
            return;
        }

        StopListening();
        Manager.HidePointers();
        CommonUtils.SetTimeScale(1);
        CameraMoveBase.self.StopFollowTarget();
        try
        {
            MakeUp();
        }
        finally
        {
            OnEnd();
        }
    }

    /// <summary>A leading guide blocks all input, so one that fails must not stay.</summary>
    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            GiveUp();
        }
    }
}
