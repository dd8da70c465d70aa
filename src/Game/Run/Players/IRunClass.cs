namespace Tarnwick.Run.Players;

/// <summary>
/// The hero's class as a run uses it: its id for the run's reports, and its talent, whose modifiers
/// go into the hero's stats each time they reset, come out again for the spin modes, and add their
/// bonuses at each level-up in the run. The hero classes answer it.
/// </summary>
public interface IRunClass
{
    string Id { get; }

    /// <summary>The class's stage: 0 base, 1 elite, 2 master.</summary>
    int Evolution { get; }

    void ActivateTalent();

    void ActivatePassive();

    void DeactiveTalent();

    void DeactivePassive();

    void OnCombatLevelUp();
}
