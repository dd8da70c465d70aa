using Stalwen.Engine.Tweening.Core;
using Tarnwick.RunScreens.Art;

namespace Tarnwick.RunScreens.Slots;

/// <summary>One level star of a skill card, slot or summary row; the star of a newly offered level blinks.</summary>
public class Star : BaseMono
{
    public Image? star;
    public IAsset? starEnable;
    public IAsset? starDisable;
    public float minAlpha = 0.2f;
    public float maxAlpha = 1f;
    public float duration = 0.4f;

    public bool Filled { get; private set; }

    public bool Blinking => star != null && Tweens.IsTweening(star);

    public void Setup(bool enable)
    {
        Refresh();
        Filled = enable;
        if (star != null)
        {
            PanelStyle.Show(star, enable ? starEnable : starDisable);
        }
    }

    /// <summary>Fades between the two alphas until <see cref="Refresh"/>; in real time, like every run screen.</summary>
    public void Blink()
    {
        if (star == null)
        {
            return;
        }

        Tweens.Kill(star);
        SetStarColorAlpha(minAlpha);
        Tweens.To(star, static s => s.Alpha, static (s, v) => s.Alpha = v, maxAlpha, duration)
            .SetLoops(-1, LoopType.Yoyo)
            .SetUnscaled()
            .SetTarget(star);
    }

    public void Refresh()
    {
        if (star == null)
        {
            return;
        }

        Tweens.Kill(star);
        SetStarColorAlpha(1f);
    }

    public void SetStarColorAlpha(float alpha)
    {
        if (star != null)
        {
            star.Alpha = alpha;
        }
    }

    public override void DoDisable()
    {
        Refresh();
        base.DoDisable();
    }
}
