namespace CinderMill.Engine.Assets;

/// <summary>A baked file is missing or is not as it was written.</summary>
public sealed class DamagedContentException(string file, Exception? cause = null)
    : Exception($"The game file \"{file}\" is missing or damaged.", cause)
{
    public string File { get; } = file;
}
