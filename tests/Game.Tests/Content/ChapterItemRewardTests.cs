/*
 * Opens a run to get the launcher's built chapters and compares the item in each main chapter's
 * win and play-again rewards with the tier its definition names.
 */
using Stalwen.Content.Chapters;
using Stalwen.Game.Tests.Support;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Content;

/// <summary>What a main chapter's win pays in items: one of the chapter's tier on the first win and on every win after it.</summary>
public sealed class ChapterItemRewardTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_main_chapter_pays_an_item_of_its_tier_for_its_first_win_and_for_a_win_again_climbing_the_purple_band_from_chapter_6()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.OpenRun(3, _ => { });
        var chapters = GameSceneTestSetup.Find<GameLauncher>(world).chapters!.chapters;

        foreach (var definition in ChapterTable.Main)
        {
            var rewards = ChapterRewards.Of(Array.Find(chapters, c => c.id == definition.Id))!;
            foreach (var table in new[] { rewards.winReward!, rewards.playAgainReward! })
            {
                // Exactly one equipment reward must be in each table, so a second item fails as
                // surely as a missing one.
                var item = Assert.Single(table.rewards, r => r.type == RewardType.Equipment);
                Assert.Equal(definition.WinItemTier, Assert.IsType<EquipmentTier>(item.data).type);
                // Both tables must share one inventory manager object, not merely equal ones.
                Assert.Same(table.inventoryManager, rewards.winReward!.inventoryManager);
            }
        }

        // Compares the whole sequence, so this pins the order and number of main chapters as well
        // as their tiers.
        Assert.Equal(
            [TierType.Uncommon, TierType.Rare, TierType.Epic, TierType.Epic, TierType.Epic, TierType.Epic1, TierType.Epic1, TierType.Epic2, TierType.Epic2, TierType.Epic2],
            ChapterTable.Main.Select(c => c.WinItemTier));
    }
}
