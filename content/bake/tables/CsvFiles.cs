/*
 * Reads the embedded CSV files in the Data stage, so that later stages find their rows in place.
 * ReadFolder walks the files of one folder and hands each line to AddText or AddRow, which fill
 * the content's texts and tables. Rows keep the order of their lines, and checks such as CardCheck
 * compare that order.
 */
using System.Globalization;
using CsvHelper;

namespace CinderMill.Content.Baking;

/// <summary>
/// Reads texts/*.csv (id, en, zh; \n breaks a line) and tables/TABLE.csv. A table's file names its columns in its first
/// line, and may leave any out. A text column may hold "English|中文" in place of an id.
/// A line that starts with # is a comment.
/// </summary>
public sealed class CsvFiles : IContentModule
{
    private static readonly CsvReaderOptions Format = new() { HasHeader = true, CommentPrefix = '#' };

    public Stage Stage => Stage.Data;

    public void Build(ContentSet content)
    {
        ReadFolder("texts", content, (file, line) => AddText(content, file, line));
        ReadFolder("tables", content, (file, line) => AddRow(content, file, line));
    }

    private static void ReadFolder(string folder, ContentSet content, Action<string, CsvReader> readLine)
    {
        var assembly = typeof(CsvFiles).Assembly;
        // Sorted, so that the order of rows and of newly given text ids does not depend on how the
        // resources were embedded.
        foreach (var file in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!file.StartsWith(folder + "/", StringComparison.Ordinal))
            {
                continue;
            }

            using var csv = CsvReader.Create(assembly.GetManifestResourceStream(file)!, Format);
            // The try surrounds the whole loop, so the first bad line ends its file, while the
            // next file is still read. Other exceptions leave the module and end up in
            // Problems.Guard.
            try
            {
                while (csv.Read())
                {
                    if (csv.FieldCount != csv.Headers.Count)
                    {
                        throw new FormatException("It has the wrong number of cells. Is a comma unquoted?");
                    }

                    readLine(file, csv);
                }
            }
            catch (Exception fault) when (fault is CsvFormatException or FormatException or OverflowException)
            {
                // Only the first line of the message is kept, so that the problem fits on one line
                // of output.
                content.Problems.Add($"{file} line {csv.LineNumber}", fault.Message.Split('\n')[0].Trim());
            }
        }
    }

    private static void AddText(ContentSet content, string file, CsvReader line)
    {
        var id = line.GetString("id").ToInt();
        if (!content.Texts.Add(id, Unescape(line.GetString("en")), Unescape(line.GetString("zh"))))
        {
            content.Problems.Add(file, $"text {id} is in another file too");
        }
    }

    private static void AddRow(ContentSet content, string file, CsvReader line)
    {
        var table = Path.GetFileNameWithoutExtension(file);
        var rowType = TableSet.RowTypes.FirstOrDefault(type => type.Name == table)
            ?? throw new FormatException($"There is no table {table}.");
        var row = (LocalBean)Activator.CreateInstance(rowType)!;
        // An empty cell leaves the property at the value that the new row gave it.
        foreach (var name in line.Headers.Where(name => line.GetString(name) != ""))
        {
            var column = rowType.GetProperty(name) ?? throw new FormatException($"There is no column {name}.");
            var cell = line.GetString(name);
            // Exactly one bar makes a pair. TextSet gives it an id, 200000 for the first new pair
            // of a bake, and the cell goes on with that id; any other cell is converted as it
            // stands.
            if (column.IsDefined(typeof(TextIdAttribute), false) && cell.Split('|') is [var english, var chinese])
            {
                cell = content.Texts.Add(Unescape(english), Unescape(chinese)).Text();
            }

            // The invariant culture reads "1.5" alike on every machine. A cell that does not fit
            // its column throws, and ReadFolder adds the file and line.
            column.SetValue(row, Convert.ChangeType(cell, column.PropertyType, CultureInfo.InvariantCulture));
        }

        content.Tables.Add(row);
    }

    private static string Unescape(string cell) => cell.Replace(@"\n", "\n");
}
