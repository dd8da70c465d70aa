using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>The avatar highlighted in the profile's avatar tab; every set is heard, so the buttons and the popup redraw together.</summary>
public class AvatarUserVariable : BaseVariable<AvatarUser?>
{
    public AvatarUserVariable() => isRaiseEvent = true;
}
