using Stalwen.Engine.Audio;

namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding an audio clip (a track to play, the last sound asked for).</summary>
public class AudioClipVariable : BaseVariable<AudioClip?>
{
}

public class AudioClipReference : BaseReference<AudioClip?, AudioClipVariable>
{
}
