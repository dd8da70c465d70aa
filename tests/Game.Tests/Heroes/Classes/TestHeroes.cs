/*
 * Builds heroes with fixed prices, ranks and talents so that tests can rely on known numbers. Make
 * gives a bare hero and Owned takes one further by unlocking and upgrading it through the hero's
 * own methods. The rank objects are shared between heroes, so a test should assign another rank
 * rather than edit one.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Stalwen.Game.Tests.Heroes.Classes;

/// <summary>Small hero classes for the tests.</summary>
internal static class TestHeroes
{
    public static readonly ClassRank RankA = new() { id = "rank_a", type = ClassRankType.A };
    public static readonly ClassRank RankS = new() { id = "rank_s", type = ClassRankType.S };
    public static readonly ClassRank RankSPlus = new() { id = "rank_s_plus", type = ClassRankType.SPlus };
    public static readonly ClassRank RankSS = new() { id = "rank_ss", type = ClassRankType.SS };

    /// <summary>
    /// Both piece maximums default to 30, which the piece tests count on. The events are new per
    /// hero, so recorders on one hero do not hear another.
    /// </summary>
    public static Class Make(string id, bool owned = false, int elitePieces = 30, int masterPieces = 30) => new()
    {
        id = id,
        costBase = 500,
        costFactor = 1.5,
        maxElitePieces = elitePieces,
        maxMasterPieces = masterPieces,
        rank = RankA,
        eliteRank = RankSPlus,
        masterRank = RankSS,
        unlockAlready = owned,
        talent = new Talent { id = id + "_talent" },
        eliteTalent = new Talent { id = id + "_elite_talent" },
        masterTalent = new Talent { id = id + "_master_talent" },
        trackCharacterEvent = new DictionaryEvent(),
        upgradeHeroEvent = new ShortDoubleEvent(),
    };

    public static Class Owned(string id, int level = 1)
    {
        var hero = Make(id);
        hero.Unlock("test");
        if (level > 1)
        {
            // An unlocked hero starts at level 1, so the step is one less than the target: level
            // 12 needs an upgrade of 11.
            hero.Upgrade(level - 1, true);
        }

        return hero;
    }
}
