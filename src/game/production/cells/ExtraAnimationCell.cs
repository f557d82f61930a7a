namespace CinderMill.Game.Production;

/// <summary>Starts animations that belong to no machine: value 1 the first, value 2 the second.</summary>
public abstract class ExtraAnimationCell : GroupCellBase
{
    public Animator? animator1;
    public Animator? animator2;

    public override void GroupCellValue(int value, Wood wood) =>
        Play(value == 1 ? animator1 : value == 2 ? animator2 : null, MachineBase.DefaultClip);

    protected override void ChangeSpeed(float speed)
    {
        animator1?.Speed = speed;
        animator2?.Speed = speed;
    }
}
