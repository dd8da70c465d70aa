using Tarnwick.Bosses.SpinSwords;

namespace Tarnwick.Bosses.Core;

public partial class Boss
{
    /// <summary>The boss's sword ring of the spin fights, when it has one.</summary>
    public SkillBossSpinSwordPickup? skillSpin;

    /// <summary>This boss's own copy of <see cref="skillSpin"/>, from its last <see cref="SetUpSpinSkill"/>.</summary>
    public SkillBossSpinSwordPickup? RuntimeSpinSkill { get; private set; }

    /// <summary>Gives the boss a fresh copy of its ring, at the ring's configured start count.</summary>
    public void SetUpSpinSkill()
    {
        if (skillSpin == null)
        {
            return;
        }

        if (RuntimeSpinSkill is { Activated: true } old)
        {
            old.Deactivate();
        }

        RuntimeSpinSkill = skillSpin.Clone<SkillBossSpinSwordPickup>();
        RuntimeSpinSkill.Initialize();
        RuntimeSpinSkill.Activate(this);
    }
}
