using Stalwen.Engine.Tweening.Tweeners;

namespace Tarnwick.Framework.UI.FlyCoin;

/// <summary>A full-screen fader kept across scene switches; the fades run in game time.</summary>
public class BlackScreen : BaseMono
{
    public Image? image;

    public override void Initialize()
    {
        base.Initialize();
        image?.GameObject.SetActive(false);
        GameObject.DontDestroyOnLoad();
    }

    /// <summary>Fades the image in from clear to opaque over <paramref name="duration"/>, then runs <paramref name="onCompleted"/>.</summary>
    public void Show(float duration, Action? onCompleted = null)
    {
        if (image == null)
        {
            onCompleted?.Invoke();
            return;
        }

        image.GameObject.SetActive(true);
        image.Alpha = 0f;
        Tweens.Kill(this);
        Fade(image, 1f, duration).OnComplete(onCompleted);
    }

    /// <summary>Fades the image out, hides it, then runs <paramref name="onCompleted"/>.</summary>
    public void Hide(float duration, Action? onCompleted = null)
    {
        if (image == null)
        {
            onCompleted?.Invoke();
            return;
        }

        Tweens.Kill(this);
        var shown = image;
        Fade(shown, 0f, duration).OnComplete(() =>
        {
            shown.GameObject.SetActive(false);
            onCompleted?.Invoke();
        });
    }

    private Tweener<float> Fade(Image target, float alpha, float duration) =>
        target.TweenValue(static i => i.Alpha, static (i, v) => i.Alpha = v, alpha, duration).SetTarget(this);
}
