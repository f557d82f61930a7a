/*
 * Declares the saved ids of broken items, one list per level number. FixManager rewrites the list
 * after breaking or mending an item and reads it back on entering a level; an id missing from the
 * furniture table yields an error text.
 */
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Workers;

/// <summary>The saved keys of repairs.</summary>
[DeclaresSavedKeys]
public static class RepairKeys
{
    private const int ResetText = 102333;

    /// <summary>The items that are broken, by level.</summary>
    public static readonly SavedFamily<int[]> Broken = Family(
        "FixListh_", Number,
        SavedFormat.Ints(',').NamingEach(
            "items",
            items => SavedFormat.Each(
                items,
                item => LocalModelManager.Instance.Furniture_ItemTable.GetBeanById(item) is null
                    ? $"There is no item {item}."
                    : null)),
        [], says: ResetText);
}
