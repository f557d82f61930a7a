namespace CinderMill.Game.Production;

/// <summary>The frame events of a machine's clips.</summary>
public enum animationMachineName
{
    Start,
    End,
    ToDO,
}

/// <param name="frameRate">The number of the frame.</param>
[Stored]
public sealed record AnimatorMachineData(int frameRate, animationMachineName animationMachineName, string value);

/// <summary>Passes the frame events of one state of a model on to its machine, two levels up.</summary>
public sealed class AnimationMachineCallBack : FrameEvents
{
    public List<AnimatorMachineData> animatorDatas = [];

    public override void Exited(Animator animator) => FinishIfDue(animator);

    protected override void DoAnimation(Animator animator, int frame)
    {
        foreach (var (at, name, value) in animatorDatas)
        {
            if (at == frame && animator.Node.Parent?.Parent?.Get<MachineBase>() is { } machine)
            {
                Call(machine, name, value);
            }
        }
    }

    private static void Call(MachineBase machine, animationMachineName name, string value)
    {
        switch (name)
        {
            case animationMachineName.Start:
                machine.AnimationCallBackStart(value.ToInt());
                break;
            case animationMachineName.End:
                machine.AnimationCallBackEnd(value.ToInt());
                break;
            default:
                machine.AnimationCallBackToDO(value);
                break;
        }
    }
}
