using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Run.Resume;

/// <summary>
/// Keeps the resume record true to the run while the run scene lives. Each save of the record goes to
/// disk at once, so a run whose game is killed can still be resumed; leaving a normal run for home
/// ends it, however it was left, so it is not offered again.
/// </summary>
public sealed class RunResumeGuard : BaseMono, IEventListener, IEventListener<LoadingScreenData>
{
    public PlayedSessionData? record;
    public IntegerVariable? gameMode;
    public Event? sessionSaved;
    public LoadingScreenEvent? loadingScreenEvent;

    public override void ListenEvents()
    {
        sessionSaved?.AddListener((IEventListener)this);
        loadingScreenEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        sessionSaved?.RemoveListener((IEventListener)this);
        loadingScreenEvent?.RemoveListener(this);
    }

    /// <summary>The record was just written.</summary>
    public void OnEventRaised() => GameData.Save();

    /// <summary>The run scene asks to go somewhere: home means this run is over.</summary>
    public void OnEventRaised(LoadingScreenData value)
    {
        if (value.scene == SceneNames.Home && gameMode.ReadMode() == GameMode.Normal)
        {
            record?.ResetSaveSession();
        }
    }
}
