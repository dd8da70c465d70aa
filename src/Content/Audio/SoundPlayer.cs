using Stalwen.Engine.Assets;
using Stalwen.Engine.Audio;

namespace Stalwen.Content.Audio;

/// <summary>
/// Answers the game's one audio event: the clip asked for plays once in the effects group of the
/// world's audio. The event itself drops a repeat of a clip within its guard, so a crowd of hits
/// in one moment sounds once.
/// </summary>
public sealed class SoundPlayer(World world) : IEventListener<IAsset>
{
    public void OnEventRaised(IAsset value)
    {
        if (value is AudioClip clip)
        {
            AudioSystem.Of(world).PlayOneShot(clip);
        }
    }
}
