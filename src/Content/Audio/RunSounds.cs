using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Audio;
using Stalwen.Engine.Loop;

namespace Stalwen.Content.Audio;

/// <summary>The run's music, and the sounds of its moments: a level gained, a boss arriving, the run won.</summary>
internal static class RunSounds
{
    public static void Place(World world, RunAssets run)
    {
        AudioSystem.Of(world).PlayMusic(SoundBank.RunMusic, 0.6f);
        if (run.Sounds is not { } sounds)
        {
            return;
        }

        SoundCue.On(run.LevelUp, sounds, SoundBank.LevelUp);
        SoundCue.On(run.BossBegin, sounds, SoundBank.BossWarning);
        SoundCue.On(run.Win, sounds, SoundBank.Victory);
    }
}
