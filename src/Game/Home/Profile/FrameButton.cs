using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>One frame of the frame tab: its picture, a lock, an arrow while highlighted and a "using" mark when the highlighted frame is unlocked.</summary>
public class FrameButton : BaseMono, IEventListener<FrameAvatar?>
{
    public Image? icon;
    public GameObject? lockIcon;
    public GameObject? selectedArrow;
    public GameObject? usingIcon;
    public FrameAvatarVariable? selectingFrame;

    private FrameAvatar? _frameAvatar;

    public FrameAvatar? FrameAvatar => _frameAvatar;

    public override void ListenEvents()
    {
        base.ListenEvents();
        selectingFrame?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        selectingFrame?.RemoveListener(this);
    }

    public void Setup(FrameAvatar frame, bool isSelected)
    {
        _frameAvatar = frame;
        if (icon != null)
        {
            icon.Sprite = frame.icon;
            icon.GameObject.SetActive(frame.icon != null);
        }

        lockIcon?.SetActive(!frame.Unlocked);
        selectedArrow?.SetActive(isSelected);
        usingIcon?.SetActive(isSelected && frame.Unlocked);
    }

    /// <summary>The button's click.</summary>
    public void OnClicked()
    {
        if (_frameAvatar == null)
        {
            return;
        }

        _frameAvatar.IsNew = false;
        selectedArrow?.SetActive(true);
        usingIcon?.SetActive(_frameAvatar.Unlocked);
        if (selectingFrame != null)
        {
            selectingFrame.Value = _frameAvatar;
        }
    }

    public void OnFrameChanged()
    {
        var selecting = _frameAvatar != null && ReferenceEquals(selectingFrame?.Value, _frameAvatar);
        selectedArrow?.SetActive(selecting);
        usingIcon?.SetActive(selecting && _frameAvatar!.Unlocked);
    }

    void IEventListener<FrameAvatar?>.OnEventRaised(FrameAvatar? value) => OnFrameChanged();
}
