/*
 * Checks how a counter's flying coins drive two variables: the display, which ticks up as coins
 * land, and the currency, which changes only when a request's callback grants the amount. Counter
 * builds the scene and its Play method steps the world and tweens in small frames, sampling the
 * coins in flight and the display after each one. Tests send requests to Target and then read
 * those samples, so time advanced outside Play would go unrecorded.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Framework.FlyCoins;

public class FlyCoinTests
{
    private sealed class Counter
    {
        public Counter(double balance = 100d)
        {
            World = new World(5);
            var canvas = new GameObject("canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<CanvasScaler>();
            var icon = new GameObject("gold icon");
            icon.Transform.SetParent(canvas.Transform, false);
            icon.AddComponent<RectTransform>().AnchoredPosition = new Vector2(200f, 400f);
            var coin = GameObject.CreateTemplate("coin");
            coin.AddComponent<RectTransform>();
            // Both variables start at the same balance, so a later difference between them comes
            // from the coins or the grant.
            Currency.Value = balance;
            Display.Value = balance;

            var host = new GameObject("gold counter");
            // The host stays inactive while the fields are filled, so the target is first
            // activated with its prefab, pools and variables in place.
            host.SetActive(false);
            Target = host.AddComponent<FlyCoinTarget>();
            Target.rect = icon.GetComponent<RectTransform>();
            Target.flyCoinPrefab = coin;
            Target.pools = new Pools();
            Target.currency = Currency;
            Target.display = Display;
            host.SetActive(true);
        }

        public World World { get; }

        public FlyCoinTarget Target { get; }

        public ShortDoubleVariable Currency { get; } = new();

        public ShortDoubleVariable Display { get; } = new();

        /// <summary>
        /// The peak over the whole life of the counter, never reset, so a second request only shows
        /// in it when it puts out more coins than the first.
        /// </summary>
        public int MostOut { get; private set; }

        public List<double> Shown { get; } = [];

        /// <summary>A request whose callback grants the amount, as the hero's pickups do.</summary>
        public FlyCoinData Grant(double amount, int count, Action? done = null) => new()
        {
            Count = count,
            Animated = true,
            OnCompleted = () =>
            {
                Currency.Value += amount;
                done?.Invoke();
            },
        };

        public void Play(float seconds)
        {
            // The tolerance keeps float drift from adding a frame: Play(0.02f) runs exactly one
            // step.
            for (var t = 0f; t < seconds - 1e-4f; t += 0.02f)
            {
                World.Step(0.02f);
                World.AdvanceManualTweens(World.Time.DeltaTime, World.Time.UnscaledDeltaTime);
                MostOut = Math.Max(MostOut, Target.CoinsOut);
                // Only changes are kept, so equal values in successive frames collapse to one
                // entry and the list reads as the sequence a player would see.
                if (Shown.Count == 0 || Shown[^1] != Display.Value)
                {
                    Shown.Add(Display.Value);
                }
            }
        }
    }

    [Fact]
    public void Animated_coins_tick_the_display_up_as_they_land_and_the_balance_changes_once_at_the_end()
    {
        var counter = new Counter(100d);
        var balanceDuringFlight = new List<double>();
        var done = 0;
        counter.Target.FlyCoin(counter.Grant(7d, 7, () => done++));
        // One frame per pass, with the balance read before the frame, so the frame that grants the
        // amount is not itself recorded. The cap of 200 passes, four seconds, ends the loop if the
        // callback never comes.
        for (var i = 0; i < 200 && done == 0; i++)
        {
            balanceDuringFlight.Add(counter.Currency.Value);
            counter.Play(0.02f);
        }

        Assert.Equal(1, done);
        Assert.All(balanceDuringFlight, b => Assert.Equal(100d, b));
        // Seven coins raise the display from 100 to 107 one at a time. It then shows the old
        // balance of 100 before following the granted balance to 107.
        Assert.Equal([100d, 101d, 102d, 103d, 104d, 105d, 106d, 107d, 100d, 107d], counter.Shown);
        Assert.Equal(107d, (double)counter.Currency.Value);
        Assert.Equal(0, counter.Target.CoinsOut);

        counter.Play(3f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Without_animation_the_display_is_never_touched()
    {
        var counter = new Counter(10d);
        counter.Target.FlyCoin(new FlyCoinData { Count = 3 });
        counter.Play(3f);

        // The first sample is always stored, so a single entry of 10 means the display held that
        // value in each sampled frame.
        Assert.Equal([10d], counter.Shown);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(-1, 8, 11)]
    public void A_request_sends_its_count_or_a_burst_after_a_quiet_spell(int count, int least, int most)
    {
        var counter = new Counter();
        counter.Play(2.5f);
        counter.Target.FlyCoin(new FlyCoinData { Count = count });
        counter.Play(0.9f);

        Assert.InRange(counter.MostOut, least, most);
    }

    [Fact]
    public void A_request_soon_after_another_sends_five_to_seven()
    {
        var counter = new Counter();
        counter.Play(2.5f);
        counter.Target.FlyCoin(new FlyCoinData { Count = 1 });
        counter.Play(1.95f);
        // The first coin must be back before the second request, so that the peak measures the
        // second burst alone; the first contributed only 1 to it.
        Assert.Equal(0, counter.Target.CoinsOut);
        counter.Target.FlyCoin(new FlyCoinData());
        counter.Play(0.9f);

        Assert.InRange(counter.MostOut, 5, 7);
    }

    [Fact]
    public void Disabling_the_counter_mid_flight_of_overlapping_requests_returns_the_coins_and_grants_each_request_once()
    {
        var counter = new Counter(50d);
        counter.Target.FlyCoin(counter.Grant(5d, 5));
        counter.Play(0.5f);
        counter.Target.FlyCoin(counter.Grant(3d, 3));
        counter.Play(0.9f);
        // The disable has to fall in mid flight: coins are still out, and at least one has already
        // moved the display.
        Assert.True(counter.Target.CoinsOut > 0);
        Assert.True(counter.Display.Value > 50d);

        counter.Target.GameObject.SetActive(false);

        Assert.Equal(0, counter.Target.CoinsOut);
        // Each request is granted once: 50 + 5 + 3 = 58. The further three seconds of play show
        // that no late landing grants again.
        Assert.Equal(58d, (double)counter.Currency.Value);
        Assert.Equal(58d, (double)counter.Display.Value);
        counter.Play(3f);
        Assert.Equal(58d, (double)counter.Currency.Value);
    }
}
