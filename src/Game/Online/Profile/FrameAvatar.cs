namespace Tarnwick.Online.Profile;

/// <summary>A frame drawn around the avatar; a frame without an icon draws nothing.</summary>
public class FrameAvatar : ProfileItem
{
}
