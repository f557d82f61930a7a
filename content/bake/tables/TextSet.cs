namespace CinderMill.Content.Baking;

/// <summary>Every text, in English and Simplified Chinese.</summary>
public sealed class TextSet(TableSet tables)
{
    /// <summary>Above every id that the game's code names.</summary>
    private const int FirstFreshId = 200_000;

    private readonly Dictionary<(string English, string Chinese), int> fresh = [];
    private readonly Dictionary<int, Language_languagetable> byId = [];

    /// <summary>Gives the text an id. Equal texts share one.</summary>
    public int Add(string english, string chinese)
    {
        if (!fresh.TryGetValue((english, chinese), out var id))
        {
            id = fresh[(english, chinese)] = FirstFreshId + fresh.Count;
            Add(id, english, chinese);
        }

        return id;
    }

    /// <summary>Adds a text whose id the code names. False if that id has one already, which then stays.</summary>
    public bool Add(int id, string english, string chinese)
    {
        var row = new Language_languagetable { Id = id, English = english, Chinesesimplified = chinese };
        if (!byId.TryAdd(id, row))
        {
            return false;
        }

        tables.Add(row);
        return true;
    }

    public Language_languagetable? Find(int id) => byId.GetValueOrDefault(id);
}
