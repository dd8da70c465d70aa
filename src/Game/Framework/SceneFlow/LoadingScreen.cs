using Stalwen.Engine.Localization;
using Stalwen.Engine.Scenes;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.SceneFlow;

/// <summary>
/// The one loading screen, made with the first scene and kept across every switch. A request
/// saves the game, clears the pools, covers the screen, loads the target behind the cover and
/// lets it in once the minimum time has passed, the load is nearly done and the launch condition
/// holds (or its 10 seconds ran out). The new scene calls <see cref="OnLoadingFinished"/> when it
/// is ready, which uncovers the screen and tells where the player came from.
/// </summary>
public partial class LoadingScreen : BaseMono
{
    /// <summary>The longest a launch condition is waited for, in seconds.</summary>
    public const float LaunchConditionBudget = 10f;

    public const int CoverOrder = 1000;

    public Canvas? canvas;
    public CanvasGroup? canvasGroup;
    public GameObject? launching;
    public Image? launchingBG;
    public List<SplashBackground> classBG = [];
    public List<SplashBackground> otherSenceBG = [];
    public Slider? progress;
    public LocalizedText? progressText;
    public GameObject? loading;
    public SceneTransition? sceneTransition;
    public string closeAnim = CurtainTransition.CloseAnimation;
    public string openAnim = CurtainTransition.OpenAnimation;
    public StringVariable? previousScene;
    public Event? homeSuccessFromOpenAppEvent;
    public Event? homeSuccessFromGamePlayEvent;
    public Event? loadingHomeFromGamePlayEvent;
    public DictionaryEvent? loadingFailedEvent;
    public GameObject? errorMessagePopup;
    public Text? errorMessageText;

    /// <summary>
    /// The scenes built behind the cover while the minimum time runs, held until they are let in, so
    /// a switch pays the longer of the two and not both. Only a scene whose builder does not drive
    /// the components it makes belongs here: home's builder makes its screens as templates that its
    /// launcher brings to life. The run's builder (which the intro's battle shares) shows its HUD and
    /// starts its routines as it builds, which needs live components, so those scenes are built as
    /// they are let in.
    /// </summary>
    public List<string> builtAhead = [SceneNames.Home];

    /// <summary>Saves the store before a switch; the save store itself unless a test replaces it.</summary>
    public Func<bool>? saveStore;

    private float _timeScale = 1f;
    private bool _holdsTimeScale;
    private Routine? _currentCoroutine;
    private SceneLoadOperation? _operation;
    private SceneLoadOperation? _heldSeenFor;
    private SceneLoadOperation? _copiedAheadFor;
    private int _otherSceneBGIndex;
    private string _previousScene = string.Empty;

    public bool Loading { get; private set; }

    /// <summary>The name of the scene the latest request came from.</summary>
    public string PreviousSceneName => _previousScene;

    /// <summary>Handles one switch request; a request during a switch replaces it.</summary>
    public void Load(LoadingScreenData data)
    {
        var from = ActiveSceneName();
        SaveBeforeSwitch(from, data.scene);
        _previousScene = from;
        if (previousScene != null)
        {
            previousScene.Value = from;
        }

        if (from == SceneNames.Game)
        {
            loadingHomeFromGamePlayEvent?.Raise();
        }

        errorMessagePopup?.SetActive(false);
        try
        {
            if (_currentCoroutine != null)
            {
                Loading = false;
                StopRoutine(_currentCoroutine);
                AbandonInterruptedSwitch();
            }

            pools?.DespawnAll();
            pools?.DestroyAll();
            _currentCoroutine = StartRoutine(data.type == LoadingTransition.Curtain
                ? IeInGameTransition(data.scene, data.minLoadTime, data.launchCondition)
                : IeSplash(data.scene, data.minLoadTime, data.launchCondition));
        }
        catch (Exception e)
        {
            ReportFailure(from, data.scene, e.Message, showPanel: true);
        }
    }

