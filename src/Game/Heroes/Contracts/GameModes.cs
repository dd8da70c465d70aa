using Tarnwick.Run.Launcher;

namespace Tarnwick.Heroes;

/// <summary>The run modes whose numbers the hero bonuses test.</summary>
public static class GameModes
{
    public const int Endless = (int)GameMode.Endless;
    public const int TrialHero = (int)GameMode.TrialHero;
    public const int Spin = (int)GameMode.Spin;
    public const int SpinEndless = (int)GameMode.SpinEndless;

    /// <summary>Artifacts and evolve runes give nothing in the endless and trial runs.</summary>
    public static bool AllowsArtifactsAndRunes(int mode) => mode is not (Endless or TrialHero);

    /// <summary>Equipment gives nothing in the endless, trial and spin runs.</summary>
    public static bool AllowsEquipment(int mode) => mode is not (Endless or TrialHero or Spin or SpinEndless);
}
