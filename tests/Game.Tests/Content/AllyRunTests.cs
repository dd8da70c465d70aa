using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Bosses.Allies;
using Tarnwick.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills;

namespace Stalwen.Game.Tests.Content;

/// <summary>The summoners inside a real run scene: their allies stand beside them and their hits count for their skills.</summary>
public sealed class AllyRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    private (Player Hero, SkillManager Board) Open(string hero)
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, hero);
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var player = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        return (player, (SkillManager)player.skillManager!);
    }

    [Fact]
    public void The_golemancer_fights_beside_its_golem_and_its_bear()
    {
        var (hero, board) = Open("golemancer");
        var golems = board.activeSkillGroup!.Single(g => g.id == AllyTable.GolemSummon);
        var bears = board.activeSkillGroup!.Single(g => g.id == AllyTable.Bear);
        var golem = ((SkillGolemSummon)golems.skills.Single(s => s.Activated)).Golem!;
        var bear = ((SkillVoliobear)bears.skills.Single(s => s.Activated)).Voliobear!;

        _setup.Frames.Step(60 * 20);

        Assert.Same(hero, golem.Owner);
        Assert.Same(hero, bear.Caster);
        Assert.True(golems.DamageSended > 0d, "the golem's slams were credited to its skill");
        Assert.True(bears.DamageSended > 0d, "the bear's swings were credited to its skill");
        Assert.True(hero.Alive);
    }

    [Fact]
    public void Wukong_fights_beside_its_companions_and_strikes_with_the_giant_staff()
    {
        var (hero, board) = Open("wukong");
        var band = board.activeSkillGroup!.Single(g => g.id == AllyTable.WukongBand);
        var level = (SkillWukongSummonAllien)band.skills.Single(s => s.Activated);

        _setup.Frames.Step(60 * 20);

        Assert.Equal(2, level.Alliens.Count);
        Assert.All(level.Alliens, c => Assert.Same(hero, c.Wukong));
        Assert.True(level.skill!.Activated);
        Assert.True(band.DamageSended > 0d, "the band's and the staff's hits were credited to the band");
        Assert.True(board.activeSkillGroup!.Single(g => g.id == AllyTable.StaveThrow).DamageSended > 0d);
    }
}
