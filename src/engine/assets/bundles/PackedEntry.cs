using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace CinderMill.Engine.Assets;

/// <summary>
/// One entry of a bundle file: its unpacked length, then its bytes packed by zlib. Entries are read once and dropped.
/// Small ones are unpacked into pooled buffers, large ones outside the managed heap, since a fresh large buffer for
/// each would make the collector sweep the whole heap again and again while a level loads. Reading one entry may read
/// others, so several are unpacked at a time.
/// </summary>
internal sealed unsafe class PackedEntry : IDisposable
{
    private const int HeaderSize = sizeof(int);

    // Deflate packs no better than about a thousand to one.
    private const int BestRatio = 1032;

    // Below the size at which arrays go to the large object heap.
    private const int LargestPooled = 1 << 16;

    // Sound packs hardly at all, and unpacking it would cost more than reading it whole.
    private const double WorthPacking = 0.9;

    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(LargestPooled, maxArraysPerBucket: 8);

    private readonly int length;
    private byte[]? pooled;
    private void* native;

    private PackedEntry(int length)
    {
        this.length = length;
        if (length <= LargestPooled)
        {
            pooled = Buffers.Rent(length);

            // Reading a plain memory stream, unlike one of a derived kind, copies straight from its buffer.
            Stream = new MemoryStream(pooled, 0, length, writable: false);
        }
        else
        {
            native = NativeMemory.Alloc((nuint)length);
            Stream = new UnmanagedMemoryStream((byte*)native, length);
        }
    }

    public Stream Stream { get; }

    private Span<byte> Bytes => pooled is { } buffer ? buffer.AsSpan(0, length) : new(native, length);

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

        var unpacked = new PackedEntry(length);
        try
        {
            using var packed = new ZLibStream(entry, CompressionMode.Decompress);
            packed.ReadExactly(unpacked.Bytes);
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

        if (native is not null)
        {
            NativeMemory.Free(native);
            native = null;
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
