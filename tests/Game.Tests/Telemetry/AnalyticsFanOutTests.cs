/*
 * Checks that one Analytics object passes its reports on to an array of providers, and that its
 * ready event waits for their start-up. Reflection over Analytics supplies the method names for
 * two theories, one for reports that carry a payload dictionary and one for reports without
 * arguments, so a new forwarder joins a theory by its signature alone. The tests build their
 * object through FanOut on the shared bed, then read what the recording providers or the bed's log
 * collected. The start-up tests attach the ready event before calling Initialize, because it can
 * be raised inside that call.
 */
using System.Reflection;
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.Events;
using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Game.Tests.Telemetry;

public sealed class AnalyticsFanOutTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    public static TheoryData<string> PayloadForwarders => Forwarders(withPayload: true);

    public static TheoryData<string> PayloadlessForwarders => Forwarders(withPayload: false);

    /// <summary>
    /// Picks methods by signature: public, void, declared on Analytics itself, and taking either
    /// one Dictionary&lt;string, object&gt; or nothing. OnLevelRestart(payload), for example, lands
    /// in the payload list. LogEvent and the three lifecycle methods are excluded by name, since
    /// Initialize would otherwise pass as a payloadless report.
    /// </summary>
    private static TheoryData<string> Forwarders(bool withPayload)
    {
        var data = new TheoryData<string>();
        foreach (var method in typeof(Analytics).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            var parameters = method.GetParameters();
            if (method.Name != nameof(Analytics.LogEvent) && method.ReturnType == typeof(void)
                && (withPayload ? parameters.Length == 1 && parameters[0].ParameterType == typeof(Dictionary<string, object>) : parameters.Length == 0)
                && method.Name is not (nameof(Analytics.Initialize) or nameof(Analytics.OnProviderInitialized) or nameof(Analytics.CleanUp)))
            {
                data.Add(method.Name);
            }
        }

        return data;
    }

    /// <summary>
    /// The providers are assigned in the callback given to the bed. A call without arguments yields
    /// an empty array, not null.
    /// </summary>
    private Analytics FanOut(params AbstractAnalyticsProvider[] providers) => _bed.Add<Analytics>(a => a.providers = providers);

    /// <summary>
    /// One operation is spelled differently on the two sides: the forwarder has "Cutscene", the
    /// provider "CutScene". The other names must match exactly.
    /// </summary>
    private static string ProviderOperation(string forwarder) => forwarder == "OnClickSkipCutscene" ? "OnClickSkipCutScene" : forwarder;

    [Fact]
    public void Every_report_operation_has_a_forwarder()
    {
        // Guards the two theories, which would otherwise silently cover fewer methods if a
        // signature stopped matching the filter. Adding or removing a forwarder means changing
        // this number.
        Assert.Equal(76, PayloadForwarders.Count + PayloadlessForwarders.Count);
    }

    [Theory]
    [MemberData(nameof(PayloadForwarders))]
    public void Every_payload_reaches_every_provider_as_the_same_map(string forwarder)
    {
        var first = new RecordingProvider("first");
        var second = new RecordingProvider("second");
        var fanOut = FanOut(first, second);
        // The null value is there to show that an entry without a value survives forwarding like
        // the int and the string.
        var payload = new Dictionary<string, object> { ["index"] = 3, ["name"] = "chapter", ["absent"] = null! };

        typeof(Analytics).GetMethod(forwarder)!.Invoke(fanOut, [payload]);

        foreach (var provider in new[] { first, second })
        {
            var (operation, map) = Assert.Single(provider.Reports);
            Assert.Equal(ProviderOperation(forwarder), operation);
            // Compares references, not contents: a copied dictionary would fail here even with
            // equal entries.
            Assert.Same(payload, map);
        }

        Assert.Equal(3, payload.Count);
    }

    [Theory]
    [MemberData(nameof(PayloadlessForwarders))]
    public void Every_payloadless_report_reaches_every_provider(string forwarder)
    {
        var first = new RecordingProvider("first");
        var second = new RecordingProvider("second");
        var fanOut = FanOut(first, second);

        typeof(Analytics).GetMethod(forwarder)!.Invoke(fanOut, []);

        // A report without arguments must be recorded once per provider, with a null payload and
        // not an empty dictionary.
        Assert.All(new[] { first, second }, p => Assert.Equal((ProviderOperation(forwarder), (Dictionary<string, object>?)null), Assert.Single(p.Reports)));
    }

    [Fact]
    public void A_key_added_by_an_earlier_provider_reaches_the_later_ones()
    {
        var adder = new LevelNameProvider();
        var last = new RecordingProvider("last");
        // The order matters: the adder stands first, so the key it writes into the shared
        // dictionary is there when the last provider records it.
        var fanOut = FanOut(adder, last);
        var payload = new Dictionary<string, object> { ["index"] = 2, ["name"] = "forest" };

        fanOut.OnLevelRestart(payload);

        Assert.Equal("2_forest", Assert.Single(last.Reports).Payload!["LEVEL_INDEX_NAME"]);
    }

    [Fact]
    public void A_provider_that_fails_on_a_payload_does_not_keep_it_from_the_others()
    {
        var last = new RecordingProvider("last");
        // The failing provider comes first, so the later one gets its report only if the exception
        // is caught per provider.
        var fanOut = FanOut(new FailingProvider(), last);

        // The payload already holds "button_name", which is what makes FailingProvider throw when
        // it adds that key again.
        fanOut.OnButtonClick(new Dictionary<string, object> { ["button_category"] = "home", ["button_name"] = "play" });

        Assert.Single(last.Reports);
        Assert.Contains(_bed.Log.Errors, e => e.Contains("OnButtonClick", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_provider_list_is_ready_at_once_without_the_ready_line()
    {
        var ready = 0;
        var fanOut = FanOut();
        fanOut.analyticsInitializedEvent = ReadyEvent(() => ready++);

        fanOut.Initialize();

        Assert.Equal(1, ready);
        // With no providers, the event is still raised exactly once during Initialize, but the log
        // line is left out.
        Assert.False(_bed.Log.Contains("Analytics initialized!"));
    }

    [Fact]
    public void Providers_that_complete_at_once_make_the_fan_out_ready_inside_initialise_and_a_late_one_waits()
    {
        var ready = 0;
        // With CompleteAtOnce off, the callback is kept in Complete until the test calls it. One
        // of two providers has then reported, so the event must not have been raised yet.
        var late = new RecordingProvider("late") { CompleteAtOnce = false };
        var fanOut = FanOut(new RecordingProvider("quick"), late);
        fanOut.analyticsInitializedEvent = ReadyEvent(() => ready++);

        fanOut.Initialize();
        Assert.Equal(0, ready);

        late.Complete!();
        Assert.Equal(1, ready);
        Assert.True(_bed.Log.Contains("Analytics initialized!"));
    }

    [Fact]
    public void A_provider_whose_start_throws_counts_as_started_once_and_is_logged_once()
    {
        var ready = 0;
        var fanOut = FanOut(new RecordingProvider("quick"), new ThrowingProvider(completeFirst: true), new ThrowingProvider(completeFirst: false));
        fanOut.analyticsInitializedEvent = ReadyEvent(() => ready++);

        fanOut.Initialize();

        // Three providers give a count of 3: the one that completes and then throws must not count
        // twice, which would give 4, and the one that only throws must still count. The event is
        // raised once.
        Assert.Equal((1, 3), (ready, fanOut.initializedCount));
        Assert.Equal(2, _bed.Log.Errors.Count(e => e.Contains("failed to start", StringComparison.Ordinal)));
    }

    private static Event ReadyEvent(Action onRaised)
    {
        var ready = new Event();
        ready.AddListener(new Listener(onRaised));
        return ready;
    }

    private sealed class Listener(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }

    private sealed class LevelNameProvider : RecordingProvider
    {
        public LevelNameProvider()
            : base("levels")
        {
        }

        /// <summary>
        /// Writes into the dictionary it was handed instead of recording: index 2 and name "forest"
        /// give "2_forest".
        /// </summary>
        public override void OnLevelRestart(Dictionary<string, object>? payload) =>
            payload!["LEVEL_INDEX_NAME"] = $"{payload["index"]}_{payload["name"]}";
    }

    private sealed class FailingProvider : RecordingProvider
    {
        public FailingProvider()
            : base("failing")
        {
        }

        /// <summary>
        /// Dictionary.Add throws an ArgumentException when the key exists, so this fails only for a
        /// payload that already has "button_name".
        /// </summary>
        protected override void Report(string operation, Dictionary<string, object>? payload) => payload!.Add("button_name", "again");
    }

    /// <summary>Throws from its start, after reporting itself ready or without.</summary>
    private sealed class ThrowingProvider(bool completeFirst) : RecordingProvider("throwing")
    {
        public override void Initialize(Action onCompleted)
        {
            // Completing before the throw covers a provider that is counted through its callback
            // and then fails as well.
            if (completeFirst)
            {
                onCompleted();
            }

            throw new InvalidOperationException("no network");
        }
    }
}
