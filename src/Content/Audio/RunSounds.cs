using Stalwen.Engine.Audio;

namespace Stalwen.Content.Audio;

/// <summary>The run's music, and the sounds of its moments: a level gained, a boss arriving, the run won.</summary>
internal static class RunSounds
{
    public static void Place(World world, RunAssets run)
    {
        // The run's own music player: the track loops while the scene lasts and ends with it.
        AudioSystem.Of(world).StopMusic();
        var go = new Stalwen.Engine.Objects.GameObject("GameMusic");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Group = AudioGroup.Music;
        source.Loop = true;
        source.Volume = 0.6f;
        var music = go.AddComponent<Tarnwick.Run.Launcher.GameMusic>();
        music.gameMode = run.Mode;
        music.audioSource = source;
        music.normalBgMusic = SoundBank.RunMusic;
        music.endlessBgMusic = SoundBank.RunMusic;
        music.worldBossMusic = SoundBank.RunMusic;
        go.SetActive(true);
        music.Initialize();
        if (run.Sounds is not { } sounds)
        {
            return;
        }

        SoundCue.On(run.LevelUp, sounds, run.LevelUpSound);
        SoundCue.On(run.BossBegin, sounds, SoundBank.BossWarning);
        SoundCue.On(run.Win, sounds, SoundBank.Victory);
    }
}
