/*
 * Builds the settings sheet's sound, joystick, reminder, vibration, language, rating, help and
 * community rows and carries out what their buttons do. Setup calls BuildSwitches and then,
 * through BuildMore, BuildCommunity; BeforeShow calls CheckFirstShow. The switches and the
 * all-sound button hold the same variables and share ApplySound as their change callback, so the
 * sound and the switches' look stay in step. The variables and the help address are handed over
 * while the rows are built, so they must be set before Setup runs.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Audio;
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Settings;

public partial class SettingsPopup
{
    public const string Copied = "Copied";

    public string linkGroupFacebook = string.Empty;
    public ShortDoubleVariable? gem;
    public ShortDouble clickReward = 50;
    public StringEvent? showTextEvent;
    public BooleanVariable? firstShowSettingsPopup;
    public DictionaryEvent? firstShowFeatureButtonEvent;
    public BooleanVariable? music;
    public BooleanVariable? sfx;
    public BooleanVariable? joystick;

    /// <summary>The reminders while the game is away: off, none are scheduled or shown.</summary>
    public BooleanVariable? notification;

    /// <summary>The hero's haptics in a run: off, no preset plays.</summary>
    public BooleanVariable? vibration;
    public Event? showLanguagePopupEvent;
    public Event? showRatePopupEvent;

    /// <summary>The help page the HELP button opens.</summary>
    public string helpUrl = string.Empty;

    private readonly List<SettingItem> _switches = [];
    private ButtonMusic? _musicButton;

    public IReadOnlyList<SettingItem> Switches => _switches;

    public ButtonMusic? MusicButton => _musicButton;

    /// <summary>The community page's gems were paid (once per save store).</summary>
    public bool IsEarnRewardClick
    {
        // The key starts with the popup's id, so changing that id makes the reward read as unpaid
        // again.
        get => GameData.Get(id + "_clicked_fb", false);
        set => GameData.Set(id + "_clicked_fb", value);
    }

    /// <summary>The first opening ever tells analytics which features the player has now seen.</summary>
    public void CheckFirstShow()
    {
        // With no variable to remember the first opening, it counts as already seen and nothing is
        // raised.
        if (firstShowSettingsPopup == null || firstShowSettingsPopup.Value)
        {
            return;
        }

        // Set before the events, so a listener that leads back here stops at the check above.
        firstShowSettingsPopup.Value = true;
        firstShowFeatureButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = "backupdata" });
        firstShowFeatureButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = "connectstore" });
    }

    /// <summary>Pays the community gems on the first press (even if no browser opens), then opens the page.</summary>
    public void OpenGroupFacebook()
    {
        // Without a gem variable nothing is paid and the flag stays unset, so a later press can
        // still pay.
        if (!IsEarnRewardClick && gem != null)
        {
            gem.Value += clickReward;
            IsEarnRewardClick = true;
            // Gems and flag are saved together before the browser takes over, so leaving the game
            // there loses neither.
            GameData.Save();
        }

        UrlOpener.Open(linkGroupFacebook);
    }

    public void CopyPlayerID()
    {
        // Any missing link in the chain gives null, which ends below with no copy and no message.
        // This local hides the id used for the save keys.
        var id = services?.GameServices?.Authentication.PlayerId;
        if (string.IsNullOrWhiteSpace(id))
        {
            return;
        }

        Clipboard.Text = id;
        showTextEvent?.Raise(Copied);
    }

    public void ShowLanguagePopup() => showLanguagePopupEvent?.Raise();

    private void BuildSwitches(Transform root)
    {
        ModeArt.Caption(root, "SoundTitle", "SOUND", 22f, new Vector2(400f, 34f), new Vector2(0f, 350f), ModeArt.Gold);
        _switches.Add(Switch(root, "Music", "MUSIC", music, new Vector2(-110f, 295f)));
        _switches.Add(Switch(root, "Sfx", "EFFECTS", sfx, new Vector2(110f, 295f)));
        // The callback reads the field when pressed, because the component is only added on the
        // next line.
        var all = ModeArt.Pill(root, "AllSound", "ALL SOUND", new Vector2(200f, 50f), new Vector2(-110f, 230f), ModeArt.Band, () => _musicButton?.OnClick());
        _musicButton = all.GameObject.AddComponent<ButtonMusic>();
        _musicButton.varMusic = music;
        _musicButton.varSfx = sfx;
        _musicButton.icon = all.TargetGraphic as Image;
        _musicButton.changed = ApplySound;
        _switches.Add(Switch(root, "Joystick", "JOYSTICK", joystick, new Vector2(110f, 230f)));
        ModeArt.Pill(root, "Language", "LANGUAGE", new Vector2(200f, 50f), new Vector2(-110f, 160f), ModeArt.Gray, ShowLanguagePopup);
        _switches.Add(Switch(root, "Reminders", "REMINDERS", notification, new Vector2(110f, 160f)));
        ModeArt.Pill(root, "Rate", "RATE US", new Vector2(200f, 50f), new Vector2(-110f, 80f), ModeArt.Band, () => showRatePopupEvent?.Raise());
        // The press action is empty because the link component needs the finished pill; its click
        // is attached below.
        var help = ModeArt.Pill(root, "Help", "HELP", new Vector2(200f, 50f), new Vector2(110f, 80f), ModeArt.Gray, () => { });
        var link = help.GameObject.AddComponent<Tarnwick.Home.Links.UIOpenUrl>();
        // Copied once here, so a later change of helpUrl does not reach the button.
        link.url = helpUrl;
        help.OnClick.AddListener(() => link.OnClick());
        // Takes the right column at height 10, beside the gift code button that Setup places at
        // -110, 10.
        _switches.Add(Switch(root, "Vibration", "VIBRATION", vibration, new Vector2(110f, 10f)));
    }

    /// <summary>
    /// Makes the pill first with an empty action, since the item that does the toggling lives on
    /// the pill's own object and can only be attached afterwards.
    /// </summary>
    private SettingItem Switch(Transform root, string name, string text, BooleanVariable? value, Vector2 position)
    {
        var button = ModeArt.Pill(root, name, text, new Vector2(200f, 50f), position, ModeArt.Claim, () => { });
        var item = button.GameObject.AddComponent<SettingItem>();
        item.value = value;
        item.icon = button.TargetGraphic;
        item.label = button.GetComponentInChildren<Text>(true);
        item.changed = ApplySound;
        button.OnClick.AddListener(item.Toggle);
        return item;
    }

    private void BuildCommunity(Transform root)
    {
        ModeArt.Caption(root, "CommunityTitle", "COMMUNITY", 22f, new Vector2(400f, 30f), new Vector2(0f, -320f), ModeArt.Gold);
        ModeArt.Pill(root, "Community", "JOIN US", new Vector2(240f, 50f), new Vector2(0f, -370f), ModeArt.Claim, OpenGroupFacebook);
    }

    /// <summary>
    /// Redraws all the switches, not just the pressed one, because the all-sound button shares the
    /// music and effects variables with two of them.
    /// </summary>
    private void ApplySound()
    {
        SoundSwitches.Apply(WorldOrNull, music, sfx);
        foreach (var item in _switches)
        {
            item.UpdateVisual();
        }
    }
}
