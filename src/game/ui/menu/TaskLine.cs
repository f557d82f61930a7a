/*
 * Builds a task's wording from its comma-separated action string. The first field is the type,
 * which decides the other fields that fill the description; ids become room or furniture names,
 * and the filled parts are coloured before the text is formatted.
 */
namespace CinderMill.Game.Ui;

/// <summary>Words a task for the ticker, with what it names picked out in colour.</summary>
internal static class TaskLine
{
    private const int BuildItem = 1;
    private const int RaiseItem = 2;
    private const int BuildRoom = 5;
    private const int MakeProducts = 6;
    private const int LastType = 12;

    /// <summary>Null for a condition that has no wording.</summary>
    public static string? Describe(Task_TaskItem task)
    {
        var fields = task.ActionType.Split(',');
        // Arms are tried in order, so the range arm takes the types up to 12 without an arm of
        // their own, such as 3. "6,4,20" fills in 20.
        string[]? parts = fields[0].ToInt() switch
        {
            BuildItem => [RoomName(fields[1]), ItemName(fields[2])],
            RaiseItem => [RoomName(fields[1]), ItemName(fields[2]), fields[3]],
            BuildRoom => [RoomName(fields[1])],
            MakeProducts => [fields[2]],
            >= BuildItem and <= LastType => [fields[1]],
            _ => null,
        };
        return parts is null ? null : Texts.Get(task.Description, [.. parts.Select(Highlight)]);
    }

    private static string Highlight(string part) => $"<color=#D7D852FF>{part}</color>";

    private static string RoomName(string id) =>
        Texts.Get(LocalModelManager.Instance.Room_ItemTable[id.ToInt()].Name);

    private static string ItemName(string id) =>
        Texts.Get(LocalModelManager.Instance.Furniture_ItemTable[id.ToInt()].Name);
}
