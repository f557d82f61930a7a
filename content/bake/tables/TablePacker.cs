/*
 * Turns the finished tables into binary assets, in the last stage because rows added later would
 * be left out. Pack writes the number of rows and then each row with its length; Encode writes one
 * cell. Columns follow each other without names, so their order in LocalBean.ColumnsOf is part of
 * the format.
 */
using System.Buffers.Binary;
using System.Text;

namespace CinderMill.Content.Baking;

/// <summary>Writes each table into the resources, in the form that <see cref="TableReader"/> reads.</summary>
public sealed class TablePacker : IContentModule
{
    public Stage Stage => Stage.Packing;

    /// <summary>
    /// A row with a number and the text "ab" takes 2 + 4 + (2 + 2) = 10 bytes, so a table of just
    /// that row takes 14.
    /// </summary>
    public static byte[] Pack(IReadOnlyList<LocalBean> rows) =>
    [
        .. Encode(rows.Count),
        .. rows.SelectMany(row =>
            WithLength([.. LocalBean.ColumnsOf(row.GetType()).SelectMany(column => Encode(column.GetValue(row)))])),
    ];

    public void Build(ContentSet content)
    {
        foreach (var type in TableSet.RowTypes)
        {
            content.Resources.Add("ExcelData/" + type.Name, new TextAsset { Bytes = Pack(content.Tables.All(type)) });
        }
    }

    private static byte[] Encode(object? value)
    {
        if (value is string text)
        {
            return WithLength(Encoding.UTF8.GetBytes(text));
        }

        // A cell that is neither text nor float must be an int; a null text fails in this cast
        // too.
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(
            bytes, value is float real ? BitConverter.SingleToInt32Bits(real) : (int)value!);
        return bytes;
    }

    /// <summary>The length counts its own two bytes.</summary>
    private static byte[] WithLength(byte[] bytes)
    {
        // With its own two bytes the length can reach 32767; beyond that, checked throws instead
        // of writing a wrapped number.
        var length = new byte[sizeof(short)];
        BinaryPrimitives.WriteInt16BigEndian(length, checked((short)(length.Length + bytes.Length)));
        return [.. length, .. bytes];
    }
}
