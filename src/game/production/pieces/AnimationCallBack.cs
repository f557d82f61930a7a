namespace CinderMill.Game.Production;

/// <summary>The frame events of a piece's clips.</summary>
public enum animationName
{
    /// <summary>Starts a machine: "cell,machine".</summary>
    AnimationFunction,

    /// <summary>Ends the work at a cell.</summary>
    GroupStateEnd,
    WoodCellAction,

    /// <summary>Pauses a machine.</summary>
    AnimationFunctionPuase,
    GroupCellAction,

    /// <summary>Takes from the input pile: a count, or a lane where there are two.</summary>
    RemoveStartWood,
    MachineEffectShow,
    MachineEffectHide,
    GroupCellValue,
    WoodSelfAction,
}

/// <param name="frameRate">The number of the frame.</param>
[Stored]
public sealed record AnimatorData(int frameRate, animationName animationName, string value);

/// <summary>Passes the frame events of one state on to the piece.</summary>
public sealed class AnimationCallBack : FrameEvents
{
    public List<AnimatorData> animatorDatas = [];

    public override void LeftMachine(Animator animator) => FinishIfDue(animator);

    protected override void DoAnimation(Animator animator, int frame)
    {
        foreach (var data in animatorDatas)
        {
            if (data.frameRate == frame)
            {
                animator.Get<Wood>()?.Handle(data.animationName, data.value);
            }
        }
    }
}
