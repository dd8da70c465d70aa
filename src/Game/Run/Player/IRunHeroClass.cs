namespace Tarnwick.Run.Players;

/// <summary>What the hero asks of its class during a run: its talent layer, the talent's passives and the per-level bonus.</summary>
public interface IRunHeroClass
{
    void ActivateTalent();

    void ActivatePassive();

    void DeactiveTalent();

    void DeactivePassive();

    /// <summary>The talent's bonuses for one more level in the run.</summary>
    void OnCombatLevelUp();
}
