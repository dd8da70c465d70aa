using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Players;

/// <summary>What the sword rings of the spin fights need of the hero: its spin form, its sword size and how often its knocked-out swords stay on the ground.</summary>
public interface ISpinSwordHero : ISkillCaster
{
    /// <summary>Chance, 0 to 1, that one of the hero's swords lies on the ground again after a clash.</summary>
    float DropSwordRate { get; }

    float PlayerSwordSize { get; }

    void DoTransformSpin();

    void DoStopTransformSpin();

    void AddActionToSwordSizeStat(Action<float, float> listener);

    void RemoveActionSwordSizeStat(Action<float, float> listener);
}
