using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content;

/// <summary>The claws, slashes, beams, novas, whirlwinds, slams, drums, drones and the great axe inside a real run.</summary>
public sealed class EarthAndSpiritRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    // The drum beats once at the hero a little after it is dropped; held with all the others, which
    // clear the ground round the hero, whether a foe stands there at a beat is the seed's luck.
    [InlineData(0, "dragon_claw ghost_sword energy_beam drones earthquake frost_nova tempest great_axe")]
    [InlineData(0, "war_drum")]
    [InlineData(SkillGroup.EvolutionIndex, "energy_beam frost_nova drones")]
    public void Each_skill_held_by_the_knight_hits_the_run_s_enemies_for_its_own_group(int level, string only)
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "knight");
        GameSceneTestSetup.AnnouncedSkillsOf();
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        var board = (SkillManager)hero.skillManager!;
        string[] ids = [DragonAndSpiritTable.DragonClaw, DragonAndSpiritTable.WarDrum, DragonAndSpiritTable.GhostSword, DragonAndSpiritTable.EnergyBeam, DragonAndSpiritTable.Drones,
            EarthAndFrostTable.Earthquake, EarthAndFrostTable.FrostNova, EarthAndFrostTable.Tempest, EarthAndFrostTable.GreatAxe];
        var groups = ids.Where(id => only.Length == 0 || only.Split(' ').Contains(id)).Select(id => board.AllGroups.Single(g => g.id == id)).ToList();
        foreach (var group in groups)
        {
            group.skills[level].Activate(hero);
        }

        for (var i = 0; i < 60 * 25 && groups.Any(g => g.DamageSended <= 0d); i++)
        {
            _setup.Frames.Step(1);
        }

        Assert.All(groups, g => Assert.True(g.DamageSended > 0d, $"{g.id} dealt no damage"));
    }
}
