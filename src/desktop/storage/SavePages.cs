/*
 * Recovers key and value texts from the raw bytes of a SQLite file and its write-ahead log,
 * without SQLite itself. Read cuts the file into a map from page number to bytes, lays the
 * journal's committed pages over it, takes out the free pages, and scans each remaining page on
 * its own, following no tree from its root. The methods share no state but that map, which must be
 * complete before FreePages runs, as the list of free pages starts on page 1 and the journal may
 * hold a newer one. Cells that do not parse are dropped singly, so damage in one costs no other.
 */
using System.Buffers.Binary;
using System.Text;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Reads the entries straight off the pages of a damaged save, for those that no query reaches any more: the pages that
/// led to them may be gone while they are whole. Pages that the journal holds newer versions of are read from there,
/// and pages that the file no longer uses are left out.
/// </summary>
internal static class SavePages
{
    private const int HeaderBytes = 100;
    private const int DefaultPageBytes = 4096;
    /// <summary>
    /// SQLite keeps a WITHOUT ROWID table, as the entries' table is, in index pages. Interior ones
    /// hold entries of their own, not copies of those in the leaves, so both kinds must be read.
    /// </summary>
    private const byte IndexInterior = 0x02;
    private const byte IndexLeaf = 0x0A;
    private const int WalHeaderBytes = 32;
    private const int FrameHeaderBytes = 24;
    private const int SerialTypeOfFirstText = 13;

    /// <summary>Far beyond any saved value: a larger size is damage, and is not worth the memory.</summary>
    private const long LargestPayload = 1 << 24;

    /// <summary>
    /// Invalid bytes throw, and ReadPage then skips the cell; a lenient decoder would pass off a
    /// damaged text as a whole one.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>Every entry found, in the order of the pages; a key may be found more than once.</summary>
    public static List<(string Key, string Value)> Read(byte[] file, byte[]? journal)
    {
        var pageBytes = PageBytes(file);
        var pages = new Dictionary<int, ReadOnlyMemory<byte>>();
        // A cut page at the end of the file gets no number.
        for (var number = 1; number * pageBytes <= file.Length; number++)
        {
            pages[number] = file.AsMemory((number - 1) * pageBytes, pageBytes);
        }

        if (journal is not null)
        {
            PlayJournal(journal, pageBytes, pages);
        }

        // Byte 20 of the header counts the bytes kept back at each page's end. The split of long
        // payloads is reckoned from what remains, so a wrong figure here would misplace their
        // overflow.
        var usable = pageBytes - (file.Length > HeaderBytes ? file[20] : 0);
        var unused = FreePages(pages, usable);
        var entries = new List<(string Key, string Value)>();
        foreach (var (number, page) in pages)
        {
            if (!unused.Contains(number))
            {
                // Page 1 opens with the file's own header, so its page header starts at 100. The
                // whole page is still passed, as cell offsets count from the page's first byte.
                ReadPage(page.Span, number == 1 ? HeaderBytes : 0, usable, pages, entries);
            }
        }

        return entries;
    }

