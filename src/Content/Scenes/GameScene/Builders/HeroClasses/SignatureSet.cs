/*
 * Creates the whole set in the constructor, so a lookup through the indexer only reads and no
 * group is built on demand. The builders share one run context, and each of their build calls runs
 * once per set. The one ordering rule is that the staff builder must exist before the ally
 * builder, which takes it as an argument.
 */
using Stalwen.Content.Scenes.GameScene.Builders.Allies;
using Stalwen.Content.Scenes.GameScene.Builders.Signatures;

namespace Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;

/// <summary>Every signature skill group by id: the classes' own attacks, the summoned allies and the staff.</summary>
public sealed class SignatureSet
{
    private readonly Dictionary<string, SkillGroup> _signatures = [];

    public SignatureSet(RunBuildContext context, RunPickups pickups)
    {
        var swords = new SwordSignatures(context);
        var thrown = new ThrownSignatures(context);
        var casters = new CasterSignatures(context);
        var ground = new GroundSignatures(context);
        var staff = new StaffBuilder(context);
        // The allies receive the same staff builder that makes the stave throw below, so both work
        // from one instance.
        var allies = new AllyBuilder(context, pickups, staff);
        _signatures[SkillTable.SwordSlash] = swords.BuildSwordSlash();
        _signatures[SkillTable.SpreadSword] = swords.BuildSpreadSword();
        _signatures[SkillTable.ArcherArrow] = thrown.BuildArrows();
        _signatures[SkillTable.NinjaKunai] = thrown.BuildKunai();
        _signatures[SkillTable.InventorTurret] = new TurretSignature(context).Build();
        _signatures[SignatureTable.WizardMissile] = casters.BuildWizardMissiles();
        _signatures[SignatureTable.DruidBird] = casters.BuildDruidBirds();
        _signatures[SignatureTable.HerculesHand] = casters.BuildHerculesHands();
        _signatures[SignatureTable.BoulderFall] = ground.BuildBoulders();
        _signatures[SignatureTable.BlackHole] = ground.BuildBlackHoles();
        _signatures[SignatureTable.SnakeRicochet] = ground.BuildSnakes();
        _signatures[AllyTable.GolemSummon] = allies.BuildGolems();
        _signatures[AllyTable.Bear] = allies.BuildBear();
        _signatures[AllyTable.WukongBand] = allies.BuildWukongBand();
        _signatures[AllyTable.StaveThrow] = staff.BuildStaveThrow();
    }

    /// <summary>
    /// Hands back the stored group itself, the same object on each call. An id that was not
    /// registered throws KeyNotFoundException.
    /// </summary>
    public SkillGroup this[string id] => _signatures[id];
}
