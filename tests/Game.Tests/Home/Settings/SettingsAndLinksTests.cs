/*
 * Checks the settings popup together with links, screen tracking, the power score, the joystick
 * look, the online check and the cloud connection. Most tests set up a component on the test bed,
 * call the method under test and compare the recorded events or the visible state.
 * UrlOpener.Launcher is static, so the class swaps in a list for its lifetime and puts the old
 * launcher back in Dispose.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Links;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Settings;

namespace Stalwen.Game.Tests.Home.Settings;

public sealed class SettingsAndLinksTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();
    private readonly List<Uri> _opened = [];
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the launcher that was set
    /// before the constructor replaces it.
    /// </summary>
    private readonly Action<Uri> _launcher = UrlOpener.Launcher;

    public SettingsAndLinksTests() => UrlOpener.Launcher = _opened.Add;

    public void Dispose()
    {
        UrlOpener.Launcher = _launcher;
        _bed.Dispose();
    }

    [Fact]
    public void The_first_opening_reports_backupdata_then_connectstore_and_later_openings_nothing()
    {
        var seen = new List<string>();
        var features = new DictionaryEvent();
        features.AddListener(new Recorder(d => seen.Add((string)d["feature_name"])));
        var settings = Settings(s =>
        {
            // The flag starts unset and the first BeforeShow uses it up, which keeps the second
            // call silent.
            s.firstShowSettingsPopup = new BooleanVariable { id = "first_show_settings", isSavable = true };
            s.firstShowFeatureButtonEvent = features;
        });

        settings.BeforeShow(null);
        settings.BeforeShow(null);

        Assert.Equal(["backupdata", "connectstore"], seen);
    }

    [Fact]
    public void The_community_link_pays_its_gems_once_and_opens_the_page_each_time()
    {
        var gem = new ShortDoubleVariable { runtimeValue = 10 };
        var settings = Settings(s =>
        {
            s.gem = gem;
            s.clickReward = 50;
            s.linkGroupFacebook = "https://community.example/page";
        });

        settings.OpenGroupFacebook();
        settings.OpenGroupFacebook();

        // 10 gems plus one reward of 50; the second click adds nothing but still opens the page.
        Assert.Equal(60, gem.Value.Value);
        Assert.Equal(2, _opened.Count);
    }

    /// <summary>
    /// One switch on is enough for the button to count as playing, so the first press turns both
    /// off. With both off, the next press turns on the effects as well, though they were off at the
    /// start.
    /// </summary>
    [Fact]
    public void The_music_button_silences_both_while_either_plays_and_then_turns_both_on()
    {
        var music = new BooleanVariable { runtimeValue = true };
        var sfx = new BooleanVariable { runtimeValue = false };
        var settings = Settings(s =>
        {
            s.music = music;
            s.sfx = sfx;
        });

        settings.MusicButton!.OnClick();
        Assert.Equal((false, false), (music.Value, sfx.Value));
        Assert.True(Stalwen.Engine.Audio.AudioSystem.Of(_bed.World).IsMuted(Stalwen.Engine.Audio.AudioGroup.Music));

        settings.MusicButton.OnClick();
        Assert.Equal((true, true), (music.Value, sfx.Value));
        Assert.All(settings.Switches.Take(2), item => Assert.Equal(1f, item.icon!.Color.A));
    }

    /// <summary>
    /// %3F is decoded to a question mark and %20 leaves nothing behind. File and script addresses
    /// are refused, as is an id that is no address. The result is compared through OriginalString,
    /// the text the Uri was built from, not a normalized form.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a%20b/c", "https://example.com/ab/c")]
    [InlineData("https://example.com/x%3Fy", "https://example.com/x?y")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mail_item_42", null)]
    public void A_link_opens_only_as_an_absolute_web_address(string linkId, string? opened)
    {
        Assert.Equal(opened != null, Hyperlink.Open(linkId));
        // SingleOrDefault also fails the test if a link was opened twice.
        Assert.Equal(opened, _opened.SingleOrDefault()?.OriginalString);
    }

    [Fact]
    public void A_screen_open_for_2_9_seconds_reports_2000()
    {
        var reports = new List<Dictionary<string, object>>();
        var closed = new DictionaryEvent();
        closed.AddListener(new Recorder(reports.Add));
        var tracking = _bed.Add<TrackingFeaturePopup>(t =>
        {
            t.featureName = "settings";
            t.featureCloseButtonEvent = closed;
        });
        _bed.Clock.Advance(TimeSpan.FromSeconds(2.9));
        // Deactivating the object is what sends the report. The 2.9 seconds are cut to 2 whole
        // seconds and given in milliseconds.
        tracking.GameObject.SetActive(false);

        Assert.Equal(2000L, reports.Single()["duaration"]);
        Assert.Equal(1, reports.Single()["open_index"]);
    }

    /// <summary>
    /// First row: (10 + 20) / 2 + 5 + 30 / 3 = 30. Last row: 100 / 2 + 12.5 + 90 / 3 = 92.5.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 5f, 30f, 30.0)]
    [InlineData(0f, 0f, 0f, 0f, 0.0)]
    [InlineData(100f, 0f, 12.5f, 90f, 92.5)]
    public void The_power_score_weighs_attack_half_defence_whole_and_hp_a_third(float physic, float magic, float defence, float maxHp, double score) =>
        Assert.Equal(score, PersonalRankButton.PowerScore(physic, magic, defence, maxHp), 4);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_joystick_look_follows_the_joystick_setting(bool on)
    {
        var ring = new GameObject("Ring").AddComponent<Stalwen.Engine.UI.Graphics.Image>();
        var knob = new GameObject("Knob").AddComponent<Stalwen.Engine.UI.Graphics.Image>();
        var look = _bed.Add<Tarnwick.Framework.Inputs.SettingJoyStick>(j =>
        {
            j.isJoyStickEnable = new BooleanVariable { runtimeValue = on };
            j.bg = ring;
            j.handle = knob;
        });
        look.Initialize();

        Assert.Equal((on, on), (ring.Enabled, knob.Enabled));
    }

    /// <summary>
    /// Reachability is fixed per row, so the test does not depend on the machine's own network.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_online_check_asks_the_connectivity_service_and_raises_only_when_online(bool reachable, int raised)
    {
        var online = new Event();
        var count = 0;
        online.AddListener(new ActionListener(() => count++));
        var check = _bed.Add<Tarnwick.Home.Connectivity.CheatDetectorController>(c =>
        {
            c.services = new Tarnwick.Online.ServiceDirectory { Connectivity = new FixedConnectivity(reachable) };
            c.internetIsConnectedEvent = online;
        });

        check.CheckInternetAndTimeFetch();

        Assert.Equal(raised, count);
    }

    [Fact]
    public void Connecting_cloud_save_errs_when_the_check_fails_and_shows_the_backup_panel_only_when_one_waits()
    {
        var errors = new List<object?>();
        var error = new ObjectEvent();
        error.AddListener(new Recorder<object?>(errors.Add));
        var cloud = new Tarnwick.Home.Cloud.CloudSaveData { world = _bed.World, services = _bed.Directory, initializeStatus = new BooleanVariable { runtimeValue = true } };
        var settings = Settings(s =>
        {
            s.cloudData = cloud;
            s.showCoSelectPopupEvent = error;
        });
        settings.BeforeShow(null);

        // Nobody is signed in yet, so the check fails: one error is raised and the first-connect
        // prompt shows.
        Connect(settings);
        Assert.Equal((1, false, true), (errors.Count, settings.CloudButtonShown, settings.FirstConnectShown));

        SignIn();
        Connect(settings);
        // The error count of 1 carries over from the failed attempt; this one adds none.
        Assert.Equal((1, true, false, false), (errors.Count, settings.CloudButtonShown, settings.FirstConnectShown, settings.FirstSavePanelShown));

        // A finished backup must exist before the next connect, since that is what makes the panel
        // appear.
        var backup = cloud.BackupData();
        Assert.True(_bed.StepUntil(() => backup.IsCompleted));
        Connect(settings);
        Assert.True(settings.FirstSavePanelShown);
        settings.CloseFirstSavePopup();
        Assert.False(settings.FirstSavePanelShown);
    }

    private void SignIn()
    {
        var suite = _bed.Services.GameServices;
        // Initialization comes before sign-in; both waits block, so the player is signed in on
        // return.
        suite.InitializeAsync("production").Wait();
        suite.Authentication.SignInAnonymouslyAsync().Wait();
    }

    private void Connect(SettingsPopup settings)
    {
        settings.OnClickConnectStore();
        // The bed is stepped until the connect task ends, so callers can check the result at once;
        // a task that does not finish fails here rather than in those checks.
        Assert.True(_bed.StepUntil(() => settings.Connecting!.IsCompleted));
    }

    private SettingsPopup Settings(Action<SettingsPopup> setup)
    {
        var popup = _bed.Add<SettingsPopup>(p =>
        {
            p.WithAnimatedGroup();
            p.id = "settings";
            // The caller's fields are filled in before Setup runs, so Setup already sees them.
            setup(p);
        });
        popup.Setup();
        return popup;
    }

    private sealed class FixedConnectivity(bool reachable) : Stalwen.Services.Connectivity.IConnectivity
    {
        public bool IsReachable => reachable;

        public event Action<bool>? ReachabilityChanged
        {
            // Subscribers are accepted and dropped: the answer does not change, so there is
            // nothing to raise.
            add { }
            remove { }
        }
    }

    private sealed class Recorder(Action<Dictionary<string, object>> onRaised) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => onRaised(value);
    }

    private sealed class Recorder<T>(Action<T> onRaised) : IEventListener<T>
    {
        public void OnEventRaised(T value) => onRaised(value);
    }
}
