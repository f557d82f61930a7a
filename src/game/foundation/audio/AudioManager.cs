/*
 * Keeps each player in one of three lists: music, effects or the idle pool. Play reuses an idle
 * player or adds one on a new child node, Employ sets its type and lists it, and then the clip
 * starts. An effect's player calls Recovery when its sound ends and so returns to the pool, while
 * music is destroyed when the next music begins.
 */
namespace CinderMill.Game.Foundation;

/// <summary>Each is also the name of its clip.</summary>
public enum SoundName
{
    bgm,
    levelup,
    getmoney,
}

public enum SoundType
{
    Music,
    Effect,
}

/// <summary>Plays the music and the effects on pooled players, at the saved volumes.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string Bundle = "common_audio";

    private readonly List<AudioPlayer> audioList = [];
    private readonly List<AudioPlayer> audioEffectList = [];
    private readonly List<AudioPlayer> audioPlayerPool = [];
    private int identifier;

    [Transient]
    public float MusicVolume
    {
        get;
        set
        {
            field = value;
            audioList.ForEach(player => player.Volume = value);
            SoundKeys.MusicVolume.Write(value);
        }
    }

    [Transient]
    public float EffectVolume
    {
        get;
        set
        {
            field = value;
            audioEffectList.Concat(audioPlayerPool).ToList().ForEach(player => player.Volume = value);
            SoundKeys.EffectVolume.Write(value);
        }
    }

    public AudioPlayer PlayBGMMusic(SoundName name)
    {
        DestroyAll(audioList);
        return Play(name, SoundType.Music, "BGMAudio");
    }

    public AudioPlayer PlayEffectMusic(SoundName name) => Play(name, SoundType.Effect, "FreeAudio");

    public void DestoryAllAudioPlayer()
    {
        DestroyAll(audioList);
        DestroyAll(audioEffectList);
        DestroyAll(audioPlayerPool);
        identifier = 0;
    }

    /// <summary>The player that has been idle longest, if any.</summary>
    public AudioPlayer? GetAudioSource(SoundType type)
    {
        if (audioPlayerPool is not [var player, ..])
        {
            return null;
        }

        // Recovery appends, so the front has been idle longest.
        audioPlayerPool.RemoveAt(0);
        return Employ(player, type);
    }

    public AudioPlayer CreateAudioSource(string name, Node parent, SoundType type, Vector3 position)
    {
        // Play has already built the name from the old value, so the first player it creates ends
        // in 0.
        identifier++;
        return Employ(parent.AddChild(name, position).Add<AudioPlayer>(), type);
    }

    public void Recovery(AudioPlayer player)
    {
        // Stopping also drops the clip. The player is in one of the two lists at most, and Remove
        // ignores the other.
        player.Recovery();
        audioList.Remove(player);
        audioEffectList.Remove(player);
        audioPlayerPool.Add(player);
    }

    protected override void Created()
    {
        EffectVolume = SoundKeys.EffectVolume.Read();
        MusicVolume = SoundKeys.MusicVolume.Read();
        RegistMessage(LocalMessageType.CC_CloseMusic, _ => audioList.ForEach(player => player.Source.Mute = true));
        RegistMessage(LocalMessageType.CC_OpenMusic, _ => audioList.ForEach(player => player.Source.Mute = false));
    }

    private static void DestroyAll(List<AudioPlayer> players)
    {
        // DestorySelf leaves the lists alone, so the loop is not disturbed. Clearing afterwards
        // keeps destroyed players from being handed out again.
        players.ForEach(player => player.DestorySelf());
        players.Clear();
    }

    private AudioPlayer Play(SoundName name, SoundType type, string playerName)
    {
        var player = GetAudioSource(type) ?? CreateAudioSource(playerName + identifier, Node, type, Vector3.Zero);
        player.SetAudioClipAndPlay(name.ToString());
        return player;
    }

    private AudioPlayer Employ(AudioPlayer player, SoundType type)
    {
        // Must precede playing: the type sets looping, the return to the pool and the current
        // volume, and AudioPlayer.Play reads the second of these to decide whether to wait for the
        // end.
        player.Type = type;
        (type == SoundType.Music ? audioList : audioEffectList).Add(player);
        return player;
    }
}
