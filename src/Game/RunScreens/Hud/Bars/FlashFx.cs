namespace Tarnwick.RunScreens.Hud.Bars;

/// <summary>A white full-screen flash that fades out in 0.2 s; a second flash restarts it from full white.</summary>
public sealed class FlashFx : BaseMono
{
    public const float FadeSeconds = 0.2f;

    public Image? flash;

    public void Flash()
    {
        if (flash == null)
        {
            return;
        }

        Tweens.Kill(flash);
        flash.Color = Color.White;
        flash.GameObject.SetActive(true);
        Tweens.To(flash, static f => f.Color.A, static (f, a) => f.Color = f.Color with { A = a }, 0f, FadeSeconds)
            .SetTarget(flash)
            .OnComplete(() => flash.GameObject.SetActive(false));
    }
}
