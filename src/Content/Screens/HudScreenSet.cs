/*
 * Reaches the slot machine and its rewards inside a run by handing the hero a coin-spin drop.
 * Machine and Rewards each build a check and an action for a chain, and the rewards view needs
 * both in that order, because its spin is pressed on the machine's popup.
 */
using Tarnwick.RunScreens.InGameRewards;
using Tarnwick.RunScreens.LuckySpin;

namespace Stalwen.Content.Screens;

/// <summary>The run's slot machine and in-run rewards, opened the way a run opens them: by the hero picking up a coin-spin drop.</summary>
internal sealed class HudScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("slot-machine", "the slot machine a coin-spin pickup opens", SceneNames.Game, s => s.Run != null && s.Chain(Machine(s)));
        catalog.Add("in-run-rewards", "the rewards the slot machine's reels stopped on", SceneNames.Game, s => s.Run != null && s.Chain(Machine(s), Rewards(s)));
    }

    private static (Func<bool>, Action) Machine(ScreenStage s) =>
        (() => s.Run?.Top is CoinSpinPopup { AvailableSlotAmount: > 0 }, () => PickUpCoinSpin(s));

    private static (Func<bool>, Action) Rewards(ScreenStage s) =>
        (() => s.Run?.Top is RewardInGamePopup { Items.Count: > 0, tapToClose.ActiveSelf: true }, () => (s.Run?.Top as LuckySpinPopup)?.OnSpinClicked());

    private static void PickUpCoinSpin(ScreenStage s)
    {
        if (s.Run?.player?.Value is { } hero)
        {
            // Type and value are set before the pickup, which reads the drop.
            var item = new Engine.Objects.GameObject("harness_drop").AddComponent<Tarnwick.Run.Drops.DropItem>();
            item.type = Tarnwick.Run.Drops.DropItemType.CoinSpin;
            item.value = 1f;
            hero.Pickup(item);
        }
    }
}
