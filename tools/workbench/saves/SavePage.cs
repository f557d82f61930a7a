using System.Text;

namespace CinderMill.Workbench.Saves;

/// <summary>One page of a save file, counted from zero, as it was when it was read.</summary>
public sealed class SavePage(byte[] file, int number)
{
    private const byte EntriesLeaf = 0x0A;

    public int Number => number;

    private ReadOnlySpan<byte> Bytes => file.AsSpan(number * SaveSurgery.PageBytes, SaveSurgery.PageBytes);

    /// <summary>Whether it is a leaf of the entries' tree, where the entries themselves are kept.</summary>
    public bool IsEntriesLeaf => Bytes[0] == EntriesLeaf;

    /// <summary>Whether the page holds this key's text anywhere, as an entry's key or part of a value.</summary>
    public bool Holds(string key) => Bytes.IndexOf(Encoding.UTF8.GetBytes(key)) >= 0;
}
