namespace Stalwen.Content.Equipment;

/// <summary>The tier effects the content gives items.</summary>
public enum TierEffect
{
    /// <summary>A bonus of <c>Value</c> (a share) to the stat while a boss fight lasts; the text may show it in percent ({0}).</summary>
    BossFightBonus,

    /// <summary>One more bonus of <c>Value</c> (a share) every <c>Step</c> kills, at most <c>Count</c> times in a run.</summary>
    KillStacks,

    /// <summary>A skill of the item: a heal of <c>Value</c> of max HP every <c>Duration</c> seconds.</summary>
    HealSkill,

    /// <summary>A bonus of <c>Value</c> to the stat for <c>Duration</c> seconds after an evade, one burst at a time.</summary>
    EvadeBurst,

    /// <summary>A bonus of <c>Value</c> to the stat for every <c>Step</c> percent of max HP lost.</summary>
    HpLostBonus,

    /// <summary>A heal of <c>Value</c> of max HP every <c>Step</c> kills.</summary>
    KillHeal,

    /// <summary>A skill of the item: every <c>Duration</c> seconds a shield that adds <c>Value</c> to the stat for <c>Count</c> seconds.</summary>
    ShieldSkill,

    /// <summary>A skill of the item: a stack of <c>Value</c> to the stat for every <c>Duration</c> seconds untouched, up to <c>Count</c>.</summary>
    UntouchedSkill,

    /// <summary><c>Count</c> levels at once when a boss arrives.</summary>
    BossLevels,

    /// <summary>A bonus of <c>Value</c> to the stat while the item is worn.</summary>
    FlatBonus,

    /// <summary>A bonus growing from nothing at <c>Step</c> percent of max HP to <c>Value</c> at <c>Count</c> percent, and on above.</summary>
    HpRangeBonus,

    /// <summary>A bonus of <c>Value</c> to the stat for <c>Duration</c> seconds after a revive, one burst at a time.</summary>
    ReviveBurst,

    /// <summary>A bonus of <c>Value</c> to the stat for <c>Duration</c> seconds after every level-up; bursts overlap and stack.</summary>
    LevelUpBurst,

    /// <summary><c>Value</c> added to the stat for every combined skill of the run (twice <c>Value</c> in the world boss run).</summary>
    CombinedSkills,

    /// <summary>The signature skill starts the run at a random level from <c>Step</c> to <c>Count</c>; not in the gauntlet.</summary>
    RandomSkillLevel,

    /// <summary>The first lethal hit of a run turns into <c>Duration</c> seconds of immortality, with <c>Value</c> to the stat while it lasts.</summary>
    ImmortalBurst,

    /// <summary>A bonus of <c>Value</c> to the stat, twice <c>Value</c> while the chosen hero is of rank S.</summary>
    RankSBonus,

    /// <summary>A bonus of <c>Value</c> to the stat once more than one hero of rank S is unlocked.</summary>
    RankSCollection,

    /// <summary><c>Count</c> more boss hits blocked in every boss fight; the blocks spent come back when it ends.</summary>
    BossBlocks,

    /// <summary>A heal of <c>Value</c> of max HP at every ultimate.</summary>
    UltimateHeal,
}
