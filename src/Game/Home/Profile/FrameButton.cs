using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>One frame of the frame tab: its picture, a lock, an arrow while highlighted and a "using" mark when the highlighted frame is unlocked.</summary>
public class FrameButton : ProfileItemButton<FrameAvatar>
{
    public GameObject? usingIcon;
    public FrameAvatarVariable? selectingFrame;

    public FrameAvatar? FrameAvatar => Item;

    protected override BaseVariable<FrameAvatar?>? Selecting => selectingFrame;

    public void Setup(FrameAvatar frame, bool isSelected)
    {
        Bind(frame);
        if (icon != null)
        {
            icon.Sprite = frame.icon;
            icon.GameObject.SetActive(frame.icon != null);
        }

        lockIcon?.SetActive(!frame.Unlocked);
        selectedArrow?.SetActive(isSelected);
        usingIcon?.SetActive(isSelected && frame.Unlocked);
    }

    public void OnFrameChanged()
    {
        var selecting = IsSelecting;
        selectedArrow?.SetActive(selecting);
        usingIcon?.SetActive(selecting && Item!.Unlocked);
    }

    protected override void OnPicked(FrameAvatar item) => usingIcon?.SetActive(item.Unlocked);

    protected override void OnSelectionChanged() => OnFrameChanged();
}
