using System.Buffers.Binary;
using System.Text;

namespace CinderMill.Game.Foundation;

/// <summary>A cursor over the big-endian fields of a table.</summary>
public sealed class TableReader(byte[] raws, int start)
{
    public int Position { get; private set; } = start;

    public object Read(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => readInt(),
        TypeCode.Single => readFloat(),
        TypeCode.String => readLocalString(),
        TypeCode.Int16 => readShort(),
        TypeCode.Boolean => readBool(),
        TypeCode.Int64 => readLong(),
        TypeCode.Double => readDouble(),
        TypeCode.DateTime => readDate(),
        _ => throw new NotSupportedException($"A column cannot be a {type.Name}."),
    };

    public int readInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public float readFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    public short readShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    public bool readBool() => readShort() == 1;

    public long readLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public double readDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    public DateTime readDate() => new(DateTime.UnixEpoch.Ticks + readLong() * TimeSpan.TicksPerMillisecond);

    public void readBytes(byte[] buffer, int count) => Take(count).CopyTo(buffer);

    public string readCommonString() => readLocalString();

    /// <summary>The length counts its own two bytes.</summary>
    public string readLocalString()
    {
        var length = readShort() - sizeof(short);
        try
        {
            return Encoding.UTF8.GetString(Take(length));
        }
        catch (InvalidDataException fault)
        {
            Log.Info("get string ecode error " + fault.Message);
            return "";
        }
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        var from = Position;
        Position = Math.Clamp(from + count, from, raws.Length);
        return Position - from == count
            ? raws.AsSpan(from, count)
            : throw new InvalidDataException($"The table has no {count} bytes at {from}.");
    }
}
