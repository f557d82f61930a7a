using System.Text;

namespace CinderMill.Engine.Assets;

/// <summary>A file's bytes, as they are.</summary>
public sealed class TextAsset : Asset
{
    public byte[] Bytes { get; init; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);
}
