using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// The spin runs' gauge of the hero's spin form: the ultimate's picture, dimmed until an elite sword
/// turns the hero, then bright with a ring that fills as the sword boost runs out. It is only a
/// display; the spin runs have no ultimate to press.
/// </summary>
public sealed class SpinTransformCooldownUI : BaseMono
{
    public const float SHOW_POSITION_X = UltimateButton.SHOW_POSITION_X;

    /// <summary>How faint the gauge stands while the hero is in its own form.</summary>
    public const float IdleAlpha = 100f / 255f;

    public RectTransform? rect;
    public Image? icon;
    public Image? bg;
    public Image? useTime;
    public GameObject? fx;
    public PlayerVariable? player;

    /// <summary>The hero's sword ring of the run, whose elite boost the gauge follows.</summary>
    public SkillSpinSwordPickup? spinSkill;

    private Player? _shownHero;

    public override void Initialize()
    {
        base.Initialize();
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(SHOW_POSITION_X, rect.AnchoredPosition.Y);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (Time.TimeScale == 0f || player?.Value is not { } hero || hero.Ultimate is not UltimateSkill ultimate)
        {
            return;
        }

        if (!ReferenceEquals(hero, _shownHero))
        {
            OnPlayerChanged(hero, ultimate);
        }

        var transformed = hero.Transformed;
        SetActive(useTime?.GameObject, transformed);
        SetActive(fx, transformed);
        if (useTime != null && spinSkill != null)
        {
            useTime.FillAmount = UltimateButton.UseBarFill(spinSkill.ElapsedBoostTime, spinSkill.BoostDuration);
        }

        var alpha = transformed ? 1f : IdleAlpha;
        SetAlpha(icon, alpha);
        SetAlpha(bg, alpha);
    }

    private void OnPlayerChanged(Player hero, UltimateSkill ultimate)
    {
        _shownHero = hero;
        if (icon != null)
        {
            icon.Sprite = ultimate.icon ?? icon.Sprite;
        }

        if (bg != null)
        {
            bg.Sprite = ultimate.iconOff ?? bg.Sprite;
        }

        SetActive(fx, false);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.ActiveSelf != active)
        {
            go.SetActive(active);
        }
    }

    private static void SetAlpha(Image? image, float alpha)
    {
        if (image != null && image.Color.A != alpha)
        {
            image.Color = image.Color with { A = alpha };
        }
    }
}
