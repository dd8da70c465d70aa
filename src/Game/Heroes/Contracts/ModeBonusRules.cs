using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Heroes.Contracts;

/// <summary>Which of the hero's own bonuses a run mode lets count.</summary>
public static class ModeBonusRules
{
    /// <summary>Artifacts and evolve runes give nothing in the endless and trial runs.</summary>
    public static bool AllowsArtifactsAndRunes(this GameMode mode) => mode is not (GameMode.Endless or GameMode.TrialHero);

    /// <summary>Equipment gives nothing in the endless, trial and spin runs.</summary>
    public static bool AllowsEquipment(this GameMode mode) => mode is not (GameMode.Endless or GameMode.TrialHero or GameMode.Spin or GameMode.SpinEndless);
}
