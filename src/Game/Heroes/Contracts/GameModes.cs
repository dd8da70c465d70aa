namespace Tarnwick.Heroes;

/// <summary>The run modes whose numbers the hero bonuses test.</summary>
public static class GameModes
{
    public const int Endless = 3;
    public const int TrialHero = 5;
    public const int Spin = 6;
    public const int SpinEndless = 8;

    /// <summary>Artifacts and evolve runes give nothing in the endless and trial runs.</summary>
    public static bool AllowsArtifactsAndRunes(int mode) => mode is not (Endless or TrialHero);

    /// <summary>Equipment gives nothing in the endless, trial and spin runs.</summary>
    public static bool AllowsEquipment(int mode) => mode is not (Endless or TrialHero or Spin or SpinEndless);
}
