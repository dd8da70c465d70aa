using Stalwen.Content.Chapters;
using Stalwen.Content.Equipment;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Stats;
using Tarnwick.Run.AutoPlay;

namespace Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;

/// <summary>
/// What the chosen hero carries into a run: the player's equipment, the registry of every hero and the
/// run start's stat rebuild; and the items, hero pieces and stones a won chapter pays toward them (a
/// chapter won again pays its item too).
/// </summary>
public sealed class HeroLoadout : ContentBuilder
{
    private readonly IReadOnlyDictionary<string, Class> _classes;

    /// <summary>Built once the enemies, the hero side and the chapters are.</summary>
    public HeroLoadout(RunBuildContext context, AutoPlayManager autoPlay, IReadOnlyDictionary<string, Class> classes, Tarnwick.Run.Chapters.Chapters chapters)
        : base(context)
    {
        _classes = classes;

        // Auto-play weighs live enemy shots like a crowd and steers round them.
        autoPlay.missileCollection = context.ShotsInFlight;
        Build(chapters);
    }

    /// <summary>The player's equipment, loaded for the chosen hero at the run's first stat rebuild.</summary>
    public HeroEquipment Equipment { get; private set; } = null!;

    /// <summary>
    /// The run start's stat rebuild: the chosen hero's block reset, then the runes, the equipped
    /// artifacts, every hero's level buffs, the equipped items' bonuses and the hero's stage talent.
    /// The launcher takes it as its hero stats and <see cref="HeroEquipment.Inventory"/> as its line-up.
    /// </summary>
    public HeroStats HeroStats { get; private set; } = null!;

    /// <summary>The run's registry of every hero, for the level buffs that each hero's level gives all.</summary>
    public ClassManager HeroManager { get; private set; } = null!;

    private void Build(Tarnwick.Run.Chapters.Chapters chapters)
    {
        Equipment = HeroEquipment.Build(Context.Random, Run.Gold, Run.Gem, new EquipmentRunSignals(Run.BossBegin, Run.BossEnd, Run.KillCount, Run.Hero, Pools, Runner) { Ticker = Ticker, BossIncoming = Run.BossIncoming, CombinedSkills = Run.CombinedSkills, Mode = Run.Mode, LevelUp = Run.LevelUp, UltimateBegin = Context.UltimateBegin, SelectedClass = Run.SelectedClass });
        var selected = new SelectedHeroStats(Run.SelectedClass, Equipment);
        HeroManager = new ClassManager
        {
            id = "class_manager",
            Name = "class_manager",
            gold = Run.Gold,
            gem = Run.Gem,
            playerStat = selected,
            classes = [.. HeroTable.All.Select(h => _classes[h.Id])],
        };
        Equipment.UseClasses(HeroManager);
        HeroStats = new HeroStats
        {
            id = "hero_stats",
            playerStat = new BoundHeroStats(selected, selected.Block, Context.Progress),
            evolveManager = Context.Progress.Runes,
            artifacts = Context.Progress.Artifacts,
            classManager = HeroManager,
            equipment = Equipment.Inventory,
            gameMode = Run.Mode,
        };
        foreach (var definition in ChapterTable.Main)
        {
            var chapter = Array.Find(chapters.chapters, c => c.id == definition.Id);
            if (ChapterRewards.Of(chapter)?.winReward is { } winReward)
            {
                AddItemReward(winReward, definition.WinItemTier);
            }

            if (ChapterRewards.Of(chapter)?.playAgainReward is { } againReward)
            {
                AddItem(againReward, definition.WinItemTier);
            }

            if (ChapterRewards.Of(chapter)?.defeatReward is { } defeatReward)
            {
                AddStones(defeatReward, DefeatMaterials);
            }
        }
    }

    /// <summary>
    /// Upgrade stones of each slot a won chapter pays: an item's level L costs L stones, so a win pays
    /// about the next level of each worn item in the first chapters.
    /// </summary>
    public const int WinMaterials = 5;

    /// <summary>
    /// Upgrade stones of each slot a lost chapter pays (the defeat's scaling leaves them whole): the
    /// runs between two wins still bring the items on, so gold, not stones, is what a player waits for.
    /// </summary>
    public const int DefeatMaterials = 3;

    private void AddItemReward(RewardConfig reward, TierType tier)
    {
        AddItem(reward, tier);

        // A hero piece and an artifact card, so heroes still to recruit and artifacts come from play.
        reward.classManager = HeroManager;
        reward.artifacts = Context.Progress.Artifacts;
        reward.rewards = [.. reward.rewards, new RewardWeight { type = RewardType.ClassPiece, count = 1 }, new RewardWeight { type = RewardType.Artifact, count = 1 }];

        // Upgrade stones of every slot, so that the armoury's upgrades can be paid for from play.
        AddStones(reward, WinMaterials);
    }

    /// <summary>
    /// One random item of the chapter's tier. A won chapter played again pays it too (the first win
    /// alone adds the hero piece, the artifact card and the stones): the furthest chapter, replayed
    /// while the next one is out of reach, is where a first week's items for the Legendary tier come from.
    /// </summary>
    private void AddItem(RewardConfig reward, TierType tier)
    {
        reward.inventoryManager = Equipment.Inventory;
        if (Equipment.Tier(tier) is { } asset)
        {
            reward.rewards = [.. reward.rewards, new RewardWeight { type = RewardType.Equipment, data = asset, count = 1 }];
        }
    }

    private void AddStones(RewardConfig reward, int count)
    {
        reward.inventoryManager = Equipment.Inventory;
        reward.rewards = [.. reward.rewards, .. Equipment.Inventory.materials.Select(m => new RewardWeight { type = RewardType.Material, data = m, count = count })];
    }
}
