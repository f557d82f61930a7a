namespace CinderMill.Content.Sounds;

/// <summary>Pitches as semitones, with 69 for the A at 440 Hz.</summary>
public static class Notes
{
    public const int Rest = -1;
    public const int Octave = 12;

    private const string Keyboard = "C.D.EF.G.A.B";

    /// <summary>A white key such as "E5".</summary>
    public static int Pitch(string name) => Keyboard.IndexOf(name[0]) + Octave * (name[1] - '0' + 1);

    /// <summary>Names between blanks; a dot is a rest.</summary>
    public static int[] Parse(string line) =>
        [.. line.SplitRemoveEmpty(' ').Select(name => name == "." ? Rest : Pitch(name))];

    public static double Frequency(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);
}
