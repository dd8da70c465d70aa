namespace Tarnwick.Playthroughs;

/// <summary>What a whole career came to.</summary>
public sealed record CareerSummary(IReadOnlyList<CareerLine> Lines, int LongestStall, int DaysPlayed, int DuoSkillsMet, int LegendaryItems, int SetBonusesMet)
{
    /// <summary>Why the career ended before its runs were played, or null.</summary>
    public string? Stopped { get; init; }

    /// <summary>Item levels and hero levels bought over the career.</summary>
    public int ItemLevels { get; init; }

    public int HeroLevels { get; init; }

    /// <summary>Merges made and super supplies opened over the career.</summary>
    public int Merges { get; init; }

    public int SuppliesOpened { get; init; }

    public int Victories => Lines.Count(l => l.Outcome == "victory");

    public int Chapter => Lines.Count > 0 ? Lines[^1].Chapter : 1;

    public double Power => Lines.Count > 0 ? Lines[^1].Power : 0;

    /// <summary>The special modes that were played, each with its wins and runs, in the order first played.</summary>
    public string ModesPlayed
    {
        get
        {
            var modes = Lines.Where(l => l.Mode != "road").GroupBy(l => l.Mode)
                .Select(g => string.Create(CultureInfo.InvariantCulture, $"{g.Key} {g.Count(l => l.Outcome == "victory")}/{g.Count()}")).ToList();
            return modes.Count > 0 ? string.Join(" / ", modes) : "-";
        }
    }

    public string Text => string.Create(
        CultureInfo.InvariantCulture,
        $"career: {Lines.Count} runs over {DaysPlayed} days, {Victories} victories, chapter {Chapter}, power {Power:0}, modes {ModesPlayed}, longest stall {LongestStall} runs, item levels bought {ItemLevels}, hero levels bought {HeroLevels}, merges {Merges}, supplies opened {SuppliesOpened}, duo skills met {DuoSkillsMet}, legendary items {LegendaryItems}, set bonuses met {SetBonusesMet}{(Stopped == null ? string.Empty : ", stopped: " + Stopped)}");
}
