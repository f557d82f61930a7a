namespace CinderMill.Game.Production;

/// <summary>Spawns and pools the pieces of a line, or of one of its lanes.</summary>
public class WoodManager : BehaviourBase
{
    public const string Bundle = "woodprefab";
    public const string RestingState = "0";

    public string templateName = "RoomStart10004";

    /// <summary>The node that the pieces go below.</summary>
    public string contentPath = "WoodCreatPosition";
    public int firstCell = 1;

    private readonly Queue<Wood> poolQueue = [];
    private Node? content;
    private int index;

    public GroupBase groupBase => field ??= Require<GroupBase>();

    /// <summary>The first piece of this scene, which the tutorial follows.</summary>
    public Wood? FirstPiece { get; private set; }

    public virtual Node CreatWood() => CreatWood(RestingState, firstCell).Node;

    /// <summary>A piece that starts in a state and waits at a cell.</summary>
    public Wood CreatWood(string state, int cell)
    {
        var wood = Take();
        wood.InitWood(state, cell);
        return wood;
    }

    /// <summary>A piece that belongs to no cell and has no clip yet.</summary>
    public Wood Take()
    {
        if (!poolQueue.TryDequeue(out var wood))
        {
            wood = ABResourceManager.Instance.GetGameObject(Bundle, templateName).Instantiate(content).Add(NewPiece());
        }

        (wood.Node.Active, wood.Node.Name) = (true, "wood_" + index);
        (wood.Node.LocalPosition, wood.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        wood.Bind(index++, this);
        FirstPiece ??= wood;
        return wood;
    }

    public virtual void Recovery(Wood wood)
    {
        // Pooled twice, one object would be two pieces.
        if (wood.Node.Active)
        {
            wood.Node.Active = false;
            poolQueue.Enqueue(wood);
        }
    }

    protected virtual Wood NewPiece() => new();

    protected override void Created()
    {
        content = Node.Find(contentPath);
        if (content is null)
        {
            Log.MissingContent($"room {groupBase.roomID}=====>没有WoodCreatPosition这个子物体");
        }
    }
}

/// <summary>A spawner whose template is fixed by its class.</summary>
public abstract class RoomSpawner : WoodManager
{
    /// <param name="lane">Of a two-lane room, in lower case.</param>
    protected RoomSpawner(int room, string lane = "", int cell = 1)
    {
        templateName = $"RoomStart{room}{lane.ToUpperInvariant()}";
        contentPath += lane == "" ? "" : "/" + lane;
        firstCell = cell;
    }
}
