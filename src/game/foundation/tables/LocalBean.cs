using System.Collections.Concurrent;
using System.Reflection;

namespace CinderMill.Game.Foundation;

/// <summary>A row of a configuration table. Its columns are its settable properties, in their order.</summary>
public abstract class LocalBean
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Columns = new();
    private static readonly ConcurrentDictionary<Type, Column[]> Readers = new();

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
        foreach (var column in Readers.GetOrAdd(GetType(), static type => [.. ColumnsOf(type).Select(Column.For)]))
        {
            column.Read(this, reader);
        }
    }

    /// <summary>
    /// Sets one column through a delegate. A property set by reflection, like a constructor with arguments called so,
    /// compiles code at run time once it has been used twice, and the tables have hundreds of columns.
    /// </summary>
    private abstract class Column
    {
        public static Column For(PropertyInfo property)
        {
            var type = typeof(Column<,>).MakeGenericType(property.DeclaringType!, property.PropertyType);
            var column = (Column)Activator.CreateInstance(type)!;
            column.Bind(property);
            return column;
        }

        public abstract void Read(LocalBean row, TableReader reader);

        protected abstract void Bind(PropertyInfo property);
    }

    private sealed class Column<TRow, TValue> : Column
        where TRow : LocalBean
    {
        private Action<TRow, TValue>? set;

        public override void Read(LocalBean row, TableReader reader) => set!((TRow)row, reader.Read<TValue>());

        protected override void Bind(PropertyInfo property) =>
            set = property.SetMethod!.CreateDelegate<Action<TRow, TValue>>();
    }
}
