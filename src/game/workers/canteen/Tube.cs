using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>The pneumatic tube between a room and its canteen.</summary>
/// <param name="Doorstep">The floor in front of it, where a jump in starts and a jump out ends.</param>
/// <param name="Mouth">Where a figure stands while a jump plays; the clip carries it to or from the doorstep.</param>
public readonly record struct Tube(Node Doorstep, Node Mouth)
{
    public const string DoorstepName = "TiaoRuPoint";
    public const string MouthName = "TiaoChuPoint";
    public const float JumpSeconds = 1.5f;

    public static Tube Of(BaseRoom room) =>
        new(room.TongGameObject.Child(DoorstepName), room.TongGameObject.Child(MouthName));

    /// <summary>Plays the jump in; the figure is hidden when it ends.</summary>
    public Tween JumpIn(Node figure, NavAgent agent, Animator animator, Action inside)
    {
        agent.Enabled = false;
        figure.Position = Doorstep.Position;
        figure.Face(Mouth.Position);
        figure.Position = Mouth.Position;
        animator.Play(WorkerClips.JumpIn);
        return AfterJump(() =>
        {
            figure.Active = false;
            inside();
        });
    }

    /// <summary>Shows the figure and plays the jump out; it stands on the doorstep when that ends.</summary>
    public Tween JumpOut(Node figure, NavAgent agent, Animator animator, Action landed)
    {
        var doorstep = Doorstep;
        agent.Enabled = false;
        figure.Active = true;
        figure.Position = Mouth.Position;
        figure.Face(doorstep.Position);
        animator.Play(WorkerClips.JumpOut);
        return AfterJump(() =>
        {
            figure.Position = doorstep.Position;
            animator.Play(WorkerClips.Idle);
            landed();
        });
    }

    private static Tween AfterJump(Action action) => Tween.After(JumpSeconds, action, realTime: true);
}
