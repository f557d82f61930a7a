using System.Reflection;

namespace CinderMill.Game.Foundation;

/// <summary>
/// The catalogue of every key of the save, each with the format and default of its value. Each feature declares its
/// own keys beside its code, in a type marked <see cref="DeclaresSavedKeysAttribute"/>; a key is spelled there and
/// nowhere else. Stored saves depend on each spelling and format, odd ones included.
/// </summary>
public static class SavedKeys
{
    /// <summary>A suffix of digits, such as a level or a slot.</summary>
    internal const string Number = "[0-9]+";

    /// <summary>A suffix of a name, such as a kind of goods or a product.</summary>
    internal const string Name = "[A-Za-z0-9_.]+";

    // Rooms and items share one prefix, and only the length of the id tells their values apart.
    internal const string RoomId = "1[0-9]{4}";
    internal const string ItemId = "1[0-9]{7}";

    private static readonly Lazy<IReadOnlyList<SavedFamily>> Families = new(Catalogue);

    /// <summary>Every family that the game declares.</summary>
    public static IReadOnlyList<SavedFamily> All => Families.Value;

    /// <summary>The family that a key belongs to, if any; of two that match, the one with the longer prefix.</summary>
    public static SavedFamily? FamilyOf(string key) =>
        All.Where(family => family.Claims(key)).MaxBy(family => family.Prefix.Length);

    /// <param name="says">
    /// What tells a player that it was set back: its keys class's own text, or a sentence of its own where that would
    /// not be in the player's words. Every family of the catalogue has one; only a test's stand-in does without.
    /// </param>
    internal static SavedKey<T> Key<T>(string name, SavedFormat<T> format, T defaultValue, int says = 0) =>
        new(name, format, defaultValue, says);

    /// <param name="says">As for <see cref="Key"/>.</param>
    internal static SavedFamily<T> Family<T>(
        string prefix, string suffix, SavedFormat<T> format, T defaultValue, int says = 0) =>
        new(prefix, suffix, format, defaultValue, says);

    // Every static field of a family, public or not, of every type that declares saved keys, in a fixed order.
    private static List<SavedFamily> Catalogue()
    {
        const BindingFlags Declared =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        List<SavedFamily> families = [];
        var types = typeof(SavedKeys).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(DeclaresSavedKeysAttribute), inherit: false))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
            {
                if (field.GetValue(null) is SavedFamily family)
                {
                    families.Add(family);
                }
            }
        }

        return families;
    }
}
