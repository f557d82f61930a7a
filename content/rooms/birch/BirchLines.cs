namespace CinderMill.Content.Rooms;

/// <summary>What the lines of the bed factory share.</summary>
internal static class BirchLines
{
    public static readonly Color Birch = Color.Hex(0xF7E3B8);

    /// <summary>Stands the worker behind the belt and to the left of a machine that is turned to face -x.</summary>
    public static Cell Behind(this Cell cell, Station machine) =>
        cell.Standing(machine.Beside(0.94f, -0.58f), machine.Beside(0.45f));

    /// <summary>Stands the worker on the near side of the belt, to the left of the machine.</summary>
    public static Cell Before(this Cell cell, Station machine) =>
        cell.Standing(machine.Beside(0.9f, 0.62f), machine.Beside(0, 0.4f));

    /// <summary>Adds a mechanism that cannot be bought, for a cell to start.</summary>
    public static Animator Mechanism(this RoomFrame room, string name, Machine machine, Vector2 at, float yaw = 0)
    {
        var node = machine.Create(name).Blocking();
        node.SetParent(room.Contents, keepWorldPlacement: false);
        (node.LocalPosition, node.LocalRotation) = (at.AtHeight(), Rotations.Yaw(yaw));
        return node.Require<Animator>();
    }

    /// <summary>Rises, turns about and settles where it was.</summary>
    public static PieceClip Toss(this PieceClip clip, Vector3 degrees, float height = 0.25f, float seconds = 0.5f)
    {
        var (position, from) = (clip.Pose.Position, clip.Pose.Degrees);
        return clip.MoveTo(position + Vector3.UnitY * height, seconds / 2, from + degrees / 2, Ease.OutQuad)
            .MoveTo(position, seconds / 2, from + degrees, Ease.InQuad);
    }
}
