namespace Tarnwick.Skills.Casting;

/// <summary>Raises an audio event with one clip picked at random.</summary>
public static class Sound
{
    public static void PlayRandom(PlayAudioEvent? audioEvent, IAsset[] clips)
    {
        if (audioEvent == null || clips.Length == 0)
        {
            return;
        }

        // A single clip needs no draw: a sound never moves the run's one random sequence for nothing.
        audioEvent.Raise(clips.Length == 1 ? clips[0] : clips[World.Running.Random.Range(0, clips.Length)]);
    }
}
