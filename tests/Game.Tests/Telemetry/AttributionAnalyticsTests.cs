/*
 * Covers which attribution events and revenue records AttributionAnalytics sends for level starts,
 * level ends, revives and purchases. Provider builds it over the fixture's services with known
 * tokens and a fixed price list, and the tests read the outcome from the shared recorder. The game
 * mode comes from the fixture's Context, which a test may change between calls, as the provider
 * reads it at the time of the report.
 */
using Stalwen.Services.Analytics;
using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>Level tokens by chapter in the main road only, and revenue in the store's own currency.</summary>
public sealed class AttributionAnalyticsTests : IDisposable
{
    private readonly AnalyticsProviderFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Three tokens per list set the upper limit: level n takes entry n - 1, so level 3 sends "s3"
    /// and level 4 sends nothing.
    /// </summary>
    private AttributionAnalytics Provider(string token = "abc123def456") => new()
    {
        services = _fixture.Directory,
        level = _fixture.Context,
        attributionAppToken = token,
        onStartLevelTokens = ["s1", "s2", "s3"],
        onCompletedLevelTokens = ["e1", "e2", "e3"],
        onLevelRestartToken = "revive",
        netIapRevenueToken = "net_iap",
        store = new Prices(),
    };

    /// <summary>
    /// Returns the names in recorded order, so the assertions check sequence as well as content.
    /// </summary>
    private List<string> Tokens(AnalyticsRecordKind kind = AnalyticsRecordKind.AttributionEvent) =>
        [.. _fixture.Records.Records.Where(r => r.Kind == kind).Select(r => r.Name)];

    [Theory]
    [InlineData("Normal", "3", "s3")]
    [InlineData("Normal", "4", null)]
    [InlineData("Normal", "x", null)]
    [InlineData("Challenge", "3", null)]
    public void A_level_start_sends_its_chapters_token_in_the_main_road_only(string mode, string level, string? token)
    {
        _fixture.Context.ModeName = mode;
        Provider().OnLevelStart(new() { ["level"] = level });
        // A null token in the row means that no event may be sent, whether the level is past the
        // list, not a number, or played in another mode.
        Assert.Equal(token == null ? [] : [token], Tokens());
    }

    [Fact]
    public void A_lost_level_end_sends_the_completed_token_and_a_revive_the_revive_token_in_the_main_road()
    {
        var provider = Provider();
        // The level is an int here and text in the level-start rows; both forms must be read.
        // Level 2 gives "e2" even though the result is "fail".
        provider.OnLevelCompleted(new() { ["level"] = 2, ["result"] = "fail" });
        provider.OnLevelRestart(null);
        _fixture.Context.ModeName = "Tournament";
        // The second revive comes after the switch to "Tournament" and must add nothing, so
        // "revive" appears once.
        provider.OnLevelRestart(null);

        Assert.Equal(["e2", "revive"], Tokens());
    }

    [Fact]
    public void Purchase_revenue_is_the_price_less_the_stores_cut_in_the_currency_the_store_sold_it_in()
    {
        var provider = Provider();
        provider.OnPurchaseProduct(new() { ["product_id"] = "gem_pack_1" });
        provider.OnPurchaseProduct(new() { ["product_id"] = "unknown" });

        var revenue = _fixture.Records.Records.Where(r => r.Kind == AnalyticsRecordKind.Revenue).ToList();
        // The unknown product is recorded too, with zero revenue, so two records are expected from
        // two purchases. For the known one, 4.99 × 0.7 = 3.493.
        Assert.Equal(2, revenue.Count);
        // The price less the stores' larger cut (30 %): never more than reaches the game, never a mere 15 % of it.
        Assert.Equal(3.493, revenue[0].Parameters[0].DoubleValue, 9);
        Assert.Equal("EUR", revenue[0].Parameters[1].TextValue);
        Assert.Equal(0d, revenue[1].Parameters[0].DoubleValue);
    }

    [Fact]
    public void Without_an_app_token_or_before_the_privacy_terms_nothing_is_tracked()
    {
        // Each call breaks one condition only: first the token is missing while the terms are
        // accepted, then the token is present but the acceptance is withdrawn.
        Provider(token: string.Empty).OnLevelStart(new() { ["level"] = 1 });
        Tarnwick.Framework.DataStorage.GameData.Set(PrivacyGate.AcceptedKey, false);
        Provider().OnLevelStart(new() { ["level"] = 1 });

        Assert.Empty(_fixture.Records.Records);
        Assert.False(_fixture.Directory.Attribution!.IsStarted);
    }

    private sealed class Prices : IProductPrices
    {
        /// <summary>
        /// An unknown product returns false but still sets the out values to 0 and "USD".
        /// </summary>
        public bool TryGetPrice(string productId, out double price, out string currency)
        {
            (price, currency) = productId == "gem_pack_1" ? (4.99, "EUR") : (0d, "USD");
            return productId == "gem_pack_1";
        }
    }
}
