/*
 * Buys the choose-one chest in the world boss exchange and follows it until the picked reward is
 * claimed. The test opens the exchange screen, grants exactly the offer's price and clicks the
 * offer, after which a ChooseItemPopup is the current popup of the home stack. It then presses
 * reward cells directly and claims. Step runs the world between a click and the checks on the
 * popup stack.
 */
using Stalwen.Content.Modes;
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Popups;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Modes.WorldBossMode.Screens;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>Home's titan-blood exchange sells a choose-one chest whose choice opens at once, its candidates reward cells to pick, and pays the pick.</summary>
public sealed class WorldBossExchangeChestTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Buying_the_chest_opens_its_choice_and_claiming_a_pick_spends_the_chest()
    {
        using var screen = OpenedScreen.Open("worldboss-exchange");
        var world = screen.World;
        var stage = new ScreenStage(world);
        var home = stage.Find<HomePopupController>()!;
        var exchange = Assert.IsType<WorldBossExchangePopup>(home.Current);
        var index = Array.FindIndex(WorldBossTable.Offers, o => o.Id == WorldBossTable.ChoiceChestOfferId);
        Assert.Contains(index, exchange.ShownOffers);
        var chest = WorldBossExchangePopup.ChestOf(exchange.eventData!.exchangeRewards[index])!;
        // Prices and rewards share the offer's index, so the balance covers this one purchase with
        // nothing to spare.
        exchange.eventData.TitanBlood = exchange.eventData.prices[index];

        Assert.True(exchange.OnClickItem(index));
        Step(world, 40);
        var choice = Assert.IsType<ChooseItemPopup>(home.Current);
        // The count of 1 shows that opening the choice has not spent the chest; only the claim
        // below brings it to 0.
        Assert.Equal((WorldBossTable.ChestChoices.Length, true, 1), (choice.Candidates.Count, choice.ClaimShown, chest.Count));

        // Each candidate is a reward cell of its own; pressing one frames it alone and makes it the pick.
        Assert.Equal(WorldBossTable.ChestChoices.Length, choice.Choices.Count);
        choice.Choices[1].OnChoose();
        Assert.Equal(1, choice.Selected);
        Assert.Equal([false, true, false], choice.Choices.Select(c => c.selectFrame!.GameObject.ActiveSelf));
        choice.Choices[2].OnChoose();
        Assert.Equal([false, false, true], choice.Choices.Select(c => c.selectFrame!.GameObject.ActiveSelf));
        choice.Choices[1].OnChoose();
        choice.OnClickClaim();
        Step(world, 40);
        Assert.Equal(0, chest.Count);
        Assert.DoesNotContain(home.Stack, p => p is ChooseItemPopup);
    }

    private static void Step(World world, int frames)
    {
        // Forty frames of 1/60 s give the popups about 0.67 s of world time.
        for (var i = 0; i < frames; i++)
        {
            world.Step(1f / 60f);
        }
    }
}
