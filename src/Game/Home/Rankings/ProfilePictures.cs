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
            avatar.GameObject.SetActive(avatar.ActiveSprite != null);
        }

        if (frame != null)
        {
            // A frame without a picture (the plain one) is no frame: the avatar shows on its own.
            frame.OverrideSprite = (catalogue?.GetFrameByID(frameId) ?? catalogue?.GetFrameByID(UserDetailsManager.DefaultFrameId))?.icon;
            frame.GameObject.SetActive(!string.IsNullOrEmpty(frameId) && frame.ActiveSprite != null);
        }
    }
}
