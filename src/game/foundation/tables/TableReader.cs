/*
 * Decodes table bytes for LocalBean, which makes one reader per row, takes the row's length and
 * then each column through Read, and hands Position on as the next row's start. Every field goes
 * through Take, which alone moves the cursor. Bytes that run out raise InvalidDataException, at
 * which LocalModel stops reading the table.
 */
using System.Buffers.Binary;
using System.Text;

namespace CinderMill.Game.Foundation;

/// <summary>A cursor over the big-endian fields of a table.</summary>
public sealed class TableReader(byte[] raws, int start)
{
    public int Position { get; private set; } = start;

    /// <summary>A value of a column's type. Each test is decided when the method is compiled for that type.</summary>
    public T Read<T>()
    {
        // The type must match exactly: an enum or nullable column falls through to
        // NotSupportedException, which LocalModel does not catch.
        if (typeof(T) == typeof(int))
        {
            return (T)(object)readInt();
        }

        if (typeof(T) == typeof(float))
        {
            return (T)(object)readFloat();
        }

        if (typeof(T) == typeof(string))
        {
            return (T)(object)readLocalString();
        }

        if (typeof(T) == typeof(short))
        {
            return (T)(object)readShort();
        }

        if (typeof(T) == typeof(bool))
        {
            return (T)(object)readBool();
        }

        if (typeof(T) == typeof(long))
        {
            return (T)(object)readLong();
        }

        if (typeof(T) == typeof(double))
        {
            return (T)(object)readDouble();
        }

        return typeof(T) == typeof(DateTime)
            ? (T)(object)readDate()
            : throw new NotSupportedException($"A column cannot be a {typeof(T).Name}.");
    }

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
        // A prefix of 5 means three bytes of text, and 2 means none. This read stays outside the
        // try, so a missing prefix ends the table, while a bad length only gives an empty text.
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
        // With 10 bytes, taking 4 at 8 moves to 10 and throws, as 2 is not 4. A negative count
        // throws with the cursor unmoved.
        Position = Math.Clamp(from + count, from, raws.Length);
        return Position - from == count
            ? raws.AsSpan(from, count)
            : throw new InvalidDataException($"The table has no {count} bytes at {from}.");
    }
}
