using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Hud;

/// <summary>The HUD of every mode but the world boss and the spin runs: which groups and buttons each mode shows, also through boss fights.</summary>
public class GameplayPopup : RunHudPopup
{
    public const string FirstChapter = "chapter_1";

    public GameObject? adventureGo;
    public GameObject? endlessGo;
    public Transform? x2TimeButton;
    public Transform? magnetButton;
    public Transform? ultimateButton;
    public Transform? autoPlayButton;
    public Image? blackBG;
    public BooleanVariable? isPurchasedAutoPlay;

    public override void AfterShown()
    {
        base.AfterShown();
        x2TimeButton?.GameObject.SetActive(isFirstPlay is { Value: true } && Mode != GameMode.TrialHero);
        var magnetHidden = isDoneTutorial is not { Value: true } || currentChapterId?.Value == FirstChapter;
        magnetButton?.GameObject.SetActive(!magnetHidden && Mode != GameMode.TrialHero);
    }

    public override void OnBossFightBegin()
    {
        adventureGo?.SetActive(false);
        endlessGo?.SetActive(false);
    }

    /// <summary>A trial run loses its adventure group for good at its first boss fight.</summary>
    public override void OnBossFightEnd()
    {
        adventureGo?.SetActive(Mode is GameMode.Normal or GameMode.Challenge);
        endlessGo?.SetActive(Mode == GameMode.Endless);
    }

    protected override void ApplyStartVisibility()
    {
        adventureGo?.SetActive(Mode is GameMode.Normal or GameMode.Challenge or GameMode.TrialHero);
        endlessGo?.SetActive(Mode == GameMode.Endless);
        ultimateButton?.GameObject.SetActive(Mode != GameMode.Spin);
        autoPlayButton?.GameObject.SetActive(isPurchasedAutoPlay is { Value: true } && Mode is GameMode.Normal or GameMode.Challenge);
        blackBG?.GameObject.SetActive(false);
    }
}
