using Stalwen.Engine.Platform;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.SkillChoice;

namespace Tarnwick.RunScreens.Controller;

/// <summary>
/// The one popup stack of the run scene. It shows the HUD of the run's mode when the scene starts and is
/// the single way the run's events reach the run screens; its entry points are bound in scene data.
/// The delayed ones wait in real time and are never cancelled, so a choice requested while the run
/// is paused still opens on time.
/// </summary>
public partial class GamePopupController : BasePopupController
{
    public const float SelectSkillDelay = 0.3f;
    public const float WinDelay = 3f;
    public const float LoseDelay = 1f;

    public static readonly string WidthPropertyID = "_Width";
    public static readonly string HeightPropertyID = "_Height";

    public MaterialPropertyBlock? maskMat;
    public Chapters? challengeChapters;
    public IntegerVariable? gameMode;
    public GameObject? challengeMask;
    public Stat? reviveOnDeath;
    public StatModifier? reviveAddOne;
    public Stat? revive;
    public Event? reviveEvent;
    public Event? endWorldBossGameplayEvent;
    public GameObject? safeArea;
    public bool activate = true;

    /// <summary>The joystick's look, shown or hidden by the joystick setting when the run starts.</summary>
    public Tarnwick.Framework.Inputs.SettingJoyStick? settingJoystick;

    /// <summary>The end-of-run and slot-machine screens, set by the scene until their own types land here.</summary>
    public BasePopup? winPopup;
    public BasePopup? losePopup;
    public BasePopup? worldBossWinPopup;

    /// <summary>The HUD of a world-boss fight, in place of the run's own.</summary>
    public BasePopup? worldBossHud;
    public BasePopup? luckySpinPopup;
    public BasePopup? coinSpinPopup;

    /// <summary>The daily bundles, from the HUD's bundle icon; the shop builds the popup.</summary>
    public BasePopup? dailyBundlePopup;

    private GameMode Mode => gameMode.ReadMode();

    public override void Initialize()
    {
        if (initialized)
        {
            return;
        }

        base.Initialize();
        settingJoystick?.Initialize();
        if (Mode == GameMode.Challenge && challengeChapters?.CurrentChapter is { visionLimited: true })
        {
            ShowChallengeMask();
        }

        ShowHud();
    }

    private void ShowHud()
    {
        switch (Mode)
        {
            case GameMode.WorldBoss:
                if (worldBossHud != null)
                {
                    Show(worldBossHud, false, ShowAction.DoNothing);
                }

                break;
            case GameMode.Spin or GameMode.SpinEndless:
                Show<SpinGameplayPopup>(false, ShowAction.DoNothing);
                break;
            default:
                Show<GameplayPopup>(false, ShowAction.DoNothing);
                break;
        }
    }

    public void ShowChallengeMask()
    {
        challengeMask?.SetActive(true);
        // Crossed on purpose: the mask's shader reads the width under "_Height" and the height under "_Width".
        maskMat?.SetFloat(HeightPropertyID, Screen.Width);
        maskMat?.SetFloat(WidthPropertyID, Screen.Height);
    }

    public void HideChallengeMask() => challengeMask?.SetActive(false);

    /// <summary>Shows the HUD when it is hidden and hides it when it is shown, with its safe area.</summary>
    public void ToogleGameplayPopup()
    {
        if (activate)
        {
            Dismiss<GameplayPopup>(false);
        }
        else
        {
            Show<GameplayPopup>(false, ShowAction.DoNothing);
        }

        activate = !activate;
        safeArea?.SetActive(activate);
    }

    public void ShowSelectSkillPopup() => After(SelectSkillDelay, ShowSelectSkillNow);

    /// <summary>The spin runs' level-up pick, on the same delay and with the same opening as the skill choice.</summary>
    public void ShowSelectSpinSkillPopup() => After(SelectSkillDelay, ShowSelectSpinSkillNow);

    public void ShowWinPopup()
    {
        _won = true;
        After(WinDelay, ShowWinNow);
    }

    public void ShowLosePopup() => After(LoseDelay, ShowLoseNow);

    /// <summary>The slot machine, from a scene binding.</summary>
    public void ShowLuckySpinPopup() => ShowSpin(luckySpinPopup, nameof(luckySpinPopup));

    /// <summary>The slot machine dressed in skill icons, from a scene binding.</summary>
    public void ShowCoinSpinPopup() => ShowSpin(coinSpinPopup, nameof(coinSpinPopup));

    /// <summary>The daily bundles over the running HUD, which keeps going; the placement is the run's icon.</summary>
    public void ShowDailyBundlePopup()
    {
        if (dailyBundlePopup != null)
        {
            Show(dailyBundlePopup, false, ShowAction.DoNothing, "ingame_icon");
        }
    }

    /// <summary>Whether the run has been won: from then on no slot machine opens over the way to the victory screen.</summary>
    public bool RunWon => _won;

    private bool _won;

    private void ShowSpin(BasePopup? popup, string field)
    {
        // A spin picked up as the run ends would cover its result screen and hold it paused.
        if (_won || (Current != null && (Current == winPopup || Current == losePopup || Current == worldBossWinPopup)))
        {
            return;
        }

        ShowConfigured(popup, field, ShowAction.PauseCurrent);
    }

    /// <summary>
    /// The skill choice hands over to the slot machine when nothing is left to offer. The machine opens
    /// once the choice's own close has resumed the run, so that resume cannot start the run under it.
    /// </summary>
    public void HandOverToLuckySpin() =>
        After(SelectSkillPopup.ClosedEventDelay + HandOverGap, () => ShowConfigured(luckySpinPopup, nameof(luckySpinPopup), ShowAction.DoNothing));

    /// <summary>Real seconds between the choice's close signal and the machine's opening.</summary>
    public const float HandOverGap = 0.05f;

    private void ShowSelectSkillNow() => Show<SelectSkillPopup>(true, ShowAction.PauseCurrent);

    private void ShowSelectSpinSkillNow() => Show<Tarnwick.RunScreens.SpinSkills.SelectSpinSkillPopup>(true, ShowAction.PauseCurrent);

    private void ShowWinNow()
    {
        if (Mode == GameMode.WorldBoss)
        {
            endWorldBossGameplayEvent?.Raise();
            ShowConfigured(worldBossWinPopup, nameof(worldBossWinPopup), ShowAction.PauseCurrent);
            return;
        }

        ShowConfigured(winPopup, nameof(winPopup), ShowAction.PauseCurrent);
    }

    private void ShowLoseNow()
    {
        if (TryReviveOnDeath())
        {
            return;
        }

        if (Mode == GameMode.WorldBoss)
        {
            endWorldBossGameplayEvent?.Raise();
            ShowConfigured(worldBossWinPopup, nameof(worldBossWinPopup), ShowAction.PauseCurrent);
            return;
        }

        ShowConfigured(losePopup, nameof(losePopup), ShowAction.PauseCurrent);
    }

    private void ShowConfigured(BasePopup? popup, string field, ShowAction action)
    {
        if (popup == null)
        {
            Tarnlog.LogError(this, $"No {field} is configured; nothing is shown");
            return;
        }

        Show(popup, true, action);
    }
}
