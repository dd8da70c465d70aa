using Stalwen.Engine.Audio;
using Tarnwick.Framework.Core.FirstSceneLauncher;

namespace Tarnwick.Run.Launcher;

/// <summary>The run's background track: the endless run and the world boss have their own, and the endless run keeps it.</summary>
public class GameMusic : BaseMono
{
    public IntegerVariable? gameMode;
    public AudioSource? audioSource;
    public AudioClip? normalBgMusic;
    public AudioClip? endlessBgMusic;
    public AudioClip? worldBossMusic;

    /// <summary>Listeners that switch the track during a run (for a boss fight); the endless run never switches.</summary>
    public List<Component> changeMusicListeners = [];

    private AudioClip? _defaultBgMusic;

    public AudioClip? DefaultBgMusic => _defaultBgMusic;

    public override void Initialize()
    {
        base.Initialize();
        var mode = gameMode.ReadMode();
        foreach (var listener in changeMusicListeners)
        {
            listener.Enabled = mode != GameMode.Endless;
        }

        _defaultBgMusic = mode switch
        {
            GameMode.Endless => endlessBgMusic,
            GameMode.WorldBoss => worldBossMusic,
            _ => normalBgMusic,
        };
        PlayBgMusic();
    }

    public void PlayBgMusic()
    {
        if (audioSource == null)
        {
            return;
        }

        audioSource.Clip = _defaultBgMusic;
        audioSource.Play();
    }
}
