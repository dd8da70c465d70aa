using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Run.Players;
using Tarnwick.Run.Players.States;
using Tarnwick.Skills;
using Tarnwick.Variables;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// The ultimate button: a tap (or auto-play, when the hero's own condition for it holds) starts the
/// hero's transformation, which fires the ultimate. It shows the cooldown still to run as a shade over the icon, the seconds
/// left, and while a use runs how much of it has passed.
/// </summary>
public class UltimateBtn : BaseMono
{
    public PlayerVariable? player;
    public BooleanVariable? isAutoPlay;
    public Image? background;
    public Image? icon;

    /// <summary>Darkens the share of the cooldown still to run, over the icon.</summary>
    public Image? cooldownShade;
    /// <summary>The bar's holder, shown while a use runs, and its fill.</summary>
    public Image? useBar;
    public Image? useBarFill;
    public Text? cooldownText;
    public GameObject? readyGo;

    private int _shownSeconds = -1;
    private UltimateSkill? _shownUltimate;

    private Player? Hero => player?.Value;

    private UltimateSkill? Ultimate => Hero?.Ultimate as UltimateSkill;

    /// <summary>Whether a press now would fire: the ultimate is ready and the hero is standing, neither transformed nor transforming.</summary>
    public bool CanFire => Hero is { Alive: true, Transformed: false } hero
        && hero.StateMachine?.CurrentState is not PlayerTransformState
        && Ultimate is { CanUse: true };

    /// <summary>
    /// The use bar: the share of the use that has passed, 0..1. A use of no length shows an empty bar
    /// rather than a full one, and a bad reading never fills it.
    /// </summary>
    public static float UseBarFill(float elapsed, float duration)
    {
        if (!(duration > 0f) || !float.IsFinite(elapsed))
        {
            return 0f;
        }

        return Math.Clamp(elapsed / duration, 0f, 1f);
    }

    /// <summary>The icon's fill: the share of the cooldown that has run, full while ready or in use.</summary>
    public static float CooldownFill(UltimateSkill ultimate)
    {
        if (ultimate.Using)
        {
            return 1f;
        }

        var cooldown = ultimate.Cooldown;
        return cooldown > 0f ? Math.Clamp(1f - (ultimate.RemainTime / cooldown), 0f, 1f) : 1f;
    }

    /// <summary>The tap.</summary>
    public void OnClick() => TryFire();

    /// <summary>Starts the transformation when the ultimate can fire; returns whether it did.</summary>
    public bool TryFire()
    {
        if (!CanFire)
        {
            return false;
        }

        Hero!.DoTransform();
        return true;
    }

    public override void Tick()
    {
        base.Tick();
        var ultimate = Ultimate;
        if (ultimate == null)
        {
            return;
        }

        if (!ReferenceEquals(ultimate, _shownUltimate))
        {
            _shownUltimate = ultimate;
            if (icon != null)
            {
                icon.Sprite = ultimate.icon ?? icon.Sprite;
            }

            if (background != null)
            {
                background.Sprite = ultimate.iconOff ?? background.Sprite;
            }
        }

        if (cooldownShade != null)
        {
            cooldownShade.FillAmount = 1f - CooldownFill(ultimate);
        }

        if (useBar != null)
        {
            useBar.GameObject.SetActive(ultimate.Using);
        }

        if (useBarFill != null)
        {
            useBarFill.FillAmount = ultimate.Using ? UseBarFill(ultimate.RemainUseTime, ultimate.Duration) : 0f;
        }

        var seconds = ultimate.Using ? 0 : (int)MathF.Ceiling(ultimate.RemainTime);
        if (cooldownText != null && seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            cooldownText.Value = seconds > 0 ? seconds.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty;
        }

        var ready = CanFire;
        if (readyGo != null && readyGo.ActiveSelf != ready)
        {
            readyGo.SetActive(ready);
        }

        if (ready && isAutoPlay is { Value: true } && Hero is { CanAutoUseUltimate: true })
        {
            TryFire();
        }
    }
}
