using Tarnwick.Framework.SceneFlow;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.CutScene;

/// <summary>
/// The intro: the opening video with its two captions, the hosted battle and its victory panel
/// when the scene has one, then the closing video with three captions, and finally the switch to
/// the next scene. The skip button jumps to the switch.
/// </summary>
public sealed partial class CutSceneProgressPopup : BasePopup
{
    public GameObject? winPopup;
    public CutSceneVideo? videoPlayer1;
    public CutSceneVideo? videoPlayer2;
    public GameObject? screen1;
    public GameObject? screen2;
    public Image? blackScreen;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? firstCutSceneAudioClip;
    public IAsset? lastCutSceneAudioClip;
    public TextMeshFader? textFader1;
    public TextMeshFader? textFader2;
    public TextMeshFader? textFader3;
    public TextMeshFader? textFader4;
    public TextMeshFader? textFader5;
    public LoadingScreenEvent? loadingScreenEvent;
    public GameObject? skipBtn;
    public Event? setStartGameOrthoSize;
    public Event? stopAllSfxEvent;
    public Event? analyticsClickSkipCutsceneEvent;

    /// <summary>The battle played between the videos; without one the closing video follows the opening.</summary>
    public CutSceneBattle? battle;

    /// <summary>Where the intro leads.</summary>
    public string nextScene = SceneNames.Game;

    /// <summary>Real seconds a video may take to prepare before the intro goes on without it.</summary>
    public float prepareTimeout = 5f;

    /// <summary>
    /// Real seconds the victory panel waits for its button before it goes on by itself (0: it waits
    /// for the button): the intro plays to its end even when nobody is there to tap.
    /// </summary>
    public float winPanelTimeout = 8f;

    private Routine? _playFirstCutSceneCoroutine;
    private Routine? _playLastCutSceneCoroutine;
    private bool _isNextScene;

    /// <summary>True once the switch to the next scene has been asked for.</summary>
    public bool IsNextScene => _isNextScene;

    public override void AfterShown()
    {
        winPopup?.SetActive(false);
        screen1?.SetActive(false);
        screen2?.SetActive(false);
        skipBtn?.SetActive(false);
        _isNextScene = false;
        foreach (var caption in Captions())
        {
            caption?.SetAlpha(0f);
        }

        ShowBackdrop();
        _playFirstCutSceneCoroutine = StartRoutine(PlayFirstCutScene());
    }

    /// <summary>The victory panel's button: on to the closing video, once.</summary>
    public void OnClickContinue()
    {
        winPopup?.SetActive(false);
        if (_isNextScene || _playLastCutSceneCoroutine is { IsRunning: true })
        {
            return;
        }

        battle?.End();
        _playLastCutSceneCoroutine = StartRoutine(PlayLastCutScene());
    }

    /// <summary>Answers the victory event: the panel comes up a moment later.</summary>
    public void OnWin() => StartRoutine(IeShowWinPanel());

    public void OnSkip()
    {
        if (_isNextScene)
        {
            return;
        }

        analyticsClickSkipCutsceneEvent?.Raise();
        battle?.End();
        StopRoutine(_playFirstCutSceneCoroutine);
        StopRoutine(_playLastCutSceneCoroutine);
        videoPlayer1?.Stop();
        videoPlayer2?.Stop();
        screen2?.SetActive(false);
        foreach (var caption in new[] { textFader3, textFader4, textFader5 })
        {
            caption?.GameObject.SetActive(false);
        }

        stopAllSfxEvent?.Raise();
        RequestNextScene();
    }

    private void RequestNextScene()
    {
        if (_isNextScene)
        {
            return;
        }

        _isNextScene = true;
        loadingScreenEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Curtain, scene = nextScene, minLoadTime = 2f });
    }

    private void ShowBackdrop()
    {
        if (blackScreen != null)
        {
            blackScreen.GameObject.SetActive(true);
            blackScreen.Color = Color.Black;
        }
    }

    private TextMeshFader?[] Captions() => [textFader1, textFader2, textFader3, textFader4, textFader5];
}
