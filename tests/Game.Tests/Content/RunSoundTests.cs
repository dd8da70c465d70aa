/*
 * Plays thirty seconds of an auto-played run into a recording device, put in place while the run
 * is prepared, then judges both the audio system's counts and the recorded samples.
 */
using Stalwen.Content.Audio;
using Stalwen.Engine.Audio;
using Stalwen.Game.Tests.Support;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

/// <summary>A run is heard: its music, its fighting and its pickups, through the game's one audio event.</summary>
public sealed class RunSoundTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Thirty_seconds_of_a_run_record_music_and_distinct_sounds_not_silence()
    {
        var recorder = new RecordingAudioDevice();
        var world = _setup.OpenRun(4, w =>
        {
            RunLog.For(w).AutoPlay = true;
            AudioSystem.Of(w).UseDevice(recorder);
        });

        _setup.Frames.UnscaledSeconds(30f);

        var audio = AudioSystem.Of(world);
        var music = GameSceneTestSetup.Find<Tarnwick.Run.Launcher.GameMusic>(world);
        Assert.Same(SoundBank.RunMusic, music.audioSource!.Clip);
        Assert.True(music.audioSource.IsPlaying, "the run's music plays");
        Assert.True(audio.ClipsHeard >= 4, $"music, hits, the hero's weapon and pickups are heard ({audio.ClipsHeard} clips)");
        // With 4 different clips heard, at least 5 sounds must have played, so some clip came more
        // than once.
        Assert.True(audio.SoundsPlayed > audio.ClipsHeard, "sounds came again as the fight went on");
        // Only the tail of the track is judged, so a run that fell silent after a loud start
        // fails.
        var last = recorder.Track.Skip(recorder.Track.Count - (AudioClip.DefaultSampleRate * 5)).ToArray();
        // Absolute values are averaged because the positive and negative halves of a wave would
        // cancel out to nearly zero.
        Assert.True(last.Average(s => Math.Abs((double)s)) > 200.0, "the last seconds are not silent");
    }
}
