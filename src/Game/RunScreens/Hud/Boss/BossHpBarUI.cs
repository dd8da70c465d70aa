using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud.Bars;

namespace Tarnwick.RunScreens.Hud.Boss;

/// <summary>
/// The HUD's boss bar: it slides in when a boss fight begins, names the boss when it may be named,
/// publishes the boss's HP and freezes at the last hit until the next fight.
/// </summary>
public sealed class BossHpBarUI : BaseMono
{
    public const float SlideDuration = 1.5f;

    public FloatVariable? bossHp;
    public BooleanVariable? lastHit;
    public DamageTakerVariable? boss;
    public RectTransform? visual;
    public Text? textTitle;
    public Image? progress;
    public GameObject? timerGo;
    public IntegerVariable? gameMode;

    /// <summary>How far off its place the bar starts its slide.</summary>
    public float slideFrom = -600f;

    private bool _raised;
    private Vector2 _home;
    private bool _homeKnown;
    private float _slideStart = -1f;

    public bool Raised => _raised;

    public override void Initialize()
    {
        base.Initialize();
        visual?.GameObject.SetActive(false);
        timerGo?.SetActive(gameMode.ReadMode() == GameMode.Tournament);
    }

    public void OnBossFightBegin()
    {
        SetLastHit(false);
        if (visual != null)
        {
            if (!_homeKnown)
            {
                _home = visual.AnchoredPosition;
                _homeKnown = true;
            }

            visual.GameObject.SetActive(true);
            visual.AnchoredPosition = _home + new Vector2(slideFrom, 0f);
            _slideStart = Time.UnscaledTimeSinceStart;
        }

        if (textTitle != null)
        {
            var named = boss?.Value as Tarnwick.Bosses.Core.Boss;
            textTitle.GameObject.SetActive(named is { CanShowTitle: true });
            textTitle.Value = named?.title ?? string.Empty;
        }

        _raised = true;
    }

    public void OnBossFightEnd()
    {
        visual?.GameObject.SetActive(false);
        _raised = false;
    }

    public override void Tick()
    {
        Slide();
        if (!_raised || boss?.Value is not { } fought || lastHit is { Value: true })
        {
            return;
        }

        if (progress != null)
        {
            progress.FillAmount = PlayerStatBar.Fraction(fought.Hp, fought.MaxHp);
        }

        if (bossHp != null)
        {
            bossHp.Value = fought.Hp;
        }

        if (fought.Hp <= 0f)
        {
            SetLastHit(true);
        }

        if (!fought.Alive)
        {
            OnBossFightEnd();
        }
    }

    // The slide runs in real time, so a fight that begins while the run is paused still shows its bar.
    private void Slide()
    {
        if (_slideStart < 0f || visual == null)
        {
            return;
        }

        var t = Math.Clamp((Time.UnscaledTimeSinceStart - _slideStart) / SlideDuration, 0f, 1f);
        var eased = 1f - ((1f - t) * (1f - t) * (1f - t));
        visual.AnchoredPosition = _home + new Vector2(slideFrom * (1f - eased), 0f);
        if (t >= 1f)
        {
            _slideStart = -1f;
        }
    }

    private void SetLastHit(bool value)
    {
        if (lastHit != null)
        {
            lastHit.Value = value;
        }
    }
}
