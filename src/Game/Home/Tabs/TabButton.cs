/*
 * Switches a tab button between two looks, one shown while its tab is selected and one while it is
 * not, and animates the change. Setup puts the button in the small state at once, while OnSelected
 * and OnDeselected swap the looks and tween the size. The tweens carry this button as their
 * target, so a single kill stops them all before a new change or at clean-up.
 */
using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.Home.Tabs;

/// <summary>A tab button that grows into its big look when selected and shrinks back when another tab is.</summary>
public class TabButton : BaseTabButton
{
    public const float ResizeSeconds = 0.15f;
    public const float PopFrom = 0.72f;

    public RectTransform? rect;
    public GameObject? big;
    public GameObject? small;
    public Vector2 bigSize = new(150f, 120f);
    public Vector2 smallSize = new(96f, 100f);

    public override void Setup()
    {
        base.Setup();
        big?.SetActive(false);
        small?.SetActive(true);
        if (rect != null)
        {
            rect.SizeDelta = smallSize;
        }
    }

    public override void OnSelected()
    {
        big?.SetActive(true);
        small?.SetActive(false);
        // Must come before the new tweens start, as they share this target and would be stopped
        // too.
        Tweens.Kill(this);
        if (big != null)
        {
            big.Transform.LocalScale = new Vector3(PopFrom, PopFrom, 1f);
            big.Transform.TweenScale(Vector3.One, ResizeSeconds).SetUnscaled().SetTarget(this);
        }

        Resize(bigSize);
    }

    public override void OnDeselected()
    {
        big?.SetActive(false);
        small?.SetActive(true);
        Tweens.Kill(this);
        if (big != null)
        {
            // A pop stopped halfway leaves a scale between 0.72 and 1, so it is put back to full
            // here.
            big.Transform.LocalScale = Vector3.One;
        }

        Resize(smallSize);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Tweens.Kill(this);
    }

    private void Resize(Vector2 size)
    {
        if (rect == null)
        {
            return;
        }

        Tweens.To(rect, static r => r.SizeDelta, static (r, v) => r.SizeDelta = v, size, ResizeSeconds)
            .SetUnscaled()
            .SetTarget(this);
    }
}
