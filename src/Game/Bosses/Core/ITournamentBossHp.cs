namespace Tarnwick.Bosses.Core;

/// <summary>A gauntlet level that remembers how much HP its boss has left from earlier fights.</summary>
public interface ITournamentBossHp
{
    float CurrentBossHp { get; }
}
