/*
 * Gathers the keys of all tables first and then looks up ids from three sources: marked columns of
 * rows, marked fields of components, and the text constants of the game's types. The order
 * matters, because Report searches the keys that the first loop of Check collects. CheckMember
 * turns a marked member's value into ids, while TextsNamedBy reads the constants; both lead to
 * Report.
 */
using System.Reflection;

namespace CinderMill.Content.Baking;

/// <summary>Keys are unique, and every id that a row, a template or the game's code names has its row.</summary>
public sealed class IdCheck : IContentCheck
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The keys found in each table, by row type. A type that a marked member refers to needs an
    /// entry here, or the lookup of a positive id throws.
    /// </summary>
    private readonly Dictionary<Type, HashSet<int>> keys = [];

    public void Check(ContentSet content)
    {
        var rows = TableSet.RowTypes.SelectMany(content.Tables.All).ToList();
        // A table without rows gets a set too, so a reference into it is reported as missing
        // instead of breaking off the check.
        TableSet.RowTypes.ToList().ForEach(type => keys[type] = []);
        foreach (var row in rows)
        {
            // Add returns false for a key that is already in the set, so the second row with it is
            // the one reported.
            content.Problems.Require(
                keys[row.GetType()].Add(TableSet.KeyOf(row)), TableSet.PlaceOf(row), "is there twice");
        }

        foreach (var row in rows)
        {
            foreach (var column in LocalBean.ColumnsOf(row.GetType()))
            {
                // The value is passed as a delegate, so that only a column marked with RefersTo is
                // read.
                CheckMember(column, () => column.GetValue(row), TableSet.PlaceOf(row), content.Problems);
            }
        }

        foreach (var components in content.All<Component>().GroupBy(component => component.GetType()))
        {
            foreach (var field in components.Key.GetFields().Where(field => field.IsDefined(typeof(RefersToAttribute))))
            {
                components.ToList()
                    .ForEach(owner => CheckMember(field, () => field.GetValue(owner), owner, content.Problems));
            }
        }

        foreach (var type in typeof(LocalBean).Assembly.GetTypes())
        {
            Report(
                type.GetFields(Statics).SelectMany(TextsNamedBy), typeof(Language_languagetable), type.Name,
                content.Problems);
        }
    }

    /// <summary>The code names its texts in constants that end in "Text" and arrays that end in "Texts".</summary>
    private static int[] TextsNamedBy(FieldInfo field)
    {
        // A constant has no storage to read, so its value comes from the metadata; the arrays
        // below are real static fields.
        if (field.IsLiteral && field.FieldType == typeof(int) && field.Name.EndsWith("Text", StringComparison.Ordinal))
        {
            return [(int)field.GetRawConstantValue()!];
        }

        return field.FieldType == typeof(int[]) && field.Name.EndsWith("Texts", StringComparison.Ordinal)
            ? (int[])field.GetValue(null)!
            : [];
    }

    private void CheckMember(MemberInfo member, Func<object?> read, object place, Problems problems)
    {
        if (member.GetCustomAttribute<RefersToAttribute>() is { } target)
        {
            // Going through text lets a number and a text that lists ids take the same path: 7
            // becomes "7", and null becomes an empty text.
            Report($"{read()}".ToInts(), target.Row, $"{place}, {member.Name}", problems);
        }
    }

    private void Report(IEnumerable<int> ids, Type table, string place, Problems problems)
    {
        // Zero and negative ids count as no reference. With ids 0, 5 and 9 and a table that has
        // only 5, the report names 9.
        if (ids.Where(id => id > 0 && !keys[table].Contains(id)).ToList() is [_, ..] missing)
        {
            var what = table == typeof(Language_languagetable) ? "text" : table.Name;
            problems.Add(place, $"there is no {what} {string.Join(", ", missing)}");
        }
    }
}
