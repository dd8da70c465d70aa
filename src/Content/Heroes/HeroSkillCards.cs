namespace Stalwen.Content.Heroes;

/// <summary>
/// Home's copies of the skills a hero starts every run with: the same groups, levels and pictures the
/// run builds, without what fights (home only shows them). The run builds its own working groups.
/// </summary>
public static class HeroSkillCards
{
    /// <summary>The hero's starting groups in the run's order: its signature, then its second skill if it has one.</summary>
    public static SkillGroup[] For(HeroDefinition hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return hero.SecondSkill is { } second ? [Card(hero.Signature), Card(second)] : [Card(hero.Signature)];
    }

    /// <summary>How many levels the run gives a starting skill; an id no hero starts with is refused.</summary>
    public static int Levels(string id) => id switch
    {
        SkillTable.SwordSlash or SkillTable.SpreadSword => SkillTable.Slash.Length,
        SkillTable.ArcherArrow => SkillTable.Arrow.Length,
        SkillTable.NinjaKunai => SkillTable.Kunai.Length,
        SkillTable.InventorTurret => TurretTable.Levels.Length,
        SignatureTable.WizardMissile => SignatureTable.Wizard.Length,
        SignatureTable.DruidBird => SignatureTable.Druid.Length,
        SignatureTable.HerculesHand => SignatureTable.Hercules.Length,
        SignatureTable.BoulderFall => SignatureTable.Boulders.Length,
        SignatureTable.BlackHole => SignatureTable.BlackHoles.Length,
        SignatureTable.SnakeRicochet => SignatureTable.Snakes.Length,
        AllyTable.GolemSummon => AllyTable.GolemSlam.Length,
        AllyTable.WukongBand => AllyTable.Band.Length,

        // The second skills are one level each.
        SignatureTable.IceArmour or SignatureTable.DragonDrum or SignatureTable.PalmStrike or AllyTable.Bear or AllyTable.StaveThrow => 1,
        _ => throw new ArgumentException($"No hero starts with the skill '{id}'.", nameof(id)),
    };

    private static SkillGroup Card(string id)
    {
        var icon = SkillArt.IconOf(id);
        var group = new SkillGroup
        {
            id = id,
            Name = id,
            type = SkillType.ActivePhysic,
            skills = [.. Enumerable.Range(0, Levels(id)).Select(i => new Skill { id = $"{id}_{i}", Name = $"{id}_{i}", icon = icon })],
        };
        group.Initialize();
        return group;
    }
}
