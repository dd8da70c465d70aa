using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// The host of a sword ring. The hero's host template binds listeners of the swords' pickup events to
/// these handlers, which hand each step to the ring it runs; a host without such listeners (an
/// enemy's) takes no lying swords.
/// </summary>
public class SpinSwordMono : SkillMono
{
    private SkillSpinSwordPickup? Ring => Skill as SkillSpinSwordPickup;

    public void CheckMaxSword(SwordPickupData data)
    {
        if (data.pickup != null)
        {
            Ring?.CheckMaxSword(data.pickup);
        }
    }

    public void SetAnchorPosition(SwordPickupData data)
    {
        if (data.pickup != null)
        {
            Ring?.SetSwordAnchorPosition(data.pickup);
        }
    }

    public void AddSword(SwordPickupData data)
    {
        if (data.pickup != null)
        {
            Ring?.PickupSword(data.pickup);
        }
    }

    public void DoneSetupSword(SwordPickupData data)
    {
        if (data.pickup != null)
        {
            Ring?.DoneSetupOneSword(data.pickup);
        }
    }

    public void PickupEliteSword() => Ring?.PickupEliteSword();
}
