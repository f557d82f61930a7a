namespace CinderMill.Content.Sounds;

/// <summary>The music and the two effects, all synthesised.</summary>
public sealed class Sounds : IContentModule
{
    private const float MusicPeak = 0.42f;
    private const float EffectPeak = 0.6f;

    public void Build(ContentSet content)
    {
        var bundle = content.Bundle("common_audio");
        bundle.Add(nameof(SoundName.bgm), MillTheme.Compose().Finish(MusicPeak));
        bundle.Add(nameof(SoundName.levelup), LevelUp().Finish(EffectPeak));
        bundle.Add(nameof(SoundName.getmoney), Coins().Finish(EffectPeak));
    }

    /// <summary>A quick run up the music's home chord, which ends in a sparkle.</summary>
    private static Tape LevelUp()
    {
        var tape = new Tape(1.1f, loops: false);
        foreach (var (position, note) in Notes.Parse("C5 E5 G5 C6").Index())
        {
            tape.Play(Instrument.Marimba, note, position * 0.06f, 0.7f + 0.1f * position);
        }

        tape.Play(Instrument.Bell, Notes.Pitch("C6"), 0.18f, 0.35f);
        tape.Play(Instrument.Bell, Notes.Pitch("G6"), 0.25f, 0.25f);
        return tape;
    }

    /// <summary>Two bright chimes, and a few coins that settle after them.</summary>
    private static Tape Coins()
    {
        var tape = new Tape(0.9f, loops: false);
        tape.Play(Instrument.Coin, Notes.Pitch("G6"), 0, 0.7f);
        tape.Play(Instrument.Bell, Notes.Pitch("C6"), 0.07f, 0.5f);
        foreach (var (position, note) in Notes.Parse("C7 E7 G6 C7 G7").Index())
        {
            tape.Play(Instrument.Coin, note, 0.07f + position * 0.065f, MathF.Pow(0.62f, position));
        }

        return tape;
    }
}
