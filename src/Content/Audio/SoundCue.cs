using Stalwen.Engine.Assets;

namespace Stalwen.Content.Audio;

/// <summary>
/// Asks the audio event for a clip whenever a game event is raised: a level-up, a boss's arrival, a
/// win. The clip is read when the event comes, so a cue over a clip variable plays what it holds then.
/// </summary>
public sealed class SoundCue(PlayAudioEvent audio, Func<IAsset?> clip) : IEventListener
{
    public void OnEventRaised()
    {
        if (clip() is { } asset)
        {
            audio.Raise(asset);
        }
    }

    public static void On(Event? trigger, PlayAudioEvent audio, IAsset clip) => trigger?.AddListener(new SoundCue(audio, () => clip));

    public static void On(Event? trigger, PlayAudioEvent audio, AudioClipVariable clip) => trigger?.AddListener(new SoundCue(audio, () => clip.Value));
}