    /// <summary>The new scene is ready: uncover the screen and announce where the player came from.</summary>
    public void OnLoadingFinished()
    {
        if (loading != null && loading.ActiveSelf)
        {
            StartRoutine(IeOpen());
        }
        else
        {
            Uncover();
        }

        var from = PreviousSceneName;
        if (ActiveSceneName() == SceneNames.Home && from == SceneNames.Game)
        {
            homeSuccessFromGamePlayEvent?.Raise();
        }

        if (from == SceneNames.Launcher)
        {
            homeSuccessFromOpenAppEvent?.Raise();
        }
    }

    /// <summary>Stops any switch and goes home through the splash.</summary>
    public void RestartApplication()
    {
        if (_currentCoroutine != null)
        {
            Loading = false;
            StopRoutine(_currentCoroutine);
            AbandonInterruptedSwitch();
            _currentCoroutine = null;
        }

        Load(new LoadingScreenData { type = LoadingTransition.Splash, scene = SceneNames.Home, minLoadTime = 2f });
    }

    /// <summary>Puts the loading screen under the consent form while the form is shown.</summary>
    public void OnShowConsentForm() => SetCoverOrder(-1);

    public void OnDoneConsentForm() => SetCoverOrder(CoverOrder);

    protected override void Awake() => GameObject.DontDestroyOnLoad();

    private void SaveBeforeSwitch(string from, string? to)
    {
        bool saved;
        string reason;
        try
        {
            saved = (saveStore ?? GameData.Save)();
            reason = "the save store could not be written";
        }
        catch (Exception e)
        {
            saved = false;
            reason = e.Message;
        }

        // A failed save must not leave the player stuck where they are: report it and switch anyway.
        if (!saved)
        {
            Tarnlog.LogError(this, $"Saving before the switch to {to} failed ({reason}); the switch goes on.");
            RaiseFailed(from, to, "Save failed: " + reason);
        }
    }

    /// <summary>
    /// A request came while a switch was running: give back the time scale an in-game transition
    /// stopped and drop its held load, which would otherwise keep every later load waiting.
    /// </summary>
    private void AbandonInterruptedSwitch()
    {
        RestoreTimeScale();
        if (_operation != null)
        {
            WorldOrNull?.Scenes.CancelLoad(_operation);
            _operation = null;
        }
    }

    private void RestoreTimeScale()
    {
        if (_holdsTimeScale && WorldOrNull is { } world)
        {
            world.Time.TimeScale = _timeScale;
        }

        _holdsTimeScale = false;
    }

    private void Cover(bool splash)
    {
        Loading = true;
        Tweens.KillAll(complete: false);
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = 1f;
        }

        canvas?.GameObject.SetActive(true);
        launching?.SetActive(splash);
        loading?.SetActive(!splash);
    }

    private void Uncover()
    {
        Loading = false;
        canvas?.GameObject.SetActive(false);
    }

    private void ReportFailure(string from, string? to, string message, bool showPanel)
    {
        Tarnlog.LogError(this, $"Switching from {from} to {to} failed: {message}");
        RaiseFailed(from, to, message);
        if (!showPanel)
        {
            return;
        }

        if (errorMessageText != null)
        {
            errorMessageText.Value = message;
        }

        canvas?.GameObject.SetActive(true);
        errorMessagePopup?.SetActive(true);
    }

    private void RaiseFailed(string from, string? to, string exception) =>
        loadingFailedEvent?.Raise(new Dictionary<string, object>
        {
            ["from"] = from,
            ["to"] = to ?? string.Empty,
            ["exception"] = exception,
        });

    private void SetCoverOrder(int order)
    {
        if (canvas != null)
        {
            canvas.SortingOrder = order;
        }
    }

    private string ActiveSceneName() => WorldOrNull?.Scenes.ActiveScene.Name ?? string.Empty;
}
