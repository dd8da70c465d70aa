/*
 * Checks two small components by calling them directly, with listeners that collect what they
 * raise. The currency tracker is initialized at a starting amount and then told of each change
 * through `Notice`, which yields gain and loss events and running totals. The network check is
 * given its settings and a fixed connectivity, then run once per row.
 */
using Stalwen.Engine.Objects;
using Stalwen.Services.Connectivity;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Online;
using Tarnwick.Telemetry.RemoteConfiguration;
using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>The currency tracker's threshold and first notice, and the connection property with forced regions.</summary>
public sealed class TrackerTests
{
    [Fact]
    public void The_currency_tracker_ignores_rounding_and_counts_from_the_second_notice_on()
    {
        var gold = new ShortDoubleVariable { runtimeValue = new ShortDouble(100) };
        var increases = new List<double>();
        var decreases = new List<double>();
        var tracker = new GameObject("tracker").AddComponent<CurrencyTracker>();
        tracker.currency = gold;
        tracker.achiveCurrency = new IntegerVariable();
        tracker.spentCurrency = new IntegerVariable();
        tracker.onCurrencyIncrease = Recording(increases);
        tracker.onCurrencyDecrease = Recording(decreases);
        tracker.Initialize();

        // A rounding change raises nothing but is the first notice: the gain after it counts.
        Notice(tracker, gold, 100.005);
        // Measured as 50 and not 49.995, so the ignored change to 100.005 does not shift the base
        // that the next gain is counted from.
        Notice(tracker, gold, 150);
        Notice(tracker, gold, 120);
        Notice(tracker, gold, 130.7);

        // Rounding hides binary noise, since 130.7 minus 120 is not exactly 10.7.
        Assert.Equal([50, 10.7], increases.Select(v => Math.Round(v, 3)));
        Assert.Equal([30], decreases.Select(v => Math.Round(v, 3)));
        // The counters hold whole numbers: gains of 50 and 10.7 add up to 60, the fraction being
        // dropped and not rounded up. Losses are counted as positive amounts.
        Assert.Equal((60, 30), (tracker.achiveCurrency.Value, tracker.spentCurrency.Value));
    }

    [Fact]
    public void The_first_notice_after_start_raises_its_event_but_counts_into_neither_counter()
    {
        var gold = new ShortDoubleVariable { runtimeValue = new ShortDouble(100) };
        var increases = new List<double>();
        var tracker = new GameObject("tracker").AddComponent<CurrencyTracker>();
        tracker.currency = gold;
        tracker.achiveCurrency = new IntegerVariable();
        tracker.onCurrencyIncrease = Recording(increases);
        tracker.Initialize();

        // A real gain this time, and still not counted: being the first notice after `Initialize`
        // is what keeps it out of the total, not its size.
        Notice(tracker, gold, 150);

        Assert.Equal([50d], increases);
        Assert.Equal(0, tracker.achiveCurrency.Value);
    }

    /// <summary>
    /// A setting of `0` switches the whole check off, so no property is sent even when offline.
    /// With `1`, the property follows reachability in any region, but the error needs both being
    /// offline and a listed region, which is why `VN` gets it and `US` does not.
    /// </summary>
    [Theory]
    [InlineData("1", true, "VN", "online", false)]
    [InlineData("1", false, "VN", "offline", true)]
    [InlineData("1", false, "US", "offline", false)]
    [InlineData("0", false, "VN", null, false)]
    public void The_connection_property_follows_reachability_and_a_listed_region_offline_gets_the_error(string force, bool reachable, string region, string? property, bool error)
    {
        var properties = new List<string>();
        var errors = 0;
        var userProperty = new DictionaryEvent();
        userProperty.AddListener(new Listener<Dictionary<string, object>>(p => properties.Add((string)p["property"])));
        var errorEvent = new Event();
        errorEvent.AddListener(new PlainListener(() => errors++));
        var check = new GameObject("check").AddComponent<CheckNetwork>();
        check.forceOnline = new Config { key = "force_online", defaultValue = force };
        check.forceOnlineCountryCodes = ["VN", "ID"];
        check.errorNetworkEvent = errorEvent;
        check.analyticsUserProperty = userProperty;
        check.services = new ServiceDirectory { Connectivity = new LocalConnectivity(reachable), RegionCode = region };

        check.Check();

        Assert.Equal(property == null ? [] : [property], properties);
        Assert.Equal(error ? 1 : 0, errors);
    }

    /// <summary>
    /// Updates the variable before the call, so the tracker sees the same amount in the variable
    /// and in the argument.
    /// </summary>
    private static void Notice(CurrencyTracker tracker, ShortDoubleVariable currency, double value)
    {
        currency.Value = new ShortDouble(value);
        tracker.OnChanged(currency.Value);
    }

    private static ShortDoubleEvent Recording(List<double> into)
    {
        var raised = new ShortDoubleEvent();
        raised.AddListener(new Listener<ShortDouble>(v => into.Add(v.Value)));
        return raised;
    }

    private sealed class Listener<T>(Action<T> onRaised) : IEventListener<T>
    {
        public void OnEventRaised(T value) => onRaised(value);
    }

    private sealed class PlainListener(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}
