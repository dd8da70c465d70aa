using Stalwen.Engine.Audio;

namespace Tarnwick.Framework.Common;

/// <summary>Plays one clip picked at random from a list, once per call or once for its lifetime.</summary>
public class PlayAudioRandom : BaseMono
{
    public AudioSource? audioSource;
    public List<AudioClip> audioClips = [];
    public bool playOneTime;
    public bool playOnEnable;
    public bool played;

    public override void Initialize()
    {
        base.Initialize();
        if (playOnEnable)
        {
            PlayOneShot();
        }
    }

    public void PlayOneShot()
    {
        if (playOneTime && played)
        {
            return;
        }

        played = true;
        if (audioSource == null || audioClips.Count == 0)
        {
            return;
        }

        audioSource.PlayOneShot(audioClips[World.Random.Range(0, audioClips.Count)]);
    }
}
