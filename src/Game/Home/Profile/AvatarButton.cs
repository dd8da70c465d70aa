using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>One avatar of the avatar tab: its picture (grey while locked) in the selected frame, a lock, and an arrow while highlighted.</summary>
public class AvatarButton : BaseMono, IEventListener<AvatarUser?>
{
    public Image? icon;
    public Image? frameAvatar;
    public AvatarUserVariable? selectingAvatar;
    public GameObject? selectedArrow;
    public GameObject? lockIcon;

    private AvatarUser? _avatarUser;

    public AvatarUser? AvatarUser => _avatarUser;

    public override void ListenEvents()
    {
        base.ListenEvents();
        selectingAvatar?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        selectingAvatar?.RemoveListener(this);
    }

    public void Setup(AvatarUser avatarUser, IAsset? frame)
    {
        _avatarUser = avatarUser;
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

    /// <summary>The button's click.</summary>
    public void OnClicked()
    {
        if (_avatarUser == null)
        {
            return;
        }

        _avatarUser.IsNew = false;
        selectedArrow?.SetActive(true);
        if (selectingAvatar != null)
        {
            selectingAvatar.Value = _avatarUser;
        }
    }

    public void OnAvatarChanged() => selectedArrow?.SetActive(_avatarUser != null && ReferenceEquals(selectingAvatar?.Value, _avatarUser));

    void IEventListener<AvatarUser?>.OnEventRaised(AvatarUser? value) => OnAvatarChanged();
}
