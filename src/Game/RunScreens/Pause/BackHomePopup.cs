using Tarnwick.Framework.SceneFlow;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;
using Tarnwick.RunScreens.Revive;

namespace Tarnwick.RunScreens.Pause;

/// <summary>Confirms leaving the run for home: no rewards, no result screen.</summary>
public class BackHomePopup : BasePopup
{
    public const float HomeLoad = 4f;

    public BooleanEvent? pauseGameEvent;
    public LoadingScreenEvent? loadingScreenEvent;
    public IntegerVariable? gameMode;
    public IResumeRecord? playedSessionData;

    /// <summary>The quit-run event.</summary>
    public Event? equitGameEvent;

    private bool _quitting;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _quitting = false;
    }

    public void OnQuitClicked()
    {
        if (_quitting)
        {
            return;
        }

        _quitting = true;
        pauseGameEvent?.Raise(false);
        equitGameEvent?.Raise();

        // A normal run left this way cannot be resumed; other modes keep their record.
        if (gameMode.ReadMode() == GameMode.Normal)
        {
            playedSessionData?.ResetSaveSession();
        }

        loadingScreenEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Splash, scene = SceneNames.Home, minLoadTime = HomeLoad });
    }

    /// <summary>Back keeps the run: the same as the resume button.</summary>
    public override bool OnBack()
    {
        OnResumeClicked();
        return true;
    }

    /// <summary>Closes only this popup; the pause popup below stays open.</summary>
    public void OnResumeClicked()
    {
        base.Close();
        pauseGameEvent?.Raise(false);
    }
}
