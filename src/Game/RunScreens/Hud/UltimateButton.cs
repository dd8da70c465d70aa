using Tarnwick.Run.Players;
using Tarnwick.Run.Players.States;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// The ultimate button: a tap (or auto-play, when the hero's own condition for it holds) starts the
/// hero's transformation, which fires the ultimate. It shows the cooldown still to run as a shade over the icon, the seconds
/// left, and while a use runs how much of it has passed. The first time a player's ultimate is ready
/// the run pauses under a dark overlay while the button slides into place and asks for the press.
/// </summary>
public class UltimateButton : BaseMono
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
    public RectTransform? rect;
    public GameObject? msgTutorial;
    public GameObject? overlay;
    public BooleanEvent? pauseGameEvent;
    public Event? tutorialUseUltimateEvent;

    /// <summary>Set once the first run's control tutorial is over; the ultimate's own waits for it.</summary>
    public BooleanVariable? isShownControlTutorial;

    /// <summary>Anchored x of the button once in place.</summary>
    public const float SHOW_POSITION_X = -80f;
    public const float SlideDuration = 0.25f;
    public const string FirstShowSuffix = "_is_first_show";
    public const string ButtonId = "ultimate_button";

    private float _slideStart = -1f;
    private float _slideFromX;
    private bool _tutorialShown;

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

    public string FirstShowKey => id + FirstShowSuffix;

    /// <summary>Whether this player has yet to be shown the first-use tutorial.</summary>
    public bool FirstShowPending => GameData.Get(FirstShowKey, true);

    public bool TutorialShowing => _tutorialShown;

    public override void Initialize()
    {
        base.Initialize();
        var pending = FirstShowPending;
        msgTutorial?.SetActive(false);
        overlay?.SetActive(false);
        if (!pending && rect != null)
        {
            rect.AnchoredPosition = new Vector2(SHOW_POSITION_X, rect.AnchoredPosition.Y);
        }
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

        if (_tutorialShown)
        {
            EndTutorial();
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

        Slide();
        // Auto-play has nobody to read the tutorial, and pausing for it could hold the run for good.
        if (ready && !_tutorialShown && Time.TimeScale > 0f && isAutoPlay is not { Value: true } && isShownControlTutorial is not { Value: false } && FirstShowPending)
        {
            StartTutorial();
        }

        if (ready && isAutoPlay is { Value: true } && Hero is { CanAutoUseUltimate: true })
        {
            TryFire();
        }
    }

    private void StartTutorial()
    {
        _tutorialShown = true;
        overlay?.SetActive(true);
        pauseGameEvent?.Raise(true);
        if (rect != null)
        {
            _slideFromX = rect.AnchoredPosition.X;
            _slideStart = Time.UnscaledTimeSinceStart;
        }
        else
        {
            msgTutorial?.SetActive(true);
        }
    }

    private void EndTutorial()
    {
        _tutorialShown = false;
        overlay?.SetActive(false);
        tutorialUseUltimateEvent?.Raise();
        GameData.Set(FirstShowKey, false);
        pauseGameEvent?.Raise(false);
        msgTutorial?.SetActive(false);
    }

    // The run is paused while the button slides in, so the slide runs in real time.
    private void Slide()
    {
        if (_slideStart < 0f || rect == null)
        {
            return;
        }

        var t = Math.Clamp((Time.UnscaledTimeSinceStart - _slideStart) / SlideDuration, 0f, 1f);
        rect.AnchoredPosition = new Vector2(_slideFromX + ((SHOW_POSITION_X - _slideFromX) * t), rect.AnchoredPosition.Y);
        if (t >= 1f)
        {
            _slideStart = -1f;
            msgTutorial?.SetActive(_tutorialShown);
        }
    }
}
