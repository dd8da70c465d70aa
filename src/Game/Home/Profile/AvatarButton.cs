using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>One avatar of the avatar tab: its picture (grey while locked) in the selected frame, a lock, and an arrow while highlighted.</summary>
public class AvatarButton : ProfileItemButton<AvatarUser>
{
    public Image? frameAvatar;
    public AvatarUserVariable? selectingAvatar;

    public AvatarUser? AvatarUser => Item;

    protected override BaseVariable<AvatarUser?>? Selecting => selectingAvatar;

    public void Setup(AvatarUser avatarUser, IAsset? frame)
    {
        Bind(avatarUser);
        if (icon != null)
        {
            icon.Sprite = avatarUser.icon;
            icon.Greyscale = !avatarUser.Unlocked;
        }

        if (frameAvatar != null)
        {
            frameAvatar.Sprite = frame;
            frameAvatar.GameObject.SetActive(frame != null);
        }

        OnAvatarChanged();
        lockIcon?.SetActive(!avatarUser.Unlocked);
    }

    public void OnAvatarChanged() => selectedArrow?.SetActive(IsSelecting);

    protected override void OnSelectionChanged() => OnAvatarChanged();
}
