using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Pause;

/// <summary>Holds the run still while it is open; its home button asks to leave the run.</summary>
public class PauseGamePopup : BasePopup
{
    public BooleanEvent? showCurrencyBarEvent;
    public BooleanEvent? pauseGameEvent;
    public IntegerVariable? gameMode;

    /// <summary>The leave confirmation, opened over this popup.</summary>
    public BasePopup? backHomePopup;

    private bool Normal => gameMode.ReadMode() == GameMode.Normal;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (Normal)
        {
            showCurrencyBarEvent?.Raise(false);
        }

        pauseGameEvent?.Raise(true);
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        pauseGameEvent?.Raise(false);
        if (Normal)
        {
            showCurrencyBarEvent?.Raise(true);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        pauseGameEvent?.Raise(false);
    }

    public void OnHome()
    {
        if (backHomePopup != null)
        {
            Controller?.Show(backHomePopup, true, BasePopupController.ShowAction.DoNothing);
        }
        else
        {
            Controller?.Show<BackHomePopup>(true, BasePopupController.ShowAction.DoNothing);
        }
    }

    public override void Close() => CloseAnim(false);

    /// <summary>Back and Pause both give the run back.</summary>
    public override bool OnBack()
    {
        Close();
        return true;
    }

    public override bool OnPauseAsked() => OnBack();
}
