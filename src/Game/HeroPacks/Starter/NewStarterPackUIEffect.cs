namespace Tarnwick.HeroPacks.Starter;

/// <summary>
/// The new starter pack's entry: the body grows in, then the header and footer bands fade in, then
/// the texts and buttons appear. It stops only its own tweens, so other screens' waits run on.
/// </summary>
public class NewStarterPackUIEffect : BaseMono
{
    public Image? headerBG;
    public Image? footerBG;
    public GameObject? headerTitle;
    public GameObject? headerNote;
    public GameObject? headerValueText;
    public GameObject? headerGlowEffect;
    public GameObject? bodyGO;
    public GameObject? bodyGlowEffect;
    public GameObject? footerText;
    public GameObject? buyButton;
    public GameObject? closeButton;
    public float delay = 1f;

    private float _factor;

    /// <summary>How far the header and footer bands are shown, 0 (invisible) to 1.</summary>
    public float Factor
    {
        get => _factor;
        set
        {
            _factor = value;
            foreach (var band in new[] { headerBG, footerBG })
            {
                if (band != null)
                {
                    band.Color = band.Color.WithAlpha(value);
                }
            }
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        PreSetup();
        DoEffect();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Stop();
    }

    public void PreSetup()
    {
        Stop();
        Factor = 0f;
        foreach (var part in Revealed)
        {
            part?.SetActive(false);
        }

        bodyGlowEffect?.SetActive(false);
        if (bodyGO != null)
        {
            bodyGO.Transform.LocalScale = Vector3.Zero;
        }
    }

    public void DoEffect()
    {
        if (bodyGO == null)
        {
            Reveal();
            return;
        }

        bodyGO.Transform.TweenScale(Vector3.One, delay).SetUnscaled().OnComplete(() =>
        {
            bodyGlowEffect?.SetActive(true);
            this.TweenValue(static e => e.Factor, static (e, v) => e.Factor = v, 1f, delay).SetUnscaled().OnComplete(Reveal);
        });
    }

    private IEnumerable<GameObject?> Revealed => [headerTitle, headerNote, headerValueText, headerGlowEffect, footerText, buyButton, closeButton];

    private void Reveal()
    {
        foreach (var part in Revealed)
        {
            part?.SetActive(true);
        }
    }

    private void Stop()
    {
        Tweens.Kill(this);
        bodyGO?.Transform.KillTweens();
    }
}
