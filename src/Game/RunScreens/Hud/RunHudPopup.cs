using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// What both HUD variants share: the currency bars by mode, the first-run control and experience
/// tutorial, the pause button, and resuming the run when the HUD closes.
/// </summary>
public abstract class RunHudPopup : BasePopup
{
    public const float ControlTutorialDelay = 0.3f;
    public const float ExpTutorialDelay = 3f;

    public BooleanEvent? pauseGameEvent;
    public Event? showControlTutorialEvent;
    public Event? showExpTutorialEvent;
    public BooleanEvent? showCurrencyBarEvent;
    public IntegerVariable? gameMode;
    public StringVariable? currentChapterId;
    public BooleanVariable? isShownControlTutorial;
    public BooleanVariable? isShowControlTutorial;
    public BooleanVariable? isShowExpTutorial;
    public BooleanVariable? isDoneTutorial;
    public BooleanVariable? isFirstPlay;

    /// <summary>The pause screen of this HUD, set by the scene until its own type lands here.</summary>
    public BasePopup? pausePopup;

    private Routine? _tutorial;

    protected GameMode Mode => gameMode.ReadMode();

    public bool TutorialRunning => _tutorial is { IsRunning: true };

    /// <summary>Gold and gems show only in the chapter modes.</summary>
    public bool CurrencyBarShown => Mode is GameMode.Normal or GameMode.Challenge;

    public override void Setup()
    {
        base.Setup();
        ApplyStartVisibility();
    }

    public override void Initialize()
    {
        base.Initialize();
        ApplyStartVisibility();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        showCurrencyBarEvent?.Raise(CurrencyBarShown);
        if (isShownControlTutorial is not { Value: true } && isDoneTutorial is not { Value: true } && !TutorialRunning)
        {
            _tutorial = StartRoutine(ControlTutorial());
        }
    }

    public override void AfterResumed()
    {
        base.AfterResumed();
        showCurrencyBarEvent?.Raise(CurrencyBarShown);
    }

    public override void Close()
    {
        pauseGameEvent?.Raise(false);
        base.Close();
    }

    public void OnPauseClicked()
    {
        if (pausePopup == null || Controller == null)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, "No pause screen is configured");
            return;
        }

        Controller.Show(pausePopup, true, BasePopupController.ShowAction.PauseCurrent);
    }

    /// <summary>Back in a run, as on a phone, pauses it.</summary>
    public override bool OnBack() => OnPauseAsked();

    public override bool OnPauseAsked()
    {
        OnPauseClicked();
        return true;
    }

    /// <summary>The run plays under the HUD; Confirm has nothing to press here.</summary>
    public override bool OnConfirm() => false;

    public override bool TakesFocus => false;

    public abstract void OnBossFightBegin();

    public abstract void OnBossFightEnd();

    protected abstract void ApplyStartVisibility();

    private IEnumerator ControlTutorial()
    {
        yield return new WaitSeconds(ControlTutorialDelay);
        SetFlag(isShowControlTutorial, true);
        showControlTutorialEvent?.Raise();
        pauseGameEvent?.Raise(true);
        // The joystick clears the flag when the player touches it; without the flag nothing could.
        while (isShowControlTutorial is { Value: true })
        {
            yield return null;
        }

        pauseGameEvent?.Raise(false);
        yield return new WaitSeconds(ExpTutorialDelay);
        SetFlag(isShowExpTutorial, true);
        showExpTutorialEvent?.Raise();
        while (isShowExpTutorial is { Value: true })
        {
            yield return null;
        }

        SetFlag(isShownControlTutorial, true);
        _tutorial = null;
    }

    private static void SetFlag(BooleanVariable? flag, bool value)
    {
        if (flag != null)
        {
            flag.Value = value;
        }
    }
}
