/*
 * Composes the background music from chord and tune strings. Compose strings the verses' bars
 * together and gives each its start time, PlayBar turns one bar into notes for bass, pad, guitar,
 * lead and drums, and the Tape mixes them. A bar is eight eighths long, and the local function At
 * turns an eighth's number into swung seconds, so the parts stay together. The echo comes last,
 * once all notes are on the tape.
 */
namespace CinderMill.Content.Sounds;

/// <summary>The music: an easy, lightly swung tune in C, of four verses and about 77 seconds.</summary>
public static class MillTheme
{
    private const float BeatSeconds = 0.6f;
    private const float BarSeconds = 4 * BeatSeconds;
    /// <summary>
    /// Sets the tape's length, so each verse must have exactly this many bars. On a looping tape,
    /// surplus bars would wrap round and sound over the start.
    /// </summary>
    private const int BarsPerVerse = 8;

    /// <summary>How far into its beat an off-beat eighth comes.</summary>
    private const float Swing = 0.58f;

    private const float StrumSeconds = 0.012f;

    // The bass's root and fifth, then the guitar's three strings.
    private const string C = "C3 G2 G3 C4 E4";
    private const string Dm = "D3 A2 A3 D4 F4";
    private const string Em = "E2 B2 G3 B3 E4";
    private const string F = "F2 C3 A3 C4 F4";
    private const string G = "G2 D3 G3 B3 D4";
    private const string Am = "A2 E3 A3 C4 E4";

    /// <summary>
    /// A tune has eight entries, one for each eighth. A dot starts no note but doesn't cut off the
    /// one before, which rings on for as long as its instrument lasts.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new(C, "E5 .  G5 E5 C5 .  D5 E5"),
        new(Am, "C5 .  A4 .  .  .  A4 C5"),
        new(F, "A4 .  C5 F5 E5 .  C5 A4"),
        new(G, "D5 .  .  B4 G4 .  .  . "),
    ];

    /// <summary>
    /// Ends on G with two notes that lead on, where the Answer comes to rest on C.
    /// </summary>
    private static readonly Bar[] Question =
    [
        .. Opening,
        new(C, "E5 .  G5 E5 C5 .  E5 G5"),
        new(Em, "B5 .  G5 .  E5 .  G5 E5"),
        new(F, "F5 .  A5 F5 E5 .  C5 . "),
        new(G, "D5 .  .  .  .  .  G4 B4"),
    ];

    private static readonly Bar[] Answer =
    [
        .. Opening,
        new(C, "E5 .  G5 E5 C6 .  B5 G5"),
        new(F, "A5 .  F5 .  C5 .  F5 A5"),
        new(G, "G5 .  F5 D5 B4 .  D5 . "),
        new(C, "C5 .  .  .  .  .  .  . "),
    ];

    private static readonly Bar[] Bridge =
    [
        new(F, "A5 .  .  .  G5 .  F5 . "),
        new(G, "G5 .  .  .  D5 .  .  . "),
        new(Em, "G5 .  .  .  E5 .  G5 . "),
        new(Am, "A5 .  .  .  E5 .  C5 . "),
        new(Dm, "D5 .  F5 .  A5 .  F5 . "),
        new(Em, "E5 .  G5 .  B5 .  G5 . "),
        new(F, "A5 .  .  .  C6 .  A5 . "),
        new(G, "G5 .  .  .  .  .  .  . "),
    ];

    public static Tape Compose()
    {
        Verse[] verses =
        [
            new(Question, Instrument.Marimba, 0.5f, HasDrums: false),
            new(Answer, Instrument.Marimba, 0.5f, HasDrums: true),
            new(Bridge, Instrument.Flute, 0.24f, HasDrums: false),
            new(Answer, Instrument.Bell, 0.38f, HasDrums: true),
        ];
        // 4 verses * 8 bars * 2.4 seconds = 76.8 seconds. Looping lets the last notes and their
        // echoes ring into the beginning.
        var tape = new Tape(verses.Length * BarsPerVerse * BarSeconds, loops: true);
        // Flattens the verses so that the bars are numbered through the whole piece: the second
        // verse's first bar is number 8 and starts at 19.2 seconds.
        foreach (var (number, (verse, bar)) in verses.SelectMany(verse => verse.Bars, (verse, bar) => (verse, bar))
            .Index())
        {
            PlayBar(tape, number * BarSeconds, verse, bar);
        }

        // Copies what is on the tape at this moment, so notes played afterwards would have no
        // echo. The last delay is one beat, which keeps that repeat in time.
        tape.Echo((0.047f, 0.12f), (0.113f, 0.09f), (0.211f, 0.06f), (BeatSeconds, 0.1f));
        return tape;
    }

    private static void PlayBar(Tape tape, float start, Verse verse, Bar bar)
    {
        var chord = Notes.Parse(bar.Chord);
        tape.Play(Instrument.Bass, chord[0], At(0), 0.5f);
        tape.Play(Instrument.Bass, chord[1], At(4), 0.4f);
        foreach (var (position, pitch) in chord[2..].Index())
        {
            tape.Play(Instrument.Pad, pitch, start, 0.035f);
            // Each string starts 0.012 seconds after the one before, like a strummed chord. The
            // softer strum on eighth 5 is off the beat, the louder ones on 2 and 6 are on it.
            tape.Play(Instrument.Guitar, pitch, At(2) + position * StrumSeconds, 0.11f);
            tape.Play(Instrument.Guitar, pitch, At(5) + position * StrumSeconds, 0.05f);
            tape.Play(Instrument.Guitar, pitch, At(6) + position * StrumSeconds, 0.1f);
        }

        // The index is the time, so rests have to stay in the array; the tape ignores them when
        // they are played.
        foreach (var (eighth, pitch) in Notes.Parse(bar.Tune).Index())
        {
            var isOffBeat = eighth % 2 == 1;
            tape.Play(verse.Lead, pitch, At(eighth), verse.Level * (isOffBeat ? 0.75f : 1));
            if (verse.HasDrums)
            {
                tape.Play(Instrument.Shaker, Notes.Pitch("A4"), At(eighth), isOffBeat ? 0.03f : 0.05f);
                // Knocks on eighths 2 and 6, the second and fourth beats; the others pass a rest,
                // which is silent.
                tape.Play(Instrument.WoodBlock, eighth % 4 == 2 ? Notes.Pitch("G5") : Notes.Rest, At(eighth), 0.1f);
            }
        }

        // Whole division gives the beat, and an odd eighth adds the swing: eighth 3 is at (1 +
        // 0.58) * 0.6 = 0.948 seconds into the bar, later than the even 0.9.
        float At(int eighth) => start + (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;
    }

    private sealed record Bar(string Chord, string Tune);

    private sealed record Verse(Bar[] Bars, Instrument Lead, float Level, bool HasDrums);
}
