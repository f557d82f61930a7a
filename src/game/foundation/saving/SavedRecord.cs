namespace CinderMill.Game.Foundation;

/// <summary>Records that are saved as one text of several fields.</summary>
public static class SavedRecord
{
    /// <summary>
    /// The record under a key, or null if there is none. A damaged one is set aside and logged, so that it starts
    /// afresh.
    /// </summary>
    /// <param name="parse">Gives null, or fails on a number, when the text is no such record.</param>
    public static T? Read<T>(string key, Func<string, T?> parse) => PlayerDataModule.GetParsed(key, default, parse);
}
