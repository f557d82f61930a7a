/*
 * Stances struck at set times become animation clips for the joints that Figure builds. Cycle and
 * Blow space a few stances over a given time, Gait works out a step cycle from angles, and the two
 * jumps list their times outright. They all go through Keys, which writes tracks for the hips and
 * for the entries of Figure.Joints. The clips are static fields, which C# initialises in textual
 * order, so the stances they build on have to stay above them. Fly alone gets a further track, for
 * the jets, before it is built.
 */
namespace CinderMill.Kits.Models;

/// <summary>How people move. A clip is a few stances and the times at which they are struck.</summary>
public static class FigureClips
{
    /// <summary>The length of a jetpack's flames while it idles, as a share of their full length.</summary>
    internal const float PilotLight = 0.15f;

    /// <summary>
    /// The Lift, below the node, at which JumpIn ends and JumpOut starts. Both clips hold it for a
    /// moment with Shrink at 0.3, from 1.25 to 1.5 seconds in one and from 0 to 0.2 in the other,
    /// so a change here moves both ends of the journey.
    /// </summary>
    private const float TubeDepth = -0.75f;

    /// <summary>
    /// Driving and Eat copy this stance, so they inherit Lift 0.06 and Legs 80 wherever they set
    /// nothing else. A single number in Arms or Legs goes to both limbs.
    /// </summary>
    public static readonly Stance Seated = new() { Lift = 0.06f, Legs = new(80), Arms = new(35) };
    public static readonly Stance Driving = Seated with { Arms = new(72), Spread = new(-12) };
    /// <summary>
    /// Push takes only the Arms from here. Its lean of 12 is written out again in its own call, so
    /// a new Torso angle here does not reach that clip.
    /// </summary>
    public static readonly Stance Pushing = new() { Torso = new(12, 0, 0), Arms = new(92) };

    /// <summary>For a portrait: the tool held up and the head a little aslant.</summary>
    public static readonly Stance Posing = new() { Head = new(8, -6, 4), Arms = new(8, 62), Spread = new(2, 8) };

    /// <summary>
    /// Opposite signs set the legs apart. No stance in Repair or Guard sets Legs, so both clips
    /// hold this footing throughout.
    /// </summary>
    private static readonly Stance Braced = new() { Legs = new(13, -13) };
    private static readonly Stance Crouched = new() { Squash = 0.22f, Torso = new(22, 0, 0), Arms = new(-45) };
    private static readonly Stance Springing = new() { Squash = -0.14f, Arms = new(165), Spread = new(12) };
    private static readonly Stance Tucked = new() { Torso = new(30, 0, 0), Arms = new(60), Legs = new(70) };

    /// <summary>
    /// Six stances over 4.4 seconds come about 0.73 seconds apart. The two plain ones, first and
    /// fifth, bring the head back to the middle between its look to one side (28, then 26) and to
    /// the other (-24).
    /// </summary>
    public static readonly AnimationClip Stand = Cycle(
        4.4f,
        new Stance(),
        new() { Squash = 0.03f, Spread = new(4) },
        new() { Head = new(-4, 28, 3), Torso = new(0, 6, 0) },
        new() { Squash = 0.03f, Spread = new(4), Head = new(-2, 26, 0), Torso = new(0, 6, 0) },
        new Stance(),
        new() { Squash = 0.03f, Spread = new(4), Head = new(0, -24, -4), Torso = new(0, -5, 0) });

    // Timed so that the feet do not slide at one unit a second.
    public static readonly AnimationClip Walk = Gait(0.62f, stride: 36, bounce: 0.035f, lean: 4);
    public static readonly AnimationClip Run = Gait(0.44f, stride: 55, bounce: 0.07f, lean: 14);
    /// <summary>
    /// Passing arms keeps both at 92 for the whole cycle and makes Gait drop the torso's sideways
    /// turn, so the hands stay level while the legs stride.
    /// </summary>
    public static readonly AnimationClip Push = Gait(0.5f, stride: 36, bounce: 0.025f, lean: 12, arms: Pushing.Arms);

    /// <summary>From <see cref="Figure.JumpLength"/> behind the node, with a somersault, down into a tube.</summary>
    public static readonly AnimationClip JumpIn = Keys(
        loops: false,
        (0, new() { Step = -Figure.JumpLength }, Ease.Linear),
        (0.28f, Crouched with { Step = -Figure.JumpLength }, Ease.InOutSine),
        (0.44f, Springing with { Step = -0.68f, Lift = 0.5f, Tumble = 20 }, Ease.Linear),
        (0.72f, Tucked with { Step = -0.3f, Lift = 1.1f, Tumble = 190 }, Ease.OutSine),
        (0.98f, Springing with { Lift = 0.75f, Tumble = 360 }, Ease.InSine),
        (1.25f, Springing with { Lift = TubeDepth, Tumble = 360, Shrink = 0.3f }, Ease.Linear),
        (1.5f, Springing with { Lift = TubeDepth, Tumble = 360, Shrink = 0.3f }, Ease.Linear)).Build();

