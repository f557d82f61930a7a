/*
 * Flies one good along a fixed arc or after a moving target, then books it through its callback
 * and returns itself to the pool. Both flights begin in TakeOff, which resets what an earlier use
 * left behind, and end in Land. The pool may also deliver early, while the good is still in the
 * air.
 */
using CinderMill.Game.Economy;

namespace CinderMill.Game.Plots;

/// <summary>One good in the air.</summary>
public sealed class GoodsItem : Component
{
    private const float ThrownScale = 0.8f;

    /// <summary>A following flight counts each step as this long.</summary>
    private const float FollowStep = 0.02f;

    private GoodsPool pool = null!;

    /// <summary>The good's own spin, if it has one.</summary>
    private Animator? animator;
    private Action? block;

    public GoodsType goodsType { get; private set; }

    public void Init(GoodsPool owner, GoodsType type)
    {
        (pool, goodsType) = (owner, type);
        animator = Node.Children is [var model, ..] ? model.Get<Animator>() : null;
    }

    public void InitPath(Vector3 start, Vector3 end, float height, float time, Action? action)
    {
        TakeOff(start, ThrownScale, spins: false, action);
        Node.MoveAlong(Bezier.GetPath(start, end, height), time).WithEase(Ease.Linear).OnComplete(Land);
    }

    public void MoveToTarget(Vector3 start, Node target, float time, Action? action)
    {
        TakeOff(start, 1, spins: true, action);
        StartRoutine(Follow());

        IEnumerable<Wait> Follow()
        {
            // A time of 1 gives 50 steps, one a frame, so the real duration follows the frame
            // rate; a time of 0 still gives one step.
            var steps = Math.Max(1, (int)MathF.Round(time / FollowStep));
            for (var step = 1; step <= steps; step++)
            {
                yield return Wait.Frame;
                Node.Position = Vector3.Lerp(start, target.Position, (float)step / steps);
            }

            Land();
        }
    }

    /// <summary>Books the good where it is going, if that has not been done yet.</summary>
    internal void Deliver()
    {
        (var action, block) = (block, null);
        // The field is already empty here, so an early delivery leaves the landing nothing to book
        // twice.
        action?.Invoke();
    }

    private void TakeOff(Vector3 start, float scale, bool spins, Action? action)
    {
        block = action;
        Node.Position = start;
        Node.LocalScale = new Vector3(scale);
        animator?.Enabled = spins;
        animator?.Node.LocalPosition = Vector3.Zero;
    }

    private void Land()
    {
        if (block is not null)
        {
            SystemTools.Shake();
        }

        // Delivering first keeps this item out of the idle list while the callback runs, so it
        // cannot be reused mid-landing.
        Deliver();
        pool.RecoveryGoods(this);
    }
}
