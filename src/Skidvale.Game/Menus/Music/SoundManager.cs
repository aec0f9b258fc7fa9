namespace Skidvale.Game.Menus;

/// <summary>Plays the music, which is heard only in a race, and the beeps and chimes of the interface.</summary>
public sealed class SoundManager : KeptSingleton<SoundManager>
{
    private const float MusicShare = 0.5f;
    private const float SignalShare = 0.6f;
    private const float MusicDelay = 2;

    /// <summary>
    /// Makes a new player's volume of 0.17 comfortable. The mixer's limiter takes care of the top of the range.
    /// </summary>
    private const float MixGain = 1.8f;

    private readonly Dictionary<string, SoundClip> signals = [];

    public SoundSource backgroundMusic { get; } = new() { Loop = true };

    /// <summary>Whether the music has been started, and neither stopped nor paused since.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>What the scene last declared, through its <see cref="SceneSoundManager"/>.</summary>
    public bool isGame;

    /// <summary>The music that the scene last offered.</summary>
    public SoundConteneur? soundConteneur;

    private static SoundData soundData => DataManager.instance.playerData.soundData;

    /// <summary>
    /// Plays a clip from under "sounds/", such as "ui/click", at the player's sound volume. Safe to call anywhere.
    /// </summary>
    public static void Signal(string name)
    {
        if (instanceOrNull is not { } manager || soundData.soundVolume <= 0)
            return;

        if (!manager.signals.TryGetValue(name, out var clip))
            manager.signals.Add(name, clip = Resources.Require<SoundClip>($"sounds/{name}"));
        Sound.Play(clip, soundData.soundVolume * SignalShare);
    }

    public void PlayMusic()
    {
        UpdateMusicVolume();
        PlayBackgroundMusic();
    }

    public void PlayMusicDelayed() => After(MusicDelay, () =>
    {
        // In the meantime the player may have switched it off, or on.
        if (soundData.musicOn && !isPlaying)
            PlayMusic();
    });

    public void UpdateMusicVolume() => backgroundMusic.Volume = soundData.musicVolume * MusicShare;

    public void StopAllBackgroundMusic()
    {
        backgroundMusic.Stop();
        isPlaying = false;
    }

    public void PauseBackgroundMusic()
    {
        backgroundMusic.Pause();
        isPlaying = false;
    }

    public void ResumeBackgroundMusic()
    {
        if (Scene.ActiveName != SceneNames.Game)
            return;

        backgroundMusic.Resume();
        isPlaying = backgroundMusic.IsPlaying;
    }

    protected override void OnInstanceCreate()
    {
        Owner.Add(backgroundMusic);
        Sound.Volume = MixGain;
    }

    private void PlayBackgroundMusic()
    {
        StopAllBackgroundMusic();
        if (Scene.ActiveName != SceneNames.Game)
            return;

        // The clip is large and many players leave the music off, so it is read when it is first wanted.
        backgroundMusic.Clip ??= Resources.Require<SoundClip>("sounds/music/race");
        backgroundMusic.Play();
        isPlaying = true;
    }
}