    /// <summary>Out of a tube at the node, spinning, to land <see cref="Figure.JumpLength"/> in front of it.</summary>
    public static readonly AnimationClip JumpOut = Keys(
        loops: false,
        (0, Springing with { Lift = TubeDepth, Shrink = 0.3f, Whirl = -360 }, Ease.Linear),
        (0.2f, Springing with { Lift = TubeDepth, Shrink = 0.3f, Whirl = -360 }, Ease.Linear),
        (0.62f, Springing with { Lift = 1.15f, Step = 0.2f, Whirl = -90 }, Ease.OutQuad),
        (0.98f, new() { Step = Figure.JumpLength, Spread = new(80), Squash = -0.08f }, Ease.InQuad),
        (1.1f, Crouched with { Step = Figure.JumpLength, Arms = new(30), Spread = new(50) }, Ease.OutQuad),
        (1.4f, new() { Step = Figure.JumpLength }, Ease.OutBack),
        (1.5f, new() { Step = Figure.JumpLength }, Ease.Linear)).Build();

    /// <summary>
    /// The second arm does the eating, going 72, 128, 95, 80, while the first stays near 70. Legs
    /// are set only in the second and fourth stances, as 70/88 and 88/70, and fall back to the
    /// seated 80 between them, which makes them swing in turn.
    /// </summary>
    public static readonly AnimationClip Eat = Cycle(
        1.3f,
        Seated with { Torso = new(10, 0, 0), Head = new(14, 0, 0), Arms = new(70, 72) },
        Seated with { Head = new(-6, 0, 0), Arms = new(68, 128), Spread = new(0, -34), Legs = new(70, 88) },
        Seated with { Head = new(5, 0, 4), Arms = new(68, 95), Squash = 0.03f },
        Seated with { Head = new(-3, 0, -4), Arms = new(68, 80), Legs = new(88, 70) });

    public static readonly AnimationClip Serve = Cycle(
        2,
        new() { Torso = new(10, 22, 0), Head = new(14, 0, 0), Arms = new(45, 50) },
        new() { Torso = new(14, 24, 0), Head = new(16, 0, 0), Arms = new(45, 30), Squash = 0.04f },
        new() { Torso = new(4, -10, 0), Arms = new(70, 92) },
        new() { Torso = new(10, -8, 0), Head = new(-8, 0, 8), Arms = new(88, 70) },
        new() { Head = new(-6, 0, -5), Arms = new(30, 40) });

    /// <summary>
    /// The seat jolts by 0.012, from the inherited Lift of 0.06 to 0.072, while the arms part from
    /// 72/72 to 66/78 as if turning a wheel.
    /// </summary>
    public static readonly AnimationClip Drive = Cycle(
        0.7f,
        Driving with { Torso = new(0, 0, 2) },
        Driving with { Lift = 0.072f, Torso = new(2, 0, -2), Arms = new(66, 78) });

    /// <summary>
    /// Even hands back a builder that is still open, where Cycle would have built it, so WithJets
    /// can add the flames to the same clip.
    /// </summary>
    public static readonly AnimationClip Fly = WithJets(Even(
        1,
        new() { Tumble = 24, Head = new(-24, 0, 0), Arms = new(-25, 150), Legs = new(-22, -6) },
        new() { Tumble = 28, Lift = 0.06f, Head = new(-26, 0, 0), Arms = new(-32, 158), Legs = new(-6, -24) }));

    /// <summary>
    /// One loop holds two strokes that differ a little: the second arm goes 105, 60, 110, 55, and
    /// the body sinks only on the low stances.
    /// </summary>
    public static readonly AnimationClip Repair = Cycle(
        0.9f,
        Braced with { Torso = new(16, -10, 0), Head = new(6, 0, 8), Arms = new(70, 105), Spread = new(0, 25) },
        Braced with { Torso = new(24, 12, 6), Squash = 0.08f, Arms = new(75, 60), Spread = new(0, -22) },
        Braced with { Torso = new(18, -8, 0), Arms = new(80, 110), Spread = new(0, 20) },
        Braced with { Torso = new(26, 10, -5), Squash = 0.1f, Arms = new(62, 55), Spread = new(0, -20) });