    private static int PageBytes(byte[] file)
    {
        if (file.Length < HeaderBytes)
        {
            return DefaultPageBytes;
        }

        var stated = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16));
        // 65536 does not fit in the two bytes and is stored as 1. A stated size that is no power
        // of two from 512 up, such as 1000, gives the default.
        var bytes = stated == 1 ? 65536 : stated;
        return bytes >= 512 && (bytes & (bytes - 1)) == 0 ? bytes : DefaultPageBytes;
    }

    // Only the frames up to the last whole commit of the journal's current generation count; a later frame of a page
    // replaces an earlier one.
    private static void PlayJournal(byte[] journal, int pageBytes, Dictionary<int, ReadOnlyMemory<byte>> pages)
    {
        if (journal.Length < WalHeaderBytes
            || BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(8)) != pageBytes)
        {
            return;
        }

        // Each frame repeats the salts of the journal's header. SQLite changes them when it starts
        // the journal over, so the first frame with others is a leftover of an earlier round.
        var salts = journal.AsSpan(16, 8).ToArray();
        var pending = new Dictionary<int, ReadOnlyMemory<byte>>();
        for (var at = WalHeaderBytes; at + FrameHeaderBytes + pageBytes <= journal.Length;
             at += FrameHeaderBytes + pageBytes)
        {
            var frame = journal.AsSpan(at, FrameHeaderBytes);
            if (!frame.Slice(8, 8).SequenceEqual(salts))
            {
                break;
            }

            pending[BinaryPrimitives.ReadInt32BigEndian(frame)] =
                journal.AsMemory(at + FrameHeaderBytes, pageBytes);
            // A nonzero field here marks the last frame of a commit. Frames still pending when the
            // loop ends belong to no finished commit and are dropped.
            if (BinaryPrimitives.ReadInt32BigEndian(frame[4..]) != 0)
            {
                foreach (var (number, page) in pending)
                {
                    pages[number] = page;
                }

                pending.Clear();
            }
        }
    }

    /// <summary>
    /// Freed pages keep their old bytes, so entries since deleted would come back if these were
    /// read.
    /// </summary>
    private static HashSet<int> FreePages(Dictionary<int, ReadOnlyMemory<byte>> pages, int usable)
    {
        var free = new HashSet<int>();
        if (!pages.TryGetValue(1, out var first) || first.Length < HeaderBytes)
        {
            return free;
        }

        var trunk = BinaryPrimitives.ReadInt32BigEndian(first.Span[32..]);
        // A trunk page met twice ends the walk, so a damaged list cannot loop for ever.
        while (trunk > 0 && free.Add(trunk) && pages.TryGetValue(trunk, out var page))
        {
            var span = page.Span;
            var count = BinaryPrimitives.ReadInt32BigEndian(span[4..]);
            // The count may be damaged, so the usable size bounds it too: 4096 bytes hold at most
            // 1022 numbers.
            for (var i = 0; i < count && 8 + (4 * i) + 4 <= usable; i++)
            {
                free.Add(BinaryPrimitives.ReadInt32BigEndian(span[(8 + (4 * i))..]));
            }

            trunk = BinaryPrimitives.ReadInt32BigEndian(span);
        }

        return free;
    }

    private static void ReadPage(
        ReadOnlySpan<byte> page,
        int start,
        int usable,
        Dictionary<int, ReadOnlyMemory<byte>> pages,
        List<(string Key, string Value)> entries)
    {
        var type = page[start];
        if (type is not (IndexLeaf or IndexInterior))
        {
            return;
        }

        // An interior header has four more bytes for its rightmost child, and each interior cell
        // starts with a four-byte child number, hence at + 4 below.
        var headerBytes = type == IndexLeaf ? 8 : 12;
        var cells = BinaryPrimitives.ReadUInt16BigEndian(page[(start + 3)..]);
        for (var i = 0; i < cells; i++)
        {
            try
            {
                var at = BinaryPrimitives.ReadUInt16BigEndian(page[(start + headerBytes + (2 * i))..]);
                var payload = Payload(page, type == IndexLeaf ? at : at + 4, usable, pages);
                if (payload is not null && Record(payload) is { } entry)
                {
                    entries.Add(entry);
                }
            }
            catch (Exception fault) when (fault is ArgumentOutOfRangeException or IndexOutOfRangeException
                or DecoderFallbackException)
            {
                // A damaged cell is skipped; its neighbours may still be whole.
            }
        }
    }

    /// <summary>
    /// Gives a cell's record in one piece, joined from the page and its chain of overflow pages;
    /// null where the size is out of range or the chain loops or leads to a missing page.
    /// </summary>
    private static byte[]? Payload(
        ReadOnlySpan<byte> page, int at, int usable, Dictionary<int, ReadOnlyMemory<byte>> pages)
    {
        var (size, length) = Varint(page[at..]);
        if (size is <= 0 or > LargestPayload)
        {
            return null;
        }

        at += length;
        // With 4096 usable bytes, most is 1002 and least is 489.
        var most = ((usable - 12) * 64 / 255) - 23;
        var least = ((usable - 12) * 32 / 255) - 23;
        var local = size <= most ? (int)size : LocalShare((int)size, most, least, usable);
        var payload = new byte[size];
        page.Slice(at, local).CopyTo(payload);
        var filled = local;
        var next = local < size ? BinaryPrimitives.ReadInt32BigEndian(page[(at + local)..]) : 0;
        var visited = new HashSet<int>();
        while (filled < size)
        {
            if (!visited.Add(next) || !pages.TryGetValue(next, out var overflow))
            {
                return null;
            }

            // The first four bytes of an overflow page number the next one.
            var piece = Math.Min(usable - 4, (int)size - filled);
            overflow.Span.Slice(4, piece).CopyTo(payload.AsSpan(filled));
            filled += piece;
            next = BinaryPrimitives.ReadInt32BigEndian(overflow.Span);
        }

        return payload;
    }

    /// <summary>
    /// Keeps in the page what would not fill a last overflow page, if there is room. With 4096
    /// usable bytes, a size of 5000 keeps 489 + 4511 % 4092 = 908 and spills one full page; 3000
    /// would keep 3000, above 1002, so it keeps 489.
    /// </summary>
    private static int LocalShare(int size, int most, int least, int usable)
    {
        var share = least + ((size - least) % (usable - 4));
        return share <= most ? share : least;
    }

    /// <summary>An entry is a record of two texts: the key and its value.</summary>
    private static (string Key, string Value)? Record(byte[] payload)
    {
        // The header's size counts its own varint, so the types run from there up to headerBytes,
        // where the texts begin.
        var (headerBytes, at) = Varint(payload);
        var types = new List<long>();
        while (at < (int)headerBytes)
        {
            var (type, length) = Varint(payload.AsSpan(at));
            types.Add(type);
            at += length;
        }

        if (types is not [var keyType, var valueType] || !IsText(keyType) || !IsText(valueType))
        {
            return null;
        }

        // A text of n bytes has the type 13 + 2n, so 27 means 7 bytes and 13 an empty text. Even
        // types from 12 up are blobs.
        var keyBytes = (int)(keyType - SerialTypeOfFirstText) / 2;
        var valueBytes = (int)(valueType - SerialTypeOfFirstText) / 2;
        var key = StrictUtf8.GetString(payload, (int)headerBytes, keyBytes);
        var value = StrictUtf8.GetString(payload, (int)headerBytes + keyBytes, valueBytes);
        return (key, value);
    }

    private static bool IsText(long serialType) => serialType >= SerialTypeOfFirstText && serialType % 2 == 1;

    /// <summary>
    /// Seven bits a byte, highest first, while the top bit is set: 0x81 0x00 is 128, in two bytes.
    /// A ninth byte gives all its eight bits, so the value can be negative, which Payload turns
    /// down as a size.
    /// </summary>
    private static (long Value, int Length) Varint(ReadOnlySpan<byte> bytes)
    {
        long value = 0;
        for (var i = 0; i < 8; i++)
        {
            value = (value << 7) | (bytes[i] & 0x7FL);
            if (bytes[i] < 0x80)
            {
                return (value, i + 1);
            }
        }

        return ((value << 8) | bytes[8], 9);
    }
}
