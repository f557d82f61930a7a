using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace CinderMill.Engine.Assets;

/// <summary>
/// One entry of a bundle file: its unpacked length, then its bytes packed by zlib. Unpacked, they lie in a pooled
/// buffer that goes back when this is disposed. Entries are read once and dropped, and fresh buffers for them would
/// cost more than the unpacking. Reading one entry may read others, so several are unpacked at a time.
/// </summary>
internal sealed class PackedEntry : IDisposable
{
    private const int HeaderSize = sizeof(int);

    // Deflate packs no better than about a thousand to one.
    private const int BestRatio = 1032;
    private const int LargestPooled = 1 << 20;

    // Sound packs hardly at all, and unpacking it would cost more than reading it whole.
    private const double WorthPacking = 0.9;

    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(LargestPooled, maxArraysPerBucket: 4);

    private byte[]? pooled;

    private PackedEntry(byte[] buffer, int length)
    {
        pooled = buffer.Length <= LargestPooled ? buffer : null;

        // Reading a plain memory stream, unlike one of a derived kind, copies straight from its buffer.
        Stream = new MemoryStream(buffer, 0, length, writable: false);
    }

    public MemoryStream Stream { get; }

    /// <summary>Packs what packs well; the rest is stored as it is, which zlib still checks.</summary>
    public static byte[] Pack(ReadOnlySpan<byte> bytes)
    {
        var packed = Pack(bytes, CompressionLevel.Fastest);
        return packed.Length < bytes.Length * WorthPacking ? packed : Pack(bytes, CompressionLevel.NoCompression);
    }

    /// <summary>Reads to the end, which is what makes zlib compare its checksum.</summary>
    /// <exception cref="InvalidDataException">The entry is not as it was packed.</exception>
    public static PackedEntry Unpack(Stream entry, long entryLength)
    {
        using var source = entry;
        Span<byte> header = stackalloc byte[HeaderSize];
        entry.ReadExactly(header);
        var length = BinaryPrimitives.ReadInt32LittleEndian(header);
        if (length < 0 || length > Math.Min(Array.MaxLength, (entryLength - HeaderSize) * BestRatio + 64))
        {
            throw new InvalidDataException($"An entry claims {length} bytes.");
        }

        var buffer = length <= LargestPooled ? Buffers.Rent(length) : GC.AllocateUninitializedArray<byte>(length);
        var unpacked = new PackedEntry(buffer, length);
        try
        {
            using var packed = new ZLibStream(entry, CompressionMode.Decompress);
            packed.ReadExactly(buffer.AsSpan(0, length));
            if (packed.ReadByte() >= 0)
            {
                throw new InvalidDataException("An entry is longer than it claims.");
            }

            return unpacked;
        }
        catch
        {
            unpacked.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Stream.Dispose();
        if (pooled is { } buffer)
        {
            pooled = null;
            Buffers.Return(buffer);
        }
    }

    private static byte[] Pack(ReadOnlySpan<byte> bytes, CompressionLevel level)
    {
        var packed = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteInt32LittleEndian(header, bytes.Length);
        packed.Write(header);
        using (var stream = new ZLibStream(packed, level, leaveOpen: true))
        {
            stream.Write(bytes);
        }

        return packed.ToArray();
    }
}
