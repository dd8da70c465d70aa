/*
 * Checks the audio system against a silent device that counts and remembers what it was told to
 * play, so no sound hardware is needed. Create joins world, system and device; tests then play
 * clips through the system or through AudioSource components, let the host run where time matters,
 * and read the outcome from the device. Clip rendering and tone validation are tested without any
 * of these.
 */
using Stalwen.Engine.Audio;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tests.Rendering;

namespace Stalwen.Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    /// <summary>
    /// The lengths matter to the tests: the beep lasts 0.25 s and the theme 2 s.
    /// </summary>
    private static readonly AudioClip Beep = new("beep", new ClipTone(Waveform.Square, 440f, 440f, 0f, 0.25f));
    private static readonly AudioClip Theme = new("theme", new ClipTone(Waveform.Sine, 220f, 220f, 0f, 2f));

    private static (AudioSystem Audio, SilentAudioDevice Device, Hosting.HeadlessHost Host) Create()
    {
        var (world, host) = SceneWorld.Create();
        var device = new SilentAudioDevice();
        var audio = new AudioSystem(device);
        world.AddSystem(audio);
        return (audio, device, host);
    }

    [Fact]
    public void A_one_shot_plays_for_its_clip_length()
    {
        var (audio, _, host) = Create();
        var voice = audio.PlayOneShot(Beep);
        // The checks fall at 0.2 s and 0.3 s, on either side of the beep's end at 0.25 s.
        host.RunSeconds(0.2f);
        Assert.True(audio.IsPlaying(voice));
        host.RunSeconds(0.1f);
        Assert.False(audio.IsPlaying(voice));
    }

    [Fact]
    public void Group_volume_and_mute_reach_sounds_already_playing_and_only_their_group()
    {
        var (audio, device, _) = Create();
        var effect = audio.DeviceVoiceOf(audio.Play(Beep, AudioGroup.Effects, 0.8f, 1f, loop: true));
        audio.PlayMusic(Theme, 0.5f);
        // The device numbers its voices from 1, so the count of plays is also the number of the
        // voice started last, here the music.
        var music = device.PlayCount;

        audio.SetVolume(AudioGroup.Effects, 0.5f);
        // A voice's own volume is multiplied by its group's: 0.8 * 0.5 = 0.4. The music's group is
        // untouched, so it comes back at its own 0.5 after the mute.
        Assert.Equal(0.4f, device.VolumeOf(effect), 4);
        audio.SetMuted(AudioGroup.Music, true);
        Assert.Equal(0.4f, device.VolumeOf(effect), 4);
        Assert.Equal(0f, device.VolumeOf(music));
        audio.SetMuted(AudioGroup.Music, false);
        Assert.Equal(0.5f, device.VolumeOf(music), 4);
    }

    [Fact]
    public void The_same_music_goes_on_and_new_music_replaces_it()
    {
        var (audio, device, host) = Create();
        audio.PlayMusic(Theme);
        // Three seconds outlast the 2 s theme, so the music must loop to be still playing when it
        // is asked for again. That second request must not reach the device, hence a play count of
        // 1.
        host.RunSeconds(3f);
        audio.PlayMusic(Theme);
        Assert.Equal(1, device.PlayCount);
        Assert.Equal(1, device.PlayingCount);

        audio.PlayMusic(Beep);
        Assert.Equal(2, device.PlayCount);
        Assert.Equal(1, device.PlayingCount);
        Assert.Same(Beep, audio.Music);
    }

    [Fact]
    public void A_new_device_carries_looping_sounds_on_under_the_same_voice_and_drops_one_shots()
    {
        var (audio, old, _) = Create();
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.Clip = Theme;
        source.Loop = true;
        source.Group = AudioGroup.Music;
        source.Play();
        audio.PlayOneShot(Beep);
        audio.SetVolume(AudioGroup.Music, 0.5f);

        var speakers = new SilentAudioDevice();
        audio.UseDevice(speakers);

        Assert.True(source.IsPlaying);
        Assert.Equal(1, speakers.PlayingCount);
        Assert.Same(Theme, speakers.LastClip);
        Assert.Equal(0, old.PlayingCount);
        // Set after the switch, so it reaches the new device only if the source's voice now leads
        // there. The group volume set before the switch must have survived as well: 0.8 * 0.5 =
        // 0.4.
        source.Volume = 0.8f;
        // The silent device numbers its voices from 1: the carried-over music is its first.
        Assert.Equal(0.4f, speakers.VolumeOf(speakers.PlayCount), 4);
        source.Stop();
        Assert.Equal(0, speakers.PlayingCount);
    }

    [Fact]
    public void Stopping_all_effects_leaves_the_music()
    {
        var (audio, device, _) = Create();
        audio.PlayMusic(Theme);
        audio.PlayOneShot(Beep);
        audio.PlayOneShot(Beep);
        audio.StopAllEffects();
        Assert.Equal(1, device.PlayingCount);
    }

    [Fact]
    public void A_source_stops_its_sound_when_disabled()
    {
        var (_, device, _) = Create();
        var source = new GameObject("Hum").AddComponent<AudioSource>();
        source.Clip = Theme;
        source.Loop = true;
        source.Play();
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.Equal(0, device.PlayingCount);
    }

    [Fact]
    public void A_clip_renders_its_length_in_samples_within_full_scale()
    {
        // The tones overlap from 0.25 s to 0.5 s, and the clip ends with the later one: 0.25 + 0.5
        // = 0.75 s, which at 8000 samples a second makes 6000.
        var clip = new AudioClip("chord", new ClipTone(Waveform.Saw, 200f, 200f, 0f, 0.5f) { Volume = 2f }, new ClipTone(Waveform.Noise, 1f, 1f, 0.25f, 0.5f) { Volume = 2f });
        var samples = clip.GenerateSamples(8000);
        Assert.Equal(0.75f, clip.Length, 4);
        Assert.Equal(6000, samples.Length);
        // The cast widens the sample first, since Math.Abs throws on the smallest value of a
        // signed type.
        Assert.Contains(samples, s => Math.Abs((int)s) > 20000);
    }

    /// <summary>
    /// NaN has its own case because every ordering comparison with it is false, so a check such as
    /// "duration &lt;= 0" alone would let it through. Assert.Throws wants exactly
    /// ArgumentException; a derived type fails the test.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 1f)]
    [InlineData(0f, float.NaN)]
    public void A_tone_with_a_bad_start_or_duration_is_refused(float start, float duration) =>
        Assert.Throws<ArgumentException>(() => new AudioClip("bad", new ClipTone(Waveform.Sine, 1f, 1f, start, duration)));
}
