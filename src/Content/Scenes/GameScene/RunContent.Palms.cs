/*
 * Builds the palm strike as a skill group with a single level. The first read of PalmStrikeGroup
 * runs BuildPalmStrike and stores the result in _palmStrike, so later reads return that same
 * instance and its id stays tied to one object.
 */
using Stalwen.Content.Skills;
using Tarnwick.ClassSkills;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private SkillGroup? _palmStrike;

    /// <summary>The palm strike Hercules starts with beside his thrown hands; one group for the run.</summary>
    private SkillGroup PalmStrikeGroup => _palmStrike ??= BuildPalmStrike();

    private SkillGroup BuildPalmStrike()
    {
        var group = new SkillGroup { Name = SignatureTable.PalmStrike, id = SignatureTable.PalmStrike, type = SkillType.ActivePhysic };
        group.skills =
        [
            new SkillPalmStrike
            {
                // The suffix is the zero-based level index, the same scheme the other skill groups
                // here use for their levels.
                Name = $"{SignatureTable.PalmStrike}_0",
                id = $"{SignatureTable.PalmStrike}_0",
                title = "Palm Strike",
                desc = "Palms strike the foes nearest you one after another.",
                pools = Pools,
                skillMonoPrefab = Runner,
                strikePrefab = SkillLooks.PalmStrike,
                particleSystems = [SkillLooks.PalmDust],
                cooldown = 5f,
                count = 3,
                physicDamageMult = 2f,
                radius = 1.2f,
                scale = 1.2f,
            },
        ];
        // Runs last, when the level array is already assigned.
        group.Initialize();
        return group;
    }
}
