using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Tarnwick.Events;

namespace Tarnwick.Skills;

/// <summary>Raises an audio event with one clip picked at random.</summary>
public static class Sound
{
    public static void PlayRandom(PlayAudioEvent? audioEvent, IAsset[] clips)
    {
        if (audioEvent == null || clips.Length == 0)
        {
            return;
        }

        audioEvent.Raise(clips[World.Current!.Random.Range(0, clips.Length)]);
    }
}
