/*
 * Runs the remote config component against a local service that reads its values from a JSON file.
 * A test writes the file with `Serve`, builds settings with `Setting`, wires them up through
 * `Component`, and lets `FetchAndWait` step the test bed until the fetched event arrives. It then
 * checks how text, number, whole number and flag views of a setting combine the remote text with
 * the default. The mail inbox is filled by the same fetch and is checked here too.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Services.RemoteConfig;
using Tarnwick.Framework.Events;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.Telemetry;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Kept apart from the bed so that stored values outlive it: a second bed over the same folder
    /// acts as the next app start.
    /// </summary>
    private readonly TempFolder _data = new();
    private ServiceTestBed _bed;

    public RemoteConfigTests() => _bed = new ServiceTestBed(data: _data);

    /// <summary>
    /// The bed goes first because it works inside the folder that is removed after it.
    /// </summary>
    public void Dispose()
    {
        _bed.Dispose();
        _data.Dispose();
    }

    private static Config Setting(string key, string defaultValue)
    {
        var config = new Config { key = key, defaultValue = defaultValue };
        config.OnAfterLoad();
        return config;
    }

    /// <summary>
    /// Must run before the fetch that should see it, and replaces whatever was served earlier. The
    /// path follows the current `_bed`, so it stays right after a bed is swapped.
    /// </summary>
    private void Serve(string json) => File.WriteAllText(Path.Combine(_bed.DataFolder, LocalRemoteConfig.FileName), json);

    /// <summary>
    /// Each call makes a new event and inbox, so a second component in one test starts with no
    /// listeners and no mail from the first.
    /// </summary>
    private (RemoteConfig Remote, Event Fetched, InboxMessageCollection Inbox) Component(params Config[] configs)
    {
        var fetched = new Event();
        var inbox = new InboxMessageCollection();
        var remote = _bed.Add<RemoteConfig>(r =>
        {
            r.services = _bed.Directory;
            r.configs = configs;
            r.remoteConfigFetchedEvent = fetched;
            r.inboxMessageCollection = inbox;
        });
        return (remote, fetched, inbox);
    }

    private void FetchAndWait(RemoteConfig remote, Event fetched)
    {
        var raised = 0;
        var listener = new CountingListener(() => raised++);
        // Listens before fetching, so an event raised inside `Fetch` itself would still be
        // counted.
        fetched.AddListener(listener);
        remote.Fetch();
        Assert.True(_bed.StepUntil(() => raised > 0));
        // Waiting stops at the first raise; the extra steps give a wrong second raise time to
        // appear before the count is checked.
        _bed.Step(3);
        Assert.Equal(1, raised);
        fetched.RemoveListener(listener);
    }

    [Fact]
    public void Remote_values_override_defaults_and_unlisted_keys_keep_theirs()
    {
        Serve("""{ "min_level": 5, "interval": "42.5" }""");
        var minLevel = Setting("min_level", "2");
        var interval = Setting("interval", "30");
        var version = Setting("version", "1.0.3");
        var (remote, fetched, _) = Component(minLevel, interval, version);

        FetchAndWait(remote, fetched);

        Assert.Equal(5, minLevel.Value.LongValue);
        Assert.Equal("5", minLevel.Value.StringValue);
        Assert.Equal(42.5, interval.Value.DoubleValue);
        // `42.5` is valid as a double but not as a whole number, so the long view falls back alone
        // to the default 30 while the double view is remote.
        Assert.Equal(30, interval.Value.LongValue);
        Assert.Equal("1.0.3", version.Value.StringValue);
        Assert.True(_bed.Log.Contains("min_level, Default, 2, Remote, 5, Remote"));
    }

    [Fact]
    public void Remote_values_survive_a_later_start_whose_fetch_fails()
    {
        Serve("""{ "min_level": 5 }""");
        var (remote, fetched, _) = Component(Setting("min_level", "2"));
        FetchAndWait(remote, fetched);
        // Ends the first run completely before the next bed opens the same folder.
        _bed.Dispose();

        // The next app start finds no network.
        _bed = new ServiceTestBed(data: _data);
        _bed.Services.Connectivity.IsReachable = false;
        var minLevel = Setting("min_level", "2");
        var offline = Setting("offline_only", "7");
        (remote, fetched, _) = Component(minLevel, offline);
        FetchAndWait(remote, fetched);

        // The fetch fails, yet `min_level` reads 5 from the earlier run instead of its default 2.
        // `offline_only` was never served, so it has nothing stored and stays at 7.
        Assert.Equal(RemoteConfigFetchStatus.Failure, _bed.Services.RemoteConfig.LastFetchStatus);
        Assert.Equal(5, minLevel.Value.LongValue);
        Assert.Equal(7, offline.Value.LongValue);
        Assert.NotEmpty(_bed.Log.Errors);
    }

    [Fact]
    public void A_broken_remote_file_keeps_the_defaults_and_still_raises_the_fetched_event()
    {
        Serve("{ not json");
        var minLevel = Setting("min_level", "2");
        var (remote, fetched, inbox) = Component(minLevel);

        FetchAndWait(remote, fetched);

        Assert.Equal(2, minLevel.Value.LongValue);
        Assert.Equal("2", minLevel.Value.StringValue);
        // The inbox gets one entry even though no mail list could be read, the same count that an
        // empty list gives in the mail test below.
        Assert.Single(inbox.List);
    }

    [Fact]
    public void Without_a_service_the_defaults_stay_and_the_event_is_still_raised()
    {
        var minLevel = Setting("min_level", "2");
        var (remote, fetched, _) = Component(minLevel);
        // Cleared after the component is set up but before the fetch, so it is the fetch that
        // meets the missing service and must still raise the event.
        remote.services = null;

        FetchAndWait(remote, fetched);

        Assert.Equal(2, minLevel.Value.LongValue);
    }

    /// <summary>
    /// Each view falls back by itself to what the default text reads as. With default `30` and
    /// remote `abc`, the text is `abc` but both numbers stay 30. With default `true` and remote
    /// `maybe`, the flag stays true and the numbers are 0, since `true` is no number. Remote `1`
    /// counts as a true flag.
    /// </summary>
    [Theory]
    [InlineData("30", "abc", "abc", 30.0, 30L, false)]
    [InlineData("30", "1", "1", 1.0, 1L, true)]
    [InlineData("true", "maybe", "maybe", 0.0, 0L, true)]
    [InlineData("0", "2.5", "2.5", 2.5, 0L, false)]
    public void A_remote_text_that_does_not_convert_leaves_that_view_at_the_default_reading(
        string defaultText, string remoteText, string text, double number, long whole, bool flag)
    {
        Serve($$"""{ "k": "{{remoteText}}" }""");
        var config = Setting("k", defaultText);
        var (remote, fetched, _) = Component(config);

        FetchAndWait(remote, fetched);

        Assert.Equal(text, config.Value.StringValue);
        Assert.Equal(number, config.Value.DoubleValue);
        Assert.Equal(whole, config.Value.LongValue);
        Assert.Equal(flag, config.Value.BooleanValue);
    }

    /// <summary>
    /// The kind changes only what is logged, not what is read: `2.5` has whole value 0 under both
    /// number kinds, but logs an error only when a whole number was declared. Flags are
    /// case-sensitive, so `True` reads as false and is an error for a flag. Text accepts anything,
    /// and an empty number stays quiet.
    /// </summary>
    [Theory]
    [InlineData("2.5", ConfigKind.Number, 2.5, 0L, false, 0)]
    [InlineData("2.5", ConfigKind.WholeNumber, 2.5, 0L, false, 1)]
    [InlineData("true", ConfigKind.Flag, 0.0, 0L, true, 0)]
    [InlineData("true", ConfigKind.Number, 0.0, 0L, true, 1)]
    [InlineData("True", ConfigKind.Flag, 0.0, 0L, false, 1)]
    [InlineData("True", ConfigKind.Text, 0.0, 0L, false, 0)]
    [InlineData("2025-06-02", ConfigKind.Text, 0.0, 0L, false, 0)]
    [InlineData("0.1", ConfigKind.Text, 0.1, 0L, false, 0)]
    [InlineData("", ConfigKind.Number, 0.0, 0L, false, 0)]
    public void Default_readings_parse_invariantly_and_log_only_what_is_not_the_settings_kind(string text, ConfigKind kind, double number, long whole, bool flag, int errors)
    {
        var value = new ConfigValue(text, kind);

        Assert.Equal(number, value.DoubleValue);
        Assert.Equal(whole, value.LongValue);
        Assert.Equal(flag, value.BooleanValue);
        Assert.Equal(errors, _bed.Log.Errors.Count());
    }

    [Fact]
    public void The_games_own_settings_start_and_fetch_without_an_error_line_and_a_wrong_remote_one_is_said_once()
    {
        var settings = new Stalwen.Content.Scenes.RemoteSettings();
        var start = new Config { key = "first_day_start_event", defaultValue = "2025-06-02" };
        var all = settings.All.Append(start).ToArray();
        foreach (var config in all)
        {
            config.OnAfterLoad();
        }

        // Nothing has been served yet, so this also shows that a missing remote file logs no
        // error.
        var (remote, fetched, _) = Component(all);
        FetchAndWait(remote, fetched);
        Assert.Empty(_bed.Log.Errors);

        Serve("""{ "ads_min_level": "three" }""");
        (remote, fetched, _) = Component(all);
        FetchAndWait(remote, fetched);

        // The same settings go through a second component. `three` is no number, so one error
        // names the key and the value stays at its default 3, however many views were tried.
        Assert.Single(_bed.Log.Errors);
        Assert.Contains("ads_min_level", _bed.Log.Errors.Single(), StringComparison.Ordinal);
        Assert.Equal(3, settings.AdMinLevel.Value.LongValue);
    }

    [Theory]
    [InlineData("A-B", new[] { "A", "B" })]
    [InlineData("A--B", new[] { "A", "", "B" })]
    [InlineData("", new[] { "" })]
    public void The_mail_list_splits_at_every_dash_and_keeps_empty_ids(string list, string[] ids)
    {
        // The message body is JSON inside a JSON string. The raw literal keeps the backslashes, so
        // parsing the outer file yields `{"title":"a"}` as the text for id `A`.
        Serve($$"""{ "MESSAGES_ALL": "{{list}}", "A": "{\"title\":\"a\"}" }""");
        // No settings are passed, so the mail ids are looked up without being declared as configs.
        var (remote, fetched, inbox) = Component();

        FetchAndWait(remote, fetched);

        Assert.Equal(ids, inbox.List.Select(m => m.messageId));
        // Ids with no entry of their own, such as `B` or the empty one, get an empty text and are
        // not left out.
        Assert.All(inbox.List, m => Assert.Equal(m.messageId == "A" ? "{\"title\":\"a\"}" : "", m.configValueInfo));
        Assert.All(inbox.List, m => Assert.Null(m.metadata));
    }

    private sealed class CountingListener(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}
