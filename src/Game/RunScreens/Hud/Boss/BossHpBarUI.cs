using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.UI.Effects;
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

    /// <summary>Slides the bar in from the top edge each time a fight begins.</summary>
    public SlideRect? slide;

    private bool _raised;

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
        visual?.GameObject.SetActive(true);
        slide?.Slide(SlideDuration);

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

    private void SetLastHit(bool value)
    {
        if (lastHit != null)
        {
            lastHit.Value = value;
        }
    }
}
