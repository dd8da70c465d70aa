namespace Tarnwick.Telemetry.Reporting;

/// <summary>What a provider needs to know of the run being played; the run scene's content answers it.</summary>
public interface ILevelContext
{
    /// <summary>The game mode's member name: "Normal", "Tournament", "Challenge", "Endless", "WorldBoss", "TrialHero", "Spin", "CutScene" or "SpinEndless".</summary>
    string ModeName { get; }

    /// <summary>The level number of the mode's current chapter or boss level (1-based); 1 in the endless run; 0 where the mode has none.</summary>
    int CurrentLevel { get; }

    /// <summary>The run's battle id, empty outside a run.</summary>
    string BattleId { get; }
}
