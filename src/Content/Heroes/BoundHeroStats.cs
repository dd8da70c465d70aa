namespace Stalwen.Content.Heroes;

/// <summary>
/// A stat block for the rebuild that first points the hero, artifact and rune bonuses at the block
/// in use, so a rebuild for another hero's block never adds them to the one before.
/// </summary>
public sealed class BoundHeroStats(IHeroStatBlock inner, Func<PlayerStat?> block, HeroProgress progress) : IHeroStatBlock
{
    public Stat? OwnHeroStatBonus => inner.OwnHeroStatBonus;

    public Stat? EveryHeroReachLevel30StatBonus => inner.EveryHeroReachLevel30StatBonus;

    public void ResetStats()
    {
        progress.Bind(block());
        inner.ResetStats();
    }
}
