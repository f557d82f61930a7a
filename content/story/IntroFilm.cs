/*
 * Builds the film as one node tree with one clip of keyed moves, scales and visibility. Create
 * makes a fresh instance, and Shoot calls the Add methods, each of which puts nodes under the
 * shared set and their keys into the shared story; only then is the story built into the
 * animator's single state. Beats are timed relative to the player's pause points, so moving a
 * pause point shifts the action with it. Positions are local to the set, not to the world.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Tutorial;

namespace CinderMill.Content.Story;

/// <summary>
/// The intro, in four beats: the drive to the mill, Ember's welcome at its ruin, the rebuilding, and the first smoke.
/// </summary>
public sealed class IntroFilm
{
    /// <summary>
    /// Figures that should look at the viewer are turned by this same angle. The boom is turned by
    /// 180 + Yaw = 156, exactly half a turn away, so they face the lens.
    /// </summary>
    public const float Yaw = -24;
    public const float Pitch = 27;

    /// <summary>
    /// In seconds, and the time of the last camera key. It has to stay beyond the last pause point
    /// and the effects that follow it.
    /// </summary>
    private const float Length = 18;
    private const float FrameSeconds = 1 / ClipBuilder.FrameRate;

    /// <summary>Far from the level, so that neither camera sees the other's world.</summary>
    private static readonly Vector3 Location = new(600, 0, 600);

    private static readonly Vector3 EmberSpot = new(0.1f, 0, 3.3f);

    /// <summary>
    /// Workplace is where each one hammers, Lineup where they stand to cheer once the mill is
    /// unveiled.
    /// </summary>
    private static readonly (Outfit Outfit, Vector3 Workplace, Vector3 Lineup)[] Crew =
    [
        (Wardrobe.Builder, new(-1.3f, 0, 2.3f), new(-0.85f, 0, 3)),
        (Wardrobe.Smith, new(1.2f, 0, 2.3f), new(1.05f, 0, 3)),
        (Wardrobe.Lumberjack, new(2, 0, 2.6f), new(1.95f, 0, 3.2f)),
    ];

    private readonly Node set = new(nameof(IntroFilm)) { LocalPosition = Location };
    private readonly ClipBuilder story = new();

    private static float Welcome => UINewUserVideoPlayer.PausePoints[0];

    private static float Rebuilding => UINewUserVideoPlayer.PausePoints[1];

    private static float Finale => UINewUserVideoPlayer.PausePoints[2];

    /// <summary>
    /// The moment when the ruin gives way to the restored mill. The crew, Ember and the puff of
    /// smoke are all timed by it, so the swap has to be moved here.
    /// </summary>
    private static float Unveiling => Finale - 1.3f;

    /// <summary>The film's template, whose camera draws into the picture.</summary>
    public static Animator Create(RenderPicture picture) => new IntroFilm().Shoot(picture);

    private Animator Shoot(RenderPicture picture)
    {
        set.AddGround("Ground", Valley.Ground);
        set.AddModel("Landscape", Valley.Landscape);
        AddCamera(picture);
        AddDrive();
        AddMill();
        AddEmber();
        AddCrew();
        // The animator starts disabled, so the template stays still until something enables it.
        return set.Add(new Animator
        {
            Enabled = false,
            Graph = new AnimatorGraph { States = [new("story", story.Build(Length))], DefaultState = "story" },
        });
    }

    private void AddCamera(RenderPicture picture)
    {
        // A perspective camera on a boom: moving the boom pans, and moving the camera along it zooms.
        var boom = set.AddChild("Boom");
        boom.LocalEuler = new Vector3(Pitch, 180 + Yaw, 0);
        var eye = boom.AddChild("Camera");
        eye.Add(new Camera
        {
            IsOrthographic = false,
            FieldOfView = 24,
            Background = Palette.Grass,
            Target = picture,
        });
        eye.Add<GuideCamera>();

        // Each key sets the point looked at and the distance to it. The equal keys on either side
        // of Welcome hold the camera still across that pause, while from Welcome + 1.4 it creeps
        // from 9 to 8.6 until the rebuilding starts.
        Frame(0, new(14.6f, 0.6f, 4.4f), 15);
        Frame(2.8f, new(6.6f, 0.8f, 4.2f), 17, Ease.Linear);
        Frame(Welcome - 0.4f, new(0.9f, 1.7f, 1.4f), 26);
        Frame(Welcome + 0.1f, new(0.9f, 1.7f, 1.4f), 26);
        Frame(Welcome + 1.4f, EmberSpot + new Vector3(0, 0.95f, -0.3f), 9);
        Frame(Rebuilding + 0.1f, EmberSpot + new Vector3(0, 0.95f, -0.3f), 8.6f);
        Frame(Rebuilding + 1.6f, new(0.1f, 1.8f, 1.2f), 22);
        Frame(Finale + 0.1f, new(0.1f, 1.9f, 1.2f), 21);
        Frame(Length, new(0, 2.4f, 1), 24);

        void Frame(float time, Vector3 focus, float distance, Ease ease = Ease.InOutSine) =>
            story.Move("Boom", time, focus, ease).Move("Boom/Camera", time, -Vector3.UnitZ * distance);
    }

    private void AddDrive()
    {
        var truck = set.AddPoint("Truck", yaw: -90);
        truck.AddModel("Body", Valley.Pickup);
        truck.AddEffect("Dust", Effects.Sawdust, new(0, 0.15f, -1), yaw: 180);
        var parked = Welcome - 1;
        story.Move("Truck", 0, new(15.5f, 0, Valley.LaneZ))
            .Move("Truck", parked, new(3.6f, 0, Valley.LaneZ), Ease.OutSine);
        ShowDuring("Truck/Dust", 0, parked - 0.5f);
        // The body moves within the truck node, so the bumps add to the drive without disturbing
        // its keys. Heights alternate between 0 and 0.04 every 0.2 seconds until the truck is
        // parked.
        for (var bump = 0; bump * 0.2f < parked; bump++)
        {
            story.Move("Truck/Body", bump * 0.2f, Vector3.UnitY * (bump % 2 * 0.04f));
        }
    }

    private void AddMill()
    {
        set.AddModel("Ruin", MillHouse.Ruined).AddModel("Weeds", Valley.Weeds);
        ShowDuring("Ruin", 0, Unveiling);
        // The hammering starts at Rebuilding + 2, just when the crew arrive, and squashes the ruin
        // to 0.975 of its height at every second key.
        for (var blow = 0; Rebuilding + 2 + blow * 0.15f < Unveiling; blow++)
        {
            story.Scale("Ruin", Rebuilding + 2 + blow * 0.15f, new Vector3(1, 1 - blow % 2 * 0.025f, 1));
        }

        var mill = set.AddModel("Mill", MillHouse.Restored);
        mill.AddModel("Stock", Valley.Stock);
        ShowDuring("Mill", Unveiling);
        // The mill appears squat and slightly too wide, then springs to its true size within half
        // a second. The puff starts 0.15 earlier, so it is already there when the models are
        // swapped.
        story.Scale("Mill", Unveiling, new Vector3(1.05f, 0.7f, 1.05f))
            .Scale("Mill", Unveiling + 0.5f, 1, Ease.OutBack);
        set.AddEffect("Poof", Effects.Poof, new(0, 0.3f, 0.5f), scale: 3.5f);
        ShowDuring("Poof", Unveiling - 0.15f);

        // These run by themselves, so that the mill keeps working while the last picture waits for a tap.
        set.AddModel("IdleWheel", MillHouse.Wheel, MillHouse.WheelHub);
        mill.AddModel("IdleSaw", MillHouse.Saw, MillHouse.SawHub);
        var life = set.AddChild("Life");
        life.AddModel("Wheel", MillHouse.Wheel, MillHouse.WheelHub);
        life.AddModel("Saw", MillHouse.Saw, MillHouse.SawHub);
        // Whole turns, one for the wheel and two for the saw, let the loop start over without a
        // visible jump.
        life.Loop(new ClipBuilder(loops: true).Spin("Wheel", 5, new(360, 0, 0)).Spin("Saw", 5, new(0, 0, 720)));
        life.AddEffect("Smoke", Effects.Steam, MillHouse.ChimneyTop, scale: 2);
        life.AddEffect("Glitter", Effects.Glitter, new(0.4f, 0.4f, 2.6f), scale: 1.6f);
        set.AddEffect("Confetti", Effects.Confetti, new(0.4f, 1, 2.8f), scale: 2);
        ShowDuring("IdleWheel", 0, Finale + 0.3f);
        ShowDuring("Mill/IdleSaw", 0, Finale + 0.3f);
        ShowDuring("Life", Finale + 0.3f);
        ShowDuring("Confetti", Finale + 1);
    }

    private void AddEmber()
    {
        // Each figure's end is the next one's start, so Ember is on screen once at any time, from
        // the first frame on.
        var arrives = Welcome + 1.3f;
        set.AddChild("Ember");
        story.Move("Ember", Welcome + 0.1f, new(-1.4f, 0, 2.7f)).Move("Ember", arrives, EmberSpot, Ease.Linear);
        Act("Ember", Ember.Outfit, FigureStates.Stand, Yaw, 0, Welcome + 0.1f);
        Act("Ember", Ember.Outfit, FigureStates.Run, 68, Welcome + 0.1f, arrives);
        Act("Ember", Ember.Outfit, FigureStates.Wave, Yaw, arrives, Unveiling);
        Act("Ember", Ember.Outfit, FigureStates.Cheer, Yaw, Unveiling);
    }

    private void AddCrew()
    {
        foreach (var (number, (outfit, workplace, lineup)) in Crew.Index())
        {
            var name = set.AddChild($"Crew{number}").Name;
            var (enters, arrives, stepsBack) = (Rebuilding + 0.1f, Rebuilding + 2, Unveiling + 0.5f);
            // The key at Unveiling repeats the workplace. Without it, the walk to the line-up
            // would begin on arrival and the hammering figure would slide. The first of the crew,
            // for example, enters at (4.2, 0, 3.5) and works at (-1.3, 0, 2.3).
            story.Move(name, enters, workplace + new Vector3(5.5f, 0, 1.2f)).Move(name, arrives, workplace, Ease.Linear)
                .Move(name, Unveiling, workplace).Move(name, stepsBack, lineup, Ease.Linear);
            Act(name, outfit, FigureStates.Run, -100, enters, arrives);
            // The blows hang under the hammering figure, so they come and go with it and need no
            // keys of their own.
            Act(name, outfit, FigureStates.Hammer, 200, arrives, Unveiling)
                .AddEffect("Blows", Effects.Hammering, new(0, 0.6f, 0.5f), scale: 1.6f);
            Act(name, outfit, FigureStates.Walk, Yaw, Unveiling, stepsBack);
            Act(name, outfit, FigureStates.Cheer, Yaw, stepsBack);
        }
    }

    /// <summary>
    /// A clip cannot change a figure's state, so each thing that a person does is a figure of its own.
    /// </summary>
    private Node Act(string person, Outfit outfit, string state, float yaw, float from, float? until = null)
    {
        // The path relies on the figure's node being named after its state. A person can therefore
        // have each state only once, and the person's node must exist before this call.
        ShowDuring($"{person}/{state}", from, until);
        return Figure.Add(set.Child(person), state, outfit, yaw: yaw, state: state).Node;
    }

    private void ShowDuring(string path, float from, float? until = null)
    {
        // The hidden key lies one frame before zero, so a thing that is shown from 0 does not get
        // two keys at the same time. Without an end, it stays visible to the last frame.
        story.Show(path, -FrameSeconds, shown: false).Show(path, from);
        if (until is { } end)
        {
            story.Show(path, end, shown: false);
        }
    }
}
