/*
 * Picks up gold in an opened run and compares the gold balance with the fly-coin counter that
 * shows it. StartRun waits for the hero and hands back the hero, the counter and the variable
 * behind the counter; Drop makes a loose pickup. Both tests read the balance first, pick up 5 gold
 * and step three frames, so the coin is still on its way when they look at it or cut it short.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.Run.Drops;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

/// <summary>Gold picked up in a run flies to the run's gold counter; the grant comes when it lands, never lost.</summary>
public sealed class RunCoinFlightTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Picked_up_gold_flies_to_the_counter_which_rises_as_it_lands_and_the_balance_takes_it_once()
    {
        var (hero, counter, gold) = StartRun();
        var before = gold.Value.Value;

        hero.Pickup(Drop(DropItemType.Gold, 5f));
        _setup.Frames.Step(3);

        Assert.True(counter.CoinsOut > 0, "a coin is in flight");
        Assert.Equal(before, gold.Value.Value);
        Assert.True(_setup.Frames.StepUntil(() => gold.Value.Value > before, 60 * 5), "the gold arrived");
        // One more second lets the shown number catch up, and would expose a second grant: from
        // 100 the balance must read 105, not 110.
        _setup.Frames.UnscaledSeconds(1f);

        Assert.Equal(0, counter.CoinsOut);
        Assert.Equal(before + 5.0, gold.Value.Value, 3);
        Assert.Equal(before + 5.0, counter.DisplayedValue, 3);
    }

    [Fact]
    public void A_flight_cut_short_by_the_hidden_hud_still_grants_its_gold()
    {
        var (hero, counter, gold) = StartRun();
        var before = gold.Value.Value;
        hero.Pickup(Drop(DropItemType.Gold, 5f));
        _setup.Frames.Step(3);

        // No frame is stepped between this call and the check, so the grant has to come from the
        // deactivation itself.
        counter.GameObject.SetActive(false);
        Assert.Equal(before + 5.0, gold.Value.Value, 3);

        // With the counter still hidden no flight can be waited for: the second 5 must be in the
        // balance as soon as Pickup returns.
        hero.Pickup(Drop(DropItemType.Gold, 5f));
        Assert.Equal(before + 10.0, gold.Value.Value, 3);
    }

    private (Tarnwick.Run.Players.Player Hero, FlyCoinTarget Counter, Tarnwick.Framework.Variables.ShortDoubleVariable Gold) StartRun()
    {
        var world = _setup.OpenRun(6);
        Assert.True(_setup.Frames.StepUntil(() => RunLog.For(world).Screens?.player?.Value != null, 120), "the hero is on the field");
        var counter = GameSceneTestSetup.Find<FlyCoinTarget>(world);
        Assert.Equal("GoldCounter", counter.GameObject.Name);
        return (RunLog.For(world).Screens!.player!.Value!, counter, counter.currency!);
    }

    private static DropItem Drop(DropItemType type, float value)
    {
        var item = new GameObject("drop").AddComponent<DropItem>();
        item.type = type;
        item.value = value;
        return item;
    }
}
