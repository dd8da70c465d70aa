using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>The frame highlighted in the profile's frame tab; every set is heard.</summary>
public class FrameAvatarVariable : BaseVariable<FrameAvatar?>
{
    public FrameAvatarVariable() => isRaiseEvent = true;
}
