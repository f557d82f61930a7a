/*
 * Names are tied to the clips of FigureClips here, and Graph wraps them in a graph that an
 * Animator can play. A caller's own states come first in the union and so win over standard ones
 * of the same name, while the rest stay available. Figure keeps one graph for each starting state
 * and shares it between figures, so a figure with its own states needs a new graph assigned to it.
 */
namespace CinderMill.Kits.Models;

/// <summary>The states that every <see cref="Figure"/> can play. All loop except the two jumps.</summary>
public static class FigureStates
{
    public const string Stand = "daiji";
    public const string Walk = "zoulu1";
    public const string JumpIn = "tiaoru";
    public const string JumpOut = "tiaochu";
    public const string Eat = "zuoxia";
    public const string Serve = "shouyin";
    /// <summary>
    /// Plays the same clip as Stand under a second name; replacing one of them leaves the other as
    /// it was.
    /// </summary>
    public const string Idle = "idle";
    public const string Fly = "fly";
    public const string Repair = "work";
    public const string Operate = "play1";
    public const string Crank = "play2";
    /// <summary>
    /// A rule in Graph leads here when the gait parameter is 5, so the name has to remain among the
    /// states.
    /// </summary>
    public const string Run = "run";
    public const string Drive = "drive";
    public const string Push = "push";
    public const string Hammer = "hammer";
    public const string Saw = "saw";
    public const string Dig = "dig";
    public const string Paint = "paint";
    public const string Lever = "lever";
    public const string Cheer = "cheer";
    public const string Wave = "wave";
    public const string Guard = "guard";

    /// <summary>The number that the joystick character sets to stand (0) or run (5).</summary>
    public const string GaitParameter = "PlayAnim";

    /// <summary>
    /// Names must differ, since the union keeps only the first of two equal ones. Replacing play1,
    /// for example, still gives 22 states, with the new one at the front.
    /// </summary>
    private static readonly AnimatorState[] Standard =
    [
        new(Stand, FigureClips.Stand), new(Walk, FigureClips.Walk), new(JumpIn, FigureClips.JumpIn),
        new(JumpOut, FigureClips.JumpOut), new(Eat, FigureClips.Eat), new(Serve, FigureClips.Serve),
        new(Idle, FigureClips.Stand), new(Fly, FigureClips.Fly), new(Repair, FigureClips.Repair),
        new(Operate, FigureClips.Operate), new(Crank, FigureClips.Crank), new(Run, FigureClips.Run),
        new(Drive, FigureClips.Drive), new(Push, FigureClips.Push), new(Hammer, FigureClips.Hammer),
        new(Saw, FigureClips.Saw), new(Dig, FigureClips.Dig), new(Paint, FigureClips.Paint),
        new(Lever, FigureClips.Lever), new(Cheer, FigureClips.Cheer), new(Wave, FigureClips.Wave),
        new(Guard, FigureClips.Guard),
    ];

    /// <summary>
    /// The standard states with some added or replaced:
    /// <c>figure.Graph = FigureStates.Graph(null, new AnimatorState("play1", FigureClips.Saw))</c>.
    /// </summary>
    public static AnimatorGraph Graph(string? defaultState, params AnimatorState[] own) => new()
    {
        States = [.. own.UnionBy(Standard, state => state.Name)],
        DefaultState = defaultState,
        BlendSeconds = 0.1f,
        Rules = [new(GaitParameter, 0, Stand), new(GaitParameter, 5, Run)],
    };
}
