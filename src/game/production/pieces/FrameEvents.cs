namespace CinderMill.Game.Production;

/// <summary>Turns a state's playing into frames, and fires each of them once per entry, in order.</summary>
public abstract class FrameEvents : StateBehaviour
{
    public int startRate;
    public int endRate;

    private int lastRate;

    public override void Entered(Animator animator)
    {
        lastRate = startRate - 1;
        CatchUp(animator, startRate);
    }

    public override void Updated(Animator animator)
    {
        var (clip, time) = (animator.Clip, animator.NormalizedTime);
        if (clip is not null)
        {
            CatchUp(animator, time >= 1 ? endRate : startRate + (int)(time * clip.Length * clip.FrameRate));
        }
    }

    /// <summary>Fires the last frame if it is the only one that a state, on being left, has missed.</summary>
    protected void FinishIfDue(Animator animator)
    {
        if (endRate - lastRate == 1)
        {
            CatchUp(animator, endRate);
        }
    }

    protected abstract void DoAnimation(Animator animator, int frame);

    private void CatchUp(Animator animator, int frame)
    {
        while (lastRate < Math.Min(frame, endRate))
        {
            DoAnimation(animator, ++lastRate);
        }
    }
}
