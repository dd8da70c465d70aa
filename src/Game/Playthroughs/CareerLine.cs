namespace Tarnwick.Playthroughs;

/// <summary>One run of a career as its line reports it: what was played, how it ended, and the player's state after the visit home that followed.</summary>
/// <param name="Number">The run's place in the career, from 1.</param>
/// <param name="Mode">"road" or a special mode's name.</param>
/// <param name="Entry">The chapter, level or map the run played.</param>
/// <param name="Outcome">"victory", "defeat" or "unfinished".</param>
/// <param name="Chapter">The furthest main chapter open after the run, from 1.</param>
/// <param name="Day">The career's day the run ended on, from 1.</param>
public sealed record CareerLine(int Number, string Mode, string Entry, string Outcome, double Power, double Gold, double Gems, double Energy, int Chapter, int Day)
{
    public string Text => string.Create(
        CultureInfo.InvariantCulture,
        $"career: run {Number} day {Day} {Mode} {Entry} {Outcome}, power {Power:0}, gold {Gold:0}, gems {Gems:0}, energy {Energy:0}, chapter {Chapter}");
}
