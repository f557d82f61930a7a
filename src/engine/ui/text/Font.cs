namespace CinderMill.Engine.Ui;

/// <summary>A typeface: its file for the host to paint with, and its advances for measuring here.</summary>
public sealed class Font : Asset
{
    public byte[] File { get; init; } = [];

    /// <summary>Sorted.</summary>
    public char[] Characters { get; init; } = [];

    /// <summary>Of each character, at size 1.</summary>
    public float[] Advances { get; init; } = [];

    public Font? Fallback { get; init; }

    /// <summary>This font or the first fallback that has the character.</summary>
    public Font? FontFor(char character) => IndexOf(character) >= 0 ? this : Fallback?.FontFor(character);

    /// <summary>0 for a character that no font has.</summary>
    public float Advance(char character, float size) =>
        FontFor(character) is { } font ? font.Advances[font.IndexOf(character)] * size : 0;

    private int IndexOf(char character) => Characters.AsSpan().BinarySearch(character);
}
