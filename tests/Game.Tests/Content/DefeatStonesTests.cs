/*
 * Plays a real run on autopilot, kills the hero once the clock passes five seconds and declines
 * the lose popup's offer, then checks what the defeat paid. Stones are counted in the GameData
 * store and gold on the run's assets, so each needs its own starting value.
 */
using Stalwen.Content.Equipment;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.DataStorage;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Revive;

namespace Stalwen.Game.Tests.Content;

/// <summary>A lost chapter still brings the items on: its defeat pays upgrade stones of every slot, whole, beside its scaled gold.</summary>
public sealed class DefeatStonesTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_defeat_a_few_seconds_into_a_chapter_pays_the_defeat_s_stones_of_every_slot()
    {
        GameSceneTestSetup.PastTheFirstStart();
        LosePopup.FirstDefeated = false;
        // Items of one slot map to the same key, so Distinct leaves one key per slot.
        var stones = EquipmentTable.Items.Select(i => "material_" + EquipmentTable.FirstOfSlot(i.Slot).Id + "_count").Distinct().ToList();
        foreach (var key in stones)
        {
            // Starting from 3 shows that the payout adds to the stock instead of replacing it.
            GameData.Set(key, 3);
        }

        var world = _setup.OpenRun(3, w => RunLog.For(w).AutoPlay = true);
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null && run.Clock.Value > 5f, 60 * 30), "the run started");
        var hero = run.Hero.Value!;
        hero.InvincibleDuration = 0f;
        hero.TakeDamage(new DamageData { physicDamage = hero.MaxHp * 100f, ignoreDefence = true });
        var screens = RunLog.For(world).Screens!;
        Assert.True(_setup.Frames.StepUntil(() => screens.Top is LosePopup, 60 * 10), "the lose popup opened");
        // Read after the popup opened and before it is answered, so gold earned in the fight
        // cannot pass for the defeat's pay.
        var gold = run.Gold.Value;

        screens.lose!.OnNoThanks();

        Assert.Equal(stones.Select(_ => 3 + HeroLoadout.DefeatMaterials), stones.Select(key => GameData.Get(key, 0)));
        Assert.True(run.Gold.Value > gold, "the defeat's gold came with them");
    }
}
