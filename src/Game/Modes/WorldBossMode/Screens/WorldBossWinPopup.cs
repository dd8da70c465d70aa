/*
 * Shows the fight's result and leads back to the home scene. Setup builds the window once,
 * BeforeShow refills both damage labels and re-arms the button at each showing, and the button
 * raises a single scene load guarded by _leaving.
 */
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Modes.Common;
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>The end of a world-boss fight, won or lost: the fight's damage and the season's, then home.</summary>
public class WorldBossWinPopup : BasePopup
{
    public const float HomeLoadTime = 1f;

    public PlayerVariable? player;
    public LoadingScreenEvent? loadingSceneEvent;
    public FloatVariable? damageDealed;
    public WorldBossEvent? eventData;

    private Text? _fight;
    private Text? _season;
    private Button? _continue;
    private bool _leaving;

    public Button? ContinueButton => _continue;

    public bool Leaving => _leaving;

    public override void Setup()
    {
        // The button is the last widget Setup assigns, so its presence means the whole window
        // exists.
        if (_continue != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "FIGHT OVER", new Vector2(480f, 420f));
        _fight = ModeArt.Caption(sheet, "FightDamage", string.Empty, 26f, new Vector2(440f, 50f), new Vector2(0f, 70f), ModeArt.Gold);
        _season = ModeArt.Caption(sheet, "SeasonDamage", string.Empty, 20f, new Vector2(440f, 40f), new Vector2(0f, 10f), ModeArt.Soft);
        _continue = ModeArt.Pill(sheet, "Continue", "CONTINUE", new Vector2(220f, 60f), new Vector2(0f, -120f), ModeArt.Fight, OnButtonContinueClick);
    }

    public override void BeforeShow(object? data)
    {
        // Without this reset, a popup shown again would ignore its continue button.
        _leaving = false;
        // Takes the player's object out of the scene before the result appears; a missing player
        // is skipped.
        player?.Value?.GameObject.SetActive(false);
        if (_fight != null)
        {
            // A missing damage variable counts as zero, as does missing event data in the season
            // line.
            _fight.SetTemplate("Damage dealt: {damage}", ("damage", ((ShortDouble)(damageDealed?.Value ?? 0f)).ToString("0.0#")));
        }

        if (_season != null)
        {
            _season.SetTemplate("Season total: {damage}", ("damage", ((ShortDouble)(eventData?.TotalDamage ?? 0)).ToString("0.0#")));
        }
    }

    /// <summary>Back home, once: a second press while the switch runs asks for nothing more.</summary>
    public void OnButtonContinueClick()
    {
        if (_leaving)
        {
            return;
        }

        // Set before the event is raised, so a press arriving during the raise is already turned
        // away.
        _leaving = true;
        loadingSceneEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Splash, scene = SceneNames.Home, minLoadTime = HomeLoadTime });
    }
}
