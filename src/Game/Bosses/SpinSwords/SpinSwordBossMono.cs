using Tarnwick.Bosses.Minions;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Bosses.SpinSwords;

/// <summary>
/// The host of a boss's sword ring. Every boss ring hears every boss sword, so each handler passes a
/// step on only when the sword's boss is this ring's own.
/// </summary>
public class SpinSwordBossMono : SkillMono
{
    public void PickupSword(BossSwordPickupData data)
    {
        if (Mine(data) is { } ring)
        {
            ring.PickupSword(data.pickup!);
        }
    }

    public void DoneSetupOneSword(BossSwordPickupData data)
    {
        if (Mine(data) is { } ring)
        {
            ring.DoneSetupOneSword(data.pickup!);
        }
    }

    public void CheckMaxSword(BossSwordPickupData data)
    {
        if (Mine(data) is { } ring)
        {
            ring.CheckMaxSword(data.pickup!);
        }
    }

    public void SetSwordAnchorPosition(BossSwordPickupData data)
    {
        if (Mine(data) is { } ring)
        {
            ring.SetSwordAnchorPosition(data.pickup!);
        }
    }

    private SkillBossSpinSwordPickup? Mine(BossSwordPickupData data) =>
        Skill is SkillBossSpinSwordPickup ring && data.pickup != null && data.target != null && ReferenceEquals(data.target, ring.SkillOwner) ? ring : null;
}
