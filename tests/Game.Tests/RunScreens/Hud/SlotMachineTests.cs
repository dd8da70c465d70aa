using Stalwen.Engine.Mathematics;
using Stalwen.Engine.UI;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.RunScreens.LuckySpin;
using Tarnwick.RunScreens.Views;

namespace Stalwen.Game.Tests.RunScreens.Hud;

public class SlotMachineTests
{
    private const int Cells = 6;

    private static LuckySpinPopup Machine(HudRig rig, RewardDataCollection won)
    {
        var canvas = UiFactory.CreateCanvas("stack", 1);
        var popup = SlotMachineView.Build<LuckySpinPopup>(canvas.Transform, "machine", "SPIN", null);
        popup.pauseGameEvent = rig.Pause;
        popup.adsShowRewardedEvent = rig.Ads;
        popup.rewardCollection = won;
        popup.id = "lucky_spin";
        foreach (var reel in popup.slots)
        {
            reel.rewardCollection = won;
        }

        var gem = new ShortDoubleVariable();
        popup.luckySpinConfig = new LuckySpinConfig
        {
            id = "machine",
            itemsPerSlot = Cells,
            randomNumberSlots = [new SlotAmountWeight { slotAmount = 1, weight = 1 }],
            rewardConfig = new RewardConfig { id = "win", diamond = gem, random = rig.Skills.World.Random, rewardWeights = [new RewardWeight { type = RewardType.Diamond, count = 7, weight = 1 }] },
            fadeRewardConfig = new RewardConfig { id = "decoys", diamond = gem, random = rig.Skills.World.Random, rewardWeights = [new RewardWeight { type = RewardType.Diamond, count = 1, weight = 1 }] },
        };
        popup.GameObject.SetActive(true);
        popup.BeforeShow(null);
        return popup;
    }

    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(4, new[] { 0, 1, 3, 4 })]
    [InlineData(5, new[] { 0, 1, 2, 3, 4 })]
    public void Every_open_reel_spins_and_stops_on_its_winning_cell_and_locked_reels_never_spin(int open, int[] reels)
    {
        using var rig = new HudRig();
        var won = new RewardDataCollection();
        var machine = Machine(rig, won);
        machine.SetAvailable(open);
        machine.SetupSlots();

        machine.OnSpinClicked();
        rig.RunUnscaled(6f);

        var opened = machine.slots.Select((r, i) => (r, i)).Where(p => p.r.CanSpin).Select(p => p.i).ToArray();
        Assert.Equal(reels, opened);
        foreach (var reel in machine.AvailableSlots)
        {
            Assert.Equal(Cells - 2, reel.magneticScrollRect!.SelectedIndex);
            Assert.Same(reel.Items[Cells - 2], reel.SelectedItem);
            Assert.Equal(7.0, reel.SelectedItem!.RewardData.Value.Value);
        }

        Assert.Equal(open, won.Count);
        Assert.All(machine.slots.Where(r => !r.CanSpin), r => Assert.Null(r.SelectedItem));
        Assert.Equal(["pause"], rig.Log);
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 5, false)]
    [InlineData(4, 4, false)]
    [InlineData(5, 5, false)]
    public void An_ad_opens_two_more_reels_never_past_five_and_is_no_longer_offered_when_two_more_would_pass_it(int start, int after, bool stillOffered)
    {
        using var rig = new HudRig();
        var machine = Machine(rig, new RewardDataCollection());
        rig.Answer = r => r.OnCompleted!();
        machine.SetAvailable(start);
        machine.SetupSlots();

        machine.OnAdsClicked();

        Assert.Equal(after, machine.AvailableSlotAmount);
        Assert.Equal(stillOffered, machine.adsButton!.ActiveSelf);
        Assert.Equal(after, machine.AvailableSlots.Count);
        Assert.All(rig.Requests, r => Assert.Equal("lucky_spin_slots_free_ads", r.placementType));
    }

    [Fact]
    public void The_skill_dress_never_changes_the_winning_cell_and_the_shuffle_keeps_every_icon()
    {
        var icons = Enumerable.Range(0, Cells).Select(i => (Stalwen.Engine.Assets.IAsset)new Stalwen.Engine.Rendering.Pictures.Picture($"icon{i}", 8, 8, Stalwen.Engine.Rendering.Pictures.PictureLayer.Whole(Stalwen.Engine.Rendering.Pictures.PictureShape.Ellipse, Stalwen.Engine.Rendering.Color.White))).ToList();
        using var rig = new HudRig();
        var machine = Machine(rig, new RewardDataCollection());
        var reel = machine.AvailableSlots[0];

        CoinSpinPopup.SetMaskIcon(reel, icons);

        Assert.Null(reel.Items[Cells - 2].Icon);
        Assert.Same(icons[0], reel.Items[0].Icon);
        var shuffled = CoinSpinPopup.ShuffleList(icons, new Stalwen.Engine.Mathematics.RandomSource(3));
        Assert.Equal(icons.OrderBy(i => i.GetHashCode()), shuffled.OrderBy(i => i.GetHashCode()));
    }

    [Fact]
    public void The_shipped_tables_pass_the_content_check_and_a_broken_table_is_refused()
    {
        var run = new Stalwen.Content.Scenes.GameScene.RunAssets();
        Assert.Empty(Stalwen.Content.Scenes.GameScene.RunSlotMachines.Config(run, null, new RandomSource(1)).Check());

        var broken = new LuckySpinConfig
        {
            id = "broken",
            itemsPerSlot = 2,
            randomNumberSlots = [new SlotAmountWeight { slotAmount = 7, weight = -1 }],
            rewardConfig = new RewardConfig { rewardWeights = [new RewardWeight { type = RewardType.Equipment, weight = 1 }] },
        };
        Assert.Equal(5, broken.Check().Count);
    }
}