    public static readonly AnimationClip Operate = Cycle(
        1.1f,
        new() { Torso = new(8, 10, 0), Head = new(6, 0, 0), Arms = new(88, 52) },
        new() { Torso = new(12, 0, 0), Head = new(10, 0, 0), Arms = new(62, 66), Squash = 0.05f },
        new() { Torso = new(8, -10, 0), Head = new(2, 10, 0), Arms = new(52, 92) },
        new() { Torso = new(12, 0, 0), Head = new(10, 0, 0), Arms = new(66, 60), Squash = 0.05f });

    /// <summary>
    /// The stances follow a handle round: arms at 108 on top, 100/84 going down, 62 at the bottom
    /// and 56/74 coming up. Their order is the direction of the turn.
    /// </summary>
    public static readonly AnimationClip Crank = Cycle(
        0.9f,
        new() { Torso = new(2, 0, 0), Arms = new(108), Squash = -0.04f, Legs = new(14, -14) },
        new() { Torso = new(16, 0, 6), Arms = new(100, 84), Step = 0.04f, Legs = new(6, -22) },
        new() { Torso = new(20, 0, 0), Arms = new(62), Squash = 0.08f, Legs = new(14, -14) },
        new() { Torso = new(0, 0, -6), Arms = new(56, 74), Step = -0.03f, Legs = new(20, -8) });

    /// <summary>
    /// The raised stance is passed first, but the loop starts and ends on the struck one. With 0.6
    /// seconds, the arm is up at 0.36, strikes at 0.48 and rests until 0.6.
    /// </summary>
    public static readonly AnimationClip Hammer = Blow(
        0.6f,
        new() { Torso = new(-8, 12, 0), Arms = new(50, 155), Squash = -0.05f },
        new() { Torso = new(20, -10, 0), Head = new(8, 0, 0), Arms = new(58, 42), Squash = 0.08f });

    public static readonly AnimationClip Dig = Blow(
        1.1f,
        new() { Torso = new(-6, 34, 0), Arms = new(85, 70), Legs = new(14, -14) },
        new() { Torso = new(30, -8, 0), Arms = new(45, 5), Legs = new(14, -14), Squash = 0.1f });

    public static readonly AnimationClip Lever = Blow(
        1.2f,
        new() { Head = new(-12, 0, 0), Arms = new(140), Squash = -0.08f },
        new() { Torso = new(-10, 0, 0), Arms = new(48), Squash = 0.12f, Step = -0.05f, Legs = new(18, 4) });

    public static readonly AnimationClip Saw = Cycle(
        0.5f,
        new() { Torso = new(14, 16, 0), Head = new(8, -12, 0), Arms = new(66, 5), Legs = new(16, -16) },
        new() { Torso = new(22, -14, 0), Head = new(6, 10, 0), Arms = new(66, 50), Legs = new(10, -22), Step = 0.04f });

    public static readonly AnimationClip Paint = Cycle(
        1,
        new() { Torso = new(8, 22, 4), Arms = new(20, 85), Spread = new(14, 25) },
        new() { Torso = new(14, -20, -4), Arms = new(20, 45), Spread = new(14, -15), Squash = 0.04f });

    /// <summary>
    /// Only the second stance has a Lift, so each loop is one hop: 0.35 seconds up and 0.35 down.
    /// </summary>
    public static readonly AnimationClip Cheer = Cycle(
        0.7f,
        new() { Squash = 0.14f, Spread = new(85) },
        new() { Lift = 0.24f, Squash = -0.08f, Head = new(-14, 0, 0), Spread = new(135), Legs = new(20, -25) });

    public static readonly AnimationClip Wave = Cycle(
        0.6f,
        new() { Torso = new(0, 0, 5), Head = new(-6, 0, 6), Spread = new(4, 140) },
        new() { Torso = new(0, 0, 2), Head = new(-6, 0, 2), Spread = new(4, 100), Squash = 0.03f });

    /// <summary>On the toes, ready for a contest.</summary>
    public static readonly AnimationClip Guard = Cycle(
        0.8f,
        Braced with { Torso = new(6, 12, 0), Head = new(-4, -12, 0), Arms = new(62, 48), Squash = 0.07f },
        Braced with { Torso = new(2, 8, 0), Head = new(-2, -8, 0), Arms = new(74, 62), Lift = 0.02f });

    /// <summary>A loop through stances that are evenly spread over a time.</summary>
    public static AnimationClip Cycle(float seconds, params Stance[] stances) => Even(seconds, stances).Build();

