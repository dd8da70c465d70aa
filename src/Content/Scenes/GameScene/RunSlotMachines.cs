using Stalwen.Content.Drops;
using Stalwen.Engine.Mathematics;
using Tarnwick.RunScreens.Controller;
using Tarnwick.RunScreens.InGameRewards;
using Tarnwick.RunScreens.LuckySpin;
using Tarnwick.RunScreens.Views;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>The run's two slot machines and the in-run reward popup after them, on the run's popup stack, opened by the hero's spin pickups.</summary>
public static class RunSlotMachines
{
    public static (LuckySpinPopup Lucky, CoinSpinPopup Coin, RewardInGamePopup Rewards) Build(
        Transform stack, GamePopupController controller, FlowAssets flow, RunAssets run, RunContent content, BooleanEvent pause, Event closed)
    {
        var rewards = RewardInGameView.Build(stack, IconOf, () => HealOf(run));
        rewards.collection = run.SlotRewards;
        rewards.pauseGameEvent = pause;
        rewards.closePopupEvent = closed;
        rewards.flyGemEvent = run.FlyGem;
        rewards.flyGoldEvent = run.FlyCoin;
        rewards.player = run.Hero;
        rewards.gem = run.Gem;
        rewards.gold = run.Gold;
        rewards.adventureData = flow.Adventure;
        rewards.isAutoPlay = run.IsAutoPlay;

        var config = Config(run, content, flow.World.Random);
        foreach (var fault in config.Check())
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError("Slot machine", fault);
        }

        var lucky = Wire(SlotMachineView.Build<LuckySpinPopup>(stack, "LuckySpinPopup", "LUCKY SPIN", IconOf), "lucky_spin", config, flow, run, pause, rewards);
        var coin = Wire(SlotMachineView.Build<CoinSpinPopup>(stack, "CoinSpinPopup", "COIN SPIN", IconOf), "coin_spin", config, flow, run, pause, rewards);
        controller.luckySpinPopup = lucky;
        controller.coinSpinPopup = coin;
        // A coin-spin pickup opens the machine in skill dress, a spin pickup the plain one.
        run.OpenSpin.AddListener(new ActionListener(controller.ShowCoinSpinPopup));
        run.OpenCoinSpin.AddListener(new ActionListener(controller.ShowLuckySpinPopup));
        return (lucky, coin, rewards);
    }

    /// <summary>The shipped tables, drawing from <paramref name="random"/>; the content check reads them too.</summary>
    public static LuckySpinConfig Config(RunAssets run, RunContent? content, RandomSource random)
    {
        RewardConfig Table(string id, (RewardType, int, int)[] rows) => new()
        {
            id = id,
            diamond = run.Gem,
            gold = run.Gold,
            skillManager = content?.Skills,
            random = random,
            rewardWeights = LuckySpinTable.Weights(rows),
        };

        return LuckySpinTable.Build("lucky_spin_config", Table("lucky_spin_rewards", LuckySpinTable.Winnings), Table("lucky_spin_decoys", LuckySpinTable.Decoys));
    }

    private static T Wire<T>(T popup, string id, LuckySpinConfig config, FlowAssets flow, RunAssets run, BooleanEvent pause, RewardInGamePopup rewards)
        where T : LuckySpinPopup
    {
        popup.id = id;
        popup.luckySpinConfig = config;
        popup.rewardCollection = run.SlotRewards;
        popup.pauseGameEvent = pause;
        popup.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        popup.isAutoPlay = run.IsAutoPlay;
        popup.isRemovedAds = flow.IsRemovedAds;
        popup.rewardPopup = rewards;
        foreach (var reel in popup.slots)
        {
            reel.rewardCollection = run.SlotRewards;
            reel.ticker = flow.Ticker;
        }

        return popup;
    }

    /// <summary>The picture of a reward won in a run: a skill's own icon, the run's meat for food, the reward pictures for the rest.</summary>
    public static Stalwen.Engine.Assets.IAsset? IconOf(RewardData reward) => reward.Type switch
    {
        RewardType.Skill => reward.Skill?.Icon,
        RewardType.Food => RunArt.Meat,
        _ => Stalwen.Content.Events.EventPictureAssets.Of(Tarnwick.LimitedEvents.Kit.RewardIcons.For(reward)),
    };

    private static float HealOf(RunAssets run) =>
        run.Hero.Value is { } hero ? hero.MaxHp * hero.stat.meat.CombatValue * hero.stat.meatBonus.CombatValue / 100f : 0f;
}
