namespace Tarnwick.Home.Widgets;

/// <summary>A grey-state button whose badge shows only while it is usable.</summary>
public class RippleGrayBadgeButton : RippleGrayButton
{
    public RectTransform? noti;

    public override void Setup(string label, bool gray)
    {
        base.Setup(label, gray);
        noti?.GameObject.SetActive(!gray);
    }
}
