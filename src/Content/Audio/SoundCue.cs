using Stalwen.Engine.Assets;

namespace Stalwen.Content.Audio;

/// <summary>Asks the audio event for one clip whenever a game event is raised: a level-up, a boss's arrival, a win.</summary>
public sealed class SoundCue(PlayAudioEvent audio, IAsset clip) : IEventListener
{
    public void OnEventRaised() => audio.Raise(clip);

    public static void On(Event? trigger, PlayAudioEvent audio, IAsset clip) => trigger?.AddListener(new SoundCue(audio, clip));
}
