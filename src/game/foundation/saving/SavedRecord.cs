namespace CinderMill.Game.Foundation;

/// <summary>Records that are saved as one text of several fields.</summary>
public static class SavedRecord
{
    /// <summary>
    /// The record under a key, or null if there is none. A damaged one is logged and emptied, so that it starts afresh.
    /// </summary>
    /// <param name="parse">Gives null, or fails on a number, when the text is no such record.</param>
    public static T? Read<T>(string key, Func<string, T?> parse)
    {
        string reason;
        try
        {
            var text = PlayerDataModule.GetString(key);
            if (text == "")
            {
                return default;
            }

            if (parse(text) is { } record)
            {
                return record;
            }

            reason = $"It reads \"{text}\".";
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or InvalidDataException)
        {
            reason = fault.Message;
        }

        Log.Error($"The saved record {key} cannot be read and starts afresh: {reason}");
        PlayerDataModule.SetString(key, "");
        return default;
    }
}
