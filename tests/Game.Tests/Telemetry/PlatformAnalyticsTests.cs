/*
 * Drives the platform analytics provider with hand-built payload dictionaries and checks what
 * reaches the fixture's record. A test takes a provider from the fixture, calls its handlers
 * directly or through a fan-out, then compares event names and parameters. Numeric parameters read
 * back as text with a `long:` or `double:` prefix, so an expectation pins the kind as well as the
 * value. Game mode and current level come from the fixture's context, which a test sets before the
 * call that depends on them.
 */
using Stalwen.Services.Analytics;
using Tarnwick.Run.Launcher;
using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>What the platform provider sends: event names by mode, parameter kinds, the keys it adds, ad revenue and purchases.</summary>
public sealed class PlatformAnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every theory row starts with
    /// its own fixture.
    /// </summary>
    private readonly AnalyticsProviderFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Start and end names come from a grouping of modes: `Tournament` and `WorldBoss` share the
    /// special mode names, while `TrialHero` and `SpinEndless` get the plain level names. The
    /// restart name is the upper-cased mode plus a suffix, so `SpinEndless` starts as `level_start`
    /// yet restarts as `SPINENDLESS_LEVEL_RESTART`.
    /// </summary>
    [Theory]
    [InlineData("Normal", "level_start", "level_end", "NORMAL_LEVEL_RESTART")]
    [InlineData("Tournament", "special_mode_start", "special_mode_end", "TOURNAMENT_LEVEL_RESTART")]
    [InlineData("WorldBoss", "special_mode_start", "special_mode_end", "WORLDBOSS_LEVEL_RESTART")]
    [InlineData("Challenge", "challenge_start", "challenge_end", "CHALLENGE_LEVEL_RESTART")]
    [InlineData("Spin", "spin_start", "spin_end", "SPIN_LEVEL_RESTART")]
    [InlineData("TrialHero", "level_start", "level_end", "TRIALHERO_LEVEL_RESTART")]
    [InlineData("SpinEndless", "level_start", "level_end", "SPINENDLESS_LEVEL_RESTART")]
    public void Level_events_are_named_after_the_game_mode(string mode, string start, string end, string restart)
    {
        _fixture.Context.ModeName = mode;
        var provider = _fixture.Platform();

        provider.OnLevelStart(new() { ["level"] = 1 });
        provider.OnLevelCompleted(new() { ["level"] = 1 });
        provider.OnLevelRestart(new() { ["index"] = 4, ["name"] = "chapter_4", ["class"] = "knight_normal" });

        Assert.Equal([start, end, restart], _fixture.Sent().Select(e => e.Name));
        // Events keep their call order, so the restart is the third. The provider adds one key of
        // its own, joining index and name: 4 and `chapter_4` give `Level_index-4_name-chapter_4`.
        var restarted = _fixture.Sent()[2].Parameters;
        Assert.Equal(("long:4", "chapter_4", "knight_normal", "Level_index-4_name-chapter_4"), (restarted["index"], restarted["name"], restarted["class"], restarted[PlatformAnalytics.LevelIndexName]));
    }

    /// <summary>
    /// Int and long both go out as long, float and double both as double, bool and enum as their
    /// text, and null as an empty string rather than a dropped key. 5,000,000,000 does not fit an
    /// int, so narrowing would show, and 0.5 is exact in binary, so widening the float adds no
    /// digits.
    /// </summary>
    [Fact]
    public void Payload_values_keep_their_kind_as_parameters()
    {
        var provider = _fixture.Platform();

        provider.OnLevelCompleted(new()
        {
            ["level"] = 2,
            ["big"] = 5_000_000_000L,
            ["ratio"] = 0.5f,
            ["revenue"] = 0.25d,
            ["is_revived"] = true,
            ["mode"] = GameMode.Challenge,
            ["nothing"] = null!,
        });

        var sent = Assert.Single(_fixture.Sent()).Parameters;
        Assert.Equal(
            ["long:2", "long:5000000000", "double:0.5", "double:0.25", "True", "Challenge", string.Empty],
            new[] { "level", "big", "ratio", "revenue", "is_revived", "mode", "nothing" }.Select(k => sent[k]));
    }

    [Fact]
    public void A_failed_normal_level_is_named_by_its_index_and_other_modes_send_nothing_but_the_key()
    {
        var provider = _fixture.Platform();
        var normal = new Dictionary<string, object> { ["level"] = 5, ["index"] = 5, ["name"] = "chapter_5" };
        provider.OnLevelFailed(normal);

        // The same provider is used again after the switch, which shows that the mode is read at
        // each call and not fixed when the provider is built.
        _fixture.Context.ModeName = "Tournament";
        var tournament = new Dictionary<string, object> { ["index"] = 2, ["name"] = "boss_2" };
        provider.OnLevelFailed(tournament);

        // A single event means the tournament failure sent nothing. The normal failure carries its
        // number in the name alone, and the tournament payload still gains the combined key.
        var (name, parameters) = Assert.Single(_fixture.Sent());
        Assert.Equal("NORMAL_LEVEL_5_FAILED", name);
        Assert.Empty(parameters);
        Assert.Equal("Level_index-2_name-boss_2", tournament[PlatformAnalytics.LevelIndexName]);
    }

    [Fact]
    public void The_key_it_adds_is_seen_by_the_providers_after_it_and_a_repeat_does_not_throw()
    {
        var later = new RecordingProvider("later");
        // Order matters here: both providers receive the same dictionary, so the recorder sees the
        // added key only because the platform provider runs before it.
        var fanOut = new Analytics { providers = [_fixture.Platform(), later] };
        var milestone = new Dictionary<string, object> { ["index"] = 3, ["name"] = 2, ["id"] = "chapter_3", ["class"] = "knight" };

        fanOut.KillBoss1(milestone);
        // The dictionary already holds the added key by now, so the provider has to overwrite it;
        // a plain `Add` would throw on the duplicate.
        fanOut.KillBoss1(milestone);

        Assert.Empty(_fixture.Sent());
        Assert.All(later.Reports, r => Assert.Equal("Level_index-3_name-2", r.Payload![PlatformAnalytics.LevelIndexName]));
    }

    /// <summary>
    /// One paid ad yields two events with different shapes. The impression has the revenue as a
    /// double and takes its placement from `placement_type`, not `placement`. The revenue event has
    /// its values as text, adds level and mode from the context, and lower-cases the format from
    /// `REWARDED` to `rewarded`.
    /// </summary>
    [Fact]
    public void Ad_revenue_goes_out_as_an_impression_and_a_revenue_event()
    {
        _fixture.Context.CurrentLevel = 3;
        var provider = _fixture.Platform();

        provider.OnAdPaid(new()
        {
            ["mediation"] = "house",
            ["unit"] = "rewarded_main",
            ["network"] = "local",
            ["adFormat"] = "REWARDED",
            ["revenue"] = 0.0125d,
            ["currency"] = "USD",
            ["placement"] = "revive",
            ["placement_type"] = "revive_ads",
        });

        var sent = _fixture.Sent();
        Assert.Equal(["ad_impression", "ad_revenue_sdk"], sent.Select(e => e.Name));
        Assert.Equal(("double:0.0125", "revive_ads", "local"), (sent[0].Parameters["value"], sent[0].Parameters["placement"], sent[0].Parameters["ad_network"]));
        Assert.Equal(("3", "Normal", "rewarded", "0.0125"), (sent[1].Parameters["level"], sent[1].Parameters["play_mode"], sent[1].Parameters["ad_format"], sent[1].Parameters["value"]));
    }

    /// <summary>
    /// The price passes through single precision: 4.99 becomes the nearest float, which widens to
    /// 4.989999771118164. Text that does not parse gives 0, and a payload with no value gives no
    /// `price` key at all.
    /// </summary>
    [Theory]
    [InlineData("4.99", "double:4.989999771118164")]
    [InlineData("not a price", "double:0")]
    [InlineData(null, null)]
    public void A_purchase_is_rebuilt_with_its_price_as_a_number(string? value, string? price)
    {
        var provider = _fixture.Platform();
        var payload = new Dictionary<string, object> { ["product_id"] = "gem_pack_1", ["placement"] = "shop", ["currency"] = "USD" };
        if (value != null)
        {
            payload["value"] = value;
        }

        provider.OnPurchaseProduct(payload);

        var (name, parameters) = Assert.Single(_fixture.Sent());
        Assert.Equal("iap_sdk", name);
        Assert.Equal(price, parameters.GetValueOrDefault("price"));
        // The caller's dictionary must stay untouched, unlike with the level key, which is written
        // into it on purpose for later providers.
        Assert.False(payload.ContainsKey("price"));
    }

    [Fact]
    public void Nothing_is_sent_before_the_privacy_terms_are_accepted()
    {
        Tarnwick.Framework.DataStorage.GameData.Set(PrivacyGate.AcceptedKey, false);
        var provider = _fixture.Platform();

        provider.OnLevelStart(new() { ["level"] = 1 });
        provider.SetProperties(new() { ["name"] = "connection_type", ["property"] = "online" });
        provider.OnAdPaid(new() { ["revenue"] = 0.5d });

        // Checks the whole record and not just `Sent`, so a leaked user property fails the test as
        // surely as a leaked event.
        Assert.Empty(_fixture.Records.Records);
    }

    [Fact]
    public void A_user_property_without_its_keys_is_logged_and_nothing_sent()
    {
        var provider = _fixture.Platform();
        provider.SetProperties(new() { ["name"] = "connection_type", ["property"] = "offline" });
        // With no `property` key this call must neither throw nor send; the single record below
        // belongs to the first call.
        provider.SetProperties(new() { ["name"] = "no_property" });

        var (name, parameters) = Assert.Single(_fixture.Sent(AnalyticsRecordKind.UserProperty));
        Assert.Equal(("connection_type", "offline"), (name, parameters["value"]));
    }
}
