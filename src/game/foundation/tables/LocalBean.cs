using System.Collections.Concurrent;
using System.Reflection;

namespace CinderMill.Game.Foundation;

/// <summary>A row of a configuration table. Its columns are its settable properties, in their order.</summary>
public abstract class LocalBean
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Columns = new();

    private short messageLength;

    public static IReadOnlyList<PropertyInfo> ColumnsOf(Type rowType) => Columns.GetOrAdd(
        rowType, static type =>
            [.. type.GetProperties().Where(column => column.CanWrite).OrderBy(column => column.MetadataToken)]);

    /// <summary>The length that the row claims to have. Reading goes by the columns, not by this.</summary>
    public short getLength() => messageLength;

    /// <summary>Gives the position after the row.</summary>
    public int readFromBytes(byte[] raws, int startPos)
    {
        var reader = new TableReader(raws, startPos);
        messageLength = reader.readShort();
        ReadImpl(reader);
        return reader.Position;
    }

    private void ReadImpl(TableReader reader)
    {
        foreach (var column in ColumnsOf(GetType()))
        {
            column.SetValue(this, reader.Read(column.PropertyType));
        }
    }
}
