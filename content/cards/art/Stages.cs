/*
 * Builds the cards' 3-D figures with a shared animation graph, and two sets for them to stand in:
 * one for the card viewer and one with ten places for the battle. AddPlace gives each place a
 * stand, a pedestal and a camera that draws into a named picture. Pages show that picture by
 * asking for the same name, so they need no link to the set itself.
 */
using CinderMill.Game.Cards;

namespace CinderMill.Content.Cards;

/// <summary>The cards' figures, and the two small 3-D sets on which pages show them.</summary>
public sealed class Stages : IContentModule
{
    /// <summary>Seen only by the cameras of these sets.</summary>
    private const int Layer = 10;

    /// <summary>Far enough apart that no camera sees its neighbour's figure.</summary>
    private const float Spacing = 5;

    private static readonly Stance WoundUp = new()
    {
        Torso = new(-12, 24, 0),
        Arms = new(50, 165),
        Squash = -0.08f,
        Step = -0.06f,
        Legs = new(14, -14),
    };

    /// <summary>
    /// The counterpart of WoundUp: torso, step and squash change sign, so the blow swings through
    /// the resting pose.
    /// </summary>
    private static readonly Stance Striking = new()
    {
        Torso = new(22, -16, 0),
        Arms = new(20, 70),
        Squash = 0.1f,
        Step = 0.2f,
        Legs = new(30, -26),
    };

    /// <summary>
    /// Each read makes a new object, so the camera and the page agree through the name and size,
    /// not through a shared instance.
    /// </summary>
    public static RenderPicture ViewerPicture => new() { Name = "CardViewer", Size = new(600, 560) };

    /// <summary>Places 0 to 4 are the crew's, and 5 to 9 the enemy's.</summary>
    public static RenderPicture PlacePicture(int place) => new() { Name = $"BattlePlace{place}", Size = new(210, 280) };

    public void Build(ContentSet content)
    {
        // The figure winds up until 0.2, strikes within 0.1, holds the pose from 0.3 to 0.6
        // because two keys repeat it, and is back at the default stance at 0.9.
        var blow = FigureClips.Keys(
            loops: false,
            (0, default, Ease.Linear),
            (0.2f, WoundUp, Ease.InOutSine),
            (0.3f, Striking, Ease.InQuad),
            (0.6f, Striking, Ease.Linear),
            (0.9f, default, Ease.InOutSine));
        var graph = FigureStates.Graph(
            FigureStates.Stand, new AnimatorState(CardFight.Blow, blow.Build()) { Next = FigureStates.Stand });
        foreach (var card in Roster.All)
        {
            var figure = Figure.Create(card.Id.Text(), card.Outfit);
            figure.Graph = graph;
            content.Bundle(CardLooks.FigureBundle).Add(OnLayer(figure.Node));
        }

        content.Bundle("commonprefab").Add(OnLayer(Viewer()));
        content.Bundle("commonprefab").Add(OnLayer(BattleStage()));
    }

    private static Node Viewer()
    {
        var viewer = new Node("CardCamera") { LocalPosition = new(-Spacing, 0, 0) };
        AddPlace(viewer, "Paret", yaw: 14, Palette.Timber, ViewerPicture);
        return viewer;
    }

    private static Node BattleStage()
    {
        var root = new Node(nameof(CardCombatCamera));
        var stage = root.Add(new CardCombatCamera
        {
            GamePool = root.AddChild("Pool").Hidden(),
            JIList = root.AddChild("Crew"),
            DiList = root.AddChild("Enemies"),
        });
        for (var place = 0; place < 2 * SelectTalentData.Slots; place++)
        {
            // In the fight the crew stands on the left and the enemy on the right, so they turn to each other.
            var (side, yaw, colour) = place < SelectTalentData.Slots
                ? (stage.JIList, -24, Palette.Blue)
                : (stage.DiList, 24, Palette.Red);
            var group = side.AddChild($"Place{place}", new(place * Spacing, 0, 0));
            // Places are added in order, so the index in Pos is the place number that PlacePicture
            // takes.
            stage.Pos.Add(AddPlace(group, "Stand", yaw, colour, PlacePicture(place)));
        }

        return root;
    }

    private static Node AddPlace(Node group, string name, float yaw, Color colour, RenderPicture picture)
    {
        // The yaw turns just the stand, which is returned for the figure. The pedestal and camera
        // stay square to the group.
        var stand = group.AddPoint(name, default, yaw);
        group.AddModel("Pedestal", mesh =>
        {
            mesh.Cylinder(new(0, -0.15f, 0), 0.5f, 0.1f, colour, sides: 20);
            mesh.Cylinder(new(0, -0.05f, 0), 0.45f, 0.05f, Palette.Cream, sides: 20);
        });

        var eye = group.AddChild("Camera", new(0, 1.72f, 5));
        // LookAt is given a world point, and the groups stand apart, so the target must be
        // converted. The group needs its position before this: place 3, for example, is at x = 15.
        eye.LookAt(group.PointToWorld(new(0, 0.54f, 0)));
        eye.Add(new Camera { Size = 0.82f, LayerMask = 1 << Layer, Target = picture, FloorHeight = -0.3f });
        return stand;
    }

    /// <summary>
    /// Call this once the tree is complete. A node added later would miss the layer, and these
    /// cameras draw no other.
    /// </summary>
    private static Node OnLayer(Node root)
    {
        foreach (var node in root.Tree())
        {
            node.Layer = Layer;
        }

        return root;
    }
}
