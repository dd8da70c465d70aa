/*
 * Builds the wizard's missile group, with one skill for each row of SignatureTable.Wizard. The
 * templates are made first, a missile that carries its fragment and its burst effect, and then the
 * levels that throw it.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Skills;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private SkillGroup BuildWizardMissiles()
    {
        // The template's visual comes back through the out parameter, because the missile needs
        // its own reference to it; the fragment's is discarded.
        var missile = SignaturePart<WizardThrowMissile>("wizard_missile", 0.35f, ClassArt.WizardMissile, new Vector2(0.8f, 0.8f), out var visual);
        missile.visual = visual;
        // The fragment hangs on the missile template, so the levels share it and set only its
        // count, angle and damage.
        missile.despawnMissle = SignaturePart<WizardDespawnMissile>("wizard_fragment", 0.2f, ClassArt.WizardFragment, new Vector2(0.4f, 0.4f), out _);
        missile.fx = SkillLooks.Burst("wizard_burst", ClassArt.ArcaneSpark, SkillArt.PopRing, new Color(0.75f, 0.55f, 1f), 10, 0.35f, new Color(0.7f, 0.5f, 1f, 0.7f));

        var group = new SkillGroup { Name = SignatureTable.WizardMissile, id = SignatureTable.WizardMissile, type = SkillType.ActivePhysic };
        group.skills = [.. SignatureTable.Wizard.Select((level, i) => new SkillWizardThrowMissile
        {
            Name = $"{SignatureTable.WizardMissile}_{i}",
            id = $"{SignatureTable.WizardMissile}_{i}",
            title = "Arcane Missiles",
            desc = "Magic missiles that burst into sparks where they strike.",
            pools = Pools,
            skillMonoPrefab = Runner,
            throwMissile = missile,
            cooldown = level.Cooldown,
            waves = level.Waves,
            missiles = level.Missiles,
            missileDmgMult = level.DamageMult,
            despawnCount = level.Fragments,
            despawnAngle = level.FragmentAngle,
            despawnDmgMult = level.FragmentDamageMult,
            penetration = level.Penetration,
            missileSpeed = level.Speed,
            missileAliveTime = level.AliveTime,
        })];
        // Runs after the skills are assigned, so the group never initializes with an unfilled
        // list.
        group.Initialize();
        return group;
    }
}
