/*
 * Declares the two volumes as saved floats; AudioManager reads both when it is created and writes
 * one back whenever its volume is set.
 */
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Foundation;

/// <summary>The saved settings of sound.</summary>
[DeclaresSavedKeys]
public static class SoundKeys
{
    private const int ResetText = 102317;

    public static readonly SavedKey<float> MusicVolume = Key("MusicVolume", SavedFormat.Float, 1f, says: ResetText);

    public static readonly SavedKey<float> EffectVolume = Key("EffectVolume", SavedFormat.Float, 1f, says: ResetText);
}
