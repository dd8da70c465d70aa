namespace Tarnwick.Home.Widgets;

/// <summary>A grey-state button that also shows a lock while grey.</summary>
public class LockButton : RippleGrayButton
{
    public RectTransform? lockGO;

    public override void Setup(string label, bool gray)
    {
        base.Setup(label, gray);
        lockGO?.GameObject.SetActive(gray);
    }
}
