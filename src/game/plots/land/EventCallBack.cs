namespace CinderMill.Game.Plots;

public enum animationEventName
{
    StartMachine,
    StopMachine,
    CreateObj,
    ShowEffect,
    HideEffect,
}

/// <summary>Something that a plot machine does on one frame of its clip.</summary>
[Stored]
public sealed class AnimatorCallBackData
{
    /// <summary>The frame's number.</summary>
    public int frameRate;

    public animationEventName animationName;

    /// <summary>For an effect, its position among the children of the plot's "Effect".</summary>
    public string value = "";
}

/// <summary>Turns the frames of a machine's clip into calls on its plot: each once a pass, none skipped.</summary>
public sealed class EventCallBack : StateBehaviour
{
    /// <summary>The number of the clip's first frame.</summary>
    public int startRate;

    /// <summary>The last number that fires.</summary>
    public int endRate;

    public List<AnimatorCallBackData> animatorDatas = [];

    private int lastRate;
    private bool isEnd = true;

    public override void Entered(Animator animator)
    {
        (lastRate, isEnd) = (startRate - 1, false);
        FireUpTo(animator, startRate);
    }

    public override void Updated(Animator animator)
    {
        if (isEnd || animator.Clip is not { } clip)
        {
            return;
        }

        isEnd = animator.NormalizedTime >= 1;
        FireUpTo(animator, isEnd ? endRate : startRate + (int)(animator.NormalizedTime * clip.Length * clip.FrameRate));
    }

    /// <summary>A pass that is left one frame before its end still ends.</summary>
    public override void LeftMachine(Animator animator)
    {
        if (!isEnd && endRate - lastRate == 1)
        {
            isEnd = true;
            FireUpTo(animator, endRate);
        }
    }

    public void DoAnimation(Animator animator, int rate)
    {
        var plot = animator.Node.Parent!.Parent!.Require<PlotItem>();
        foreach (var entry in animatorDatas)
        {
            if (entry.frameRate == rate)
            {
                Fire(entry, plot);
            }
        }
    }

    private static void Fire(AnimatorCallBackData entry, PlotItem plot)
    {
        switch (entry.animationName)
        {
            case animationEventName.StartMachine:
                plot.StartMachine();
                break;
            case animationEventName.StopMachine:
                plot.StopMachine();
                break;
            case animationEventName.CreateObj:
                plot.CreateObj();
                break;
            case animationEventName.ShowEffect:
                plot.ShowEffect(entry.value);
                break;
            case animationEventName.HideEffect:
                plot.CloseEffect(entry.value);
                break;
        }
    }

    private void FireUpTo(Animator animator, int rate)
    {
        while (lastRate < rate)
        {
            DoAnimation(animator, ++lastRate);
        }
    }
}
