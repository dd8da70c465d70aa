namespace Stalwen.Content.Equipment;

/// <summary>The tier effects the content gives items.</summary>
public enum TierEffect
{
    /// <summary>A bonus of <c>Value</c> (a share) to the stat while a boss fight lasts.</summary>
    BossFightBonus,

    /// <summary>One more bonus of <c>Value</c> (a share) every <c>Step</c> kills, at most <c>Count</c> times in a run.</summary>
    KillStacks,

    /// <summary>A skill of the item: a heal of <c>Value</c> of max HP every <c>Duration</c> seconds.</summary>
    HealSkill,
}