    /// <summary>A loop of a slow wind-up, a quick stroke and a short rest.</summary>
    public static AnimationClip Blow(float seconds, Stance raised, Stance struck) => Keys(
        loops: true,
        (0, struck, Ease.Linear),
        (seconds * 0.6f, raised, Ease.InOutSine),
        (seconds * 0.8f, struck, Ease.InQuad),
        (seconds, struck, Ease.Linear)).Build();

    /// <summary>Keys every joint that any of the stances moves. Each ease is the way to its stance.</summary>
    public static ClipBuilder Keys(bool loops, params (float Time, Stance Stance, Ease Ease)[] keys)
    {
        var clip = new ClipBuilder(loops);
        // The position and scale of the hips are tracked here. Their rotation comes from the loop
        // below, because Hips is also the first of the joints.
        Track(Figure.Hips, Channel.Position, stance => stance.HipPosition);
        Track(Figure.Hips, Channel.Scale, stance => stance.HipScale);
        foreach (var (index, joint) in Figure.Joints.Index())
        {
            // The index pairs a joint with its angles, just as AddLimbs zips the two lists.
            // Reordering Figure.Joints without Stance.Angles would turn the wrong limbs.
            Track(joint, Channel.Rotation, stance => stance.Angles[index]);
        }

        // Left unbuilt so that a caller can still add tracks, as WithJets does.
        return clip;

        void Track(string path, Channel channel, Func<Stance, Vector3> read)
        {
            // A channel gets no keys at all when every stance leaves it at the default stance's
            // value, which is what Dress gave the joint. If a single stance differs, all the keys
            // are written, so that the joint also has a time at which to be back at rest.
            foreach (var (time, stance, ease) in keys.Any(key => read(key.Stance) != read(default)) ? keys : [])
            {
                clip.Key(path, channel, time, read(stance).AsVector4(), ease);
            }
        }
    }

    /// <summary>
    /// The first stance is added again at the end, so the loop closes without a jump: two stances
    /// over 0.7 seconds give keys at 0, 0.35 and 0.7. At least one stance is needed, or stances[0]
    /// throws.
    /// </summary>
    private static ClipBuilder Even(float seconds, params Stance[] stances) => Keys(
        loops: true,
        [.. stances.Append(stances[0]).Select((stance, i) => (seconds * i / stances.Length, stance, Ease.InOutSine))]);

    /// <summary>
    /// A cycle is two steps, a footfall on each side with a passing stance after each. At 0.62
    /// seconds the feet land at 0, 0.31 and 0.62, and the last footfall equals the first so that
    /// the loop closes. Without arms, these swing against the legs.
    /// </summary>
    private static AnimationClip Gait(float seconds, float stride, float bounce, float lean, Vector2? arms = null)
    {
        var passing = new Stance { Lift = bounce, Squash = -0.02f, Torso = new(lean, 0, 0), Arms = arms ?? default };
        return Keys(
            loops: true,
            (0, Footfall(1), Ease.Linear),
            (seconds * 0.25f, passing, Ease.InSine),
            (seconds * 0.5f, Footfall(-1), Ease.OutSine),
            (seconds * 0.75f, passing, Ease.InSine),
            (seconds, Footfall(1), Ease.OutSine)).Build();

        // The side is 1 or -1 and mirrors the whole stance. With side 1 and stride 36, the legs
        // are at 36/-36 and the arms at -36/36, and the head turns 5 against the torso's -7 to
        // keep facing roughly ahead.
        Stance Footfall(int side) => new()
        {
            Lift = -0.015f,
            Squash = 0.03f,
            Torso = new(lean, arms is null ? side * -7 : 0, side * 2),
            Head = new(0, side * 5, side * -2),
            Arms = arms ?? new Vector2(-side, side) * stride,
            Legs = new Vector2(side, -side) * stride,
        };
    }

    /// <summary>
    /// The stances have to be keyed first, because the flicker is spread over the time that the
    /// builder has reached by then.
    /// </summary>
    private static AnimationClip WithJets(ClipBuilder clip)
    {
        // Even, so that the first and the last key are both 1.2 and the flame does not jump when
        // the clip loops.
        const int Flickers = 10;
        var seconds = clip.End;
        for (var i = 0; i <= Flickers; i++)
        {
            // Only the length changes, by turns 1.2 and 0.85. The path is the node that AddLimbs
            // makes for each figure, and Keys does not touch it, since it is not among
            // Figure.Joints.
            clip.Scale($"{Figure.Torso}/Jets", seconds * i / Flickers, new Vector3(1, i % 2 == 0 ? 1.2f : 0.85f, 1));
        }

        return clip.Build();
    }
}
