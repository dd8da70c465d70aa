namespace Tarnwick.Skills.Casting;

/// <summary>Raises an audio event with one clip picked at random.</summary>
public static class Sound
{
    /// <summary>Raises one of <paramref name="clips"/>, drawn from <paramref name="random"/> (the caster's world's) when there are several.</summary>
    public static void PlayRandom(PlayAudioEvent? audioEvent, IAsset[] clips, RandomSource random)
    {
        if (audioEvent == null || clips.Length == 0)
        {
            return;
        }

        // A single clip needs no draw: a sound never moves the run's one random sequence for nothing.
        audioEvent.Raise(clips.Length == 1 ? clips[0] : clips[random.Range(0, clips.Length)]);
    }
}
