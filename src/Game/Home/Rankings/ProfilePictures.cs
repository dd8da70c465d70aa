using Stalwen.Engine.UI;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Rankings;

/// <summary>
/// Another player's avatar and frame from the local catalogue. An id the catalogue lacks shows the
/// default picture, so a row from a newer or a tampered game still draws.
/// </summary>
public static class ProfilePictures
{
    public static void Show(Image? avatar, Image? frame, UserDetailsManager? catalogue, string? avatarId, string? frameId)
    {
        if (avatar != null)
        {
            avatar.OverrideSprite = (catalogue?.GetAvatarByID(avatarId) ?? catalogue?.GetAvatarByID(UserDetailsManager.DefaultAvatarId))?.icon;
        }

        if (frame != null)
        {
            frame.GameObject.SetActive(!string.IsNullOrEmpty(frameId));
            frame.OverrideSprite = (catalogue?.GetFrameByID(frameId) ?? catalogue?.GetFrameByID(UserDetailsManager.DefaultFrameId))?.icon;
        }
    }
}
