namespace CinderMill.Game.Production;

/// <summary>A machine that plays numbered clips in turn, one at each start.</summary>
public abstract class CyclingMachine(int count, string prefix = MachineBase.DefaultClip, int first = 1) : MachineBase
{
    private int played;

    public IEnumerable<string> Clips => Enumerable.Range(first, Count).Select(number => prefix + number);

    protected virtual int Count => count;

    protected override string NextClip() => prefix + (first + played++ % Count);
}

/// <summary>Alternates two clips, or cycles through as many as it is told.</summary>
public class DoubleStateMachieBase() : CyclingMachine(2)
{
    public int specialIndex;

    protected override int Count => specialIndex > 0 ? specialIndex : base.Count;
}
