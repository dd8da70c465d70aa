using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.RunScreens.Hud.Bars;

/// <summary>
/// The hero's level, experience and HP bars. The chapter modes show the adventure look, the other modes
/// their own. The hero's numbers are read each tick and drawn only when they change.
/// </summary>
public sealed class PlayerStatBar : BaseMono
{
    public IntegerVariable? gameMode;
    public GameObject? adventureGo;
    public GameObject? gameModeGo;
    public PlayerVariable? player;
    public Image? hpBar;
    public Image? expBar;
    public Text? levelText;

    private IExpConfig? _expConfig;
    private int _shownLevel = -1;

    public static bool ShowsAdventure(GameMode mode) => mode is GameMode.Normal or GameMode.Challenge or GameMode.TrialHero or GameMode.SpinEndless;

    public override void Initialize()
    {
        base.Initialize();
        var adventure = ShowsAdventure(gameMode.ReadMode());
        adventureGo?.SetActive(adventure);
        gameModeGo?.SetActive(!adventure);
    }

    public void SetConfig(IExpConfig? config) => _expConfig = config;

    public void SetLevel(int value)
    {
        _shownLevel = value;
        if (levelText != null)
        {
            levelText.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Without an experience table the bar is left as it is.</summary>
    public void SetExp(float value, int level)
    {
        if (_expConfig == null || expBar == null)
        {
            return;
        }

        expBar.FillAmount = Fraction(value, _expConfig.GetExp(level));
    }

    /// <summary>An HP above the maximum draws a full bar, not a longer one.</summary>
    public void SetHp(float hp, float maxHp)
    {
        if (hpBar != null)
        {
            hpBar.FillAmount = Fraction(hp, maxHp);
        }
    }

    public static float Fraction(float value, float whole) =>
        whole > 0f && float.IsFinite(whole) && float.IsFinite(value) ? Math.Clamp(value / whole, 0f, 1f) : 0f;

    public override void Tick()
    {
        if (player?.Value is not { } hero)
        {
            return;
        }

        if (hero.Level != _shownLevel)
        {
            SetLevel(hero.Level);
        }

        if (_expConfig != null)
        {
            SetExp(hero.Exp, hero.Level);
        }
        else if (expBar != null)
        {
            // The hero reads the run's own table when the scene gave the bar none.
            expBar.FillAmount = Fraction(hero.Exp, hero.GetExp(hero.Level));
        }

        SetHp(hero.Hp, hero.MaxHp);
    }
}
