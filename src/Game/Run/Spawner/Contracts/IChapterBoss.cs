using Tarnwick.Core;
using Tarnwick.Run.Damage;

namespace Tarnwick.Run.Spawner;

/// <summary>The boss component of a boss template, as a boss step arms it and waits for its death.</summary>
public interface IChapterBoss : IDamageTaker
{
    /// <summary>Loads the kind's stats scaled by the factors (speed unscaled), its spin skill and its drop table.</summary>
    void Arm(BaseSO? stat, BaseSO? drop, float mulHP, float mulATK);

    void SetAgentEnable(bool enabled);

    void SetFence(IArenaFence? fence);
}
