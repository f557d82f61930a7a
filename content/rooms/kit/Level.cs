using CinderMill.Game.Production;
using CinderMill.Kits.Landscape;

namespace CinderMill.Content.Rooms;

/// <summary>The factory's scene and the rooms that have been added to it.</summary>
public sealed class Level
{
    /// <summary>The bundle of the templates that rooms make at run time.</summary>
    public const string PrefabBundle = "level1_prefab";

    private readonly Dictionary<int, RoomFrame> frames = [];

    private Level(ContentSet content)
    {
        Content = content;
        Scene = content.Scene("levelscene" + Bundles.SceneExtension, "level1");
        Rooms = Scene.AddChild("Rooms");
        Rooms.Add<RoomManager>();
        Rooms.Add<GroupManager>();
    }

    public ContentSet Content { get; }

    public Node Scene { get; }

    /// <summary>The parent of every room.</summary>
    public Node Rooms { get; }

    public IReadOnlyDictionary<int, RoomFrame> Frames => frames;

    public static Level Of(ContentSet content) => content.Shared(static content => new Level(content));

    /// <summary>Starts a room on its lot.</summary>
    /// <param name="room">Its component, if that is not a plain <see cref="BaseRoom"/>.</param>
    public RoomFrame AddRoom(int id, RoomTheme theme, BaseRoom? room = null) =>
        frames[id] = new RoomFrame(this, SitePlan.LotOf(id), theme, room ?? new BaseRoom());

    /// <summary>Puts the rooms in the order of their table, completes their rows and takes their pictures.</summary>
    internal void Finish()
    {
        foreach (var row in Content.Tables.All<Room_ItemTable>())
        {
            if (frames.TryGetValue(row.Id, out var frame))
            {
                frame.Node.MoveToLastSibling();
                frame.Finish();
            }
            else
            {
                Content.Problems.Add(TableSet.PlaceOf(row), "is not in the scene");
            }
        }

        RoomPictures.Take(Content, [.. frames.Values]);
    }
}
