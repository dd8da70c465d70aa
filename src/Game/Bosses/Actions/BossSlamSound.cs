namespace Tarnwick.Bosses.Actions;

/// <summary>The landing and slam sounds: one clip of the list, when an event and clips are configured.</summary>
internal static class BossSlamSound
{
    public static void Play(PlayAudioEvent? slamEvent, List<IAsset> slamAudios, RandomSource random)
    {
        if (slamEvent != null && slamAudios.Count > 0)
        {
            slamEvent.RaiseRandom(slamAudios, random);
        }
    }
}
