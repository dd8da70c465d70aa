#if DEBUG
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Cheats;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Cheats;

/// <summary>The run's cheat panel, pressed through its own buttons inside a real run.</summary>
public sealed class RunCheatPanelTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Immortality_keeps_the_hero_whole_with_the_panel_shut_and_speed_experience_and_revive_cheats_act_on_the_run()
    {
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        var buttons = GameSceneTestSetup.Find<CheatTool>(world).GameObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => b.GetComponentInChildren<Text>(includeInactive: true) is not null)
            .ToDictionary(b => b.GetComponentInChildren<Text>(includeInactive: true)!.Value);
        void Press(string label) => Assert.True(buttons[label].Press(), label);

        Press("CH");
        Press("immortal");
        Press("CLOSE");
        hero.stat.hp.Value = 1f;
        _setup.Frames.Step(2);
        Assert.Equal(hero.stat.maxHp.CombatValue, hero.stat.hp.Value);
        Assert.True(hero.stat.block.CombatValue >= 1f);

        Press("CH");
        Press("x5 speed");
        Assert.Equal(5f, world.Time.TimeScale);
        Press("x5 speed");
        Assert.Equal(1f, world.Time.TimeScale);
        Press("no level-up");
        Assert.Equal(-1_000_000_000f, hero.stat.exp.Value);
        var revives = hero.Revive;
        Press("+1 revive");
        Press("+1 revive");
        Assert.Equal(revives + 2, hero.Revive);

        Press("immortal");
        hero.stat.hp.Value = 1f;
        _setup.Frames.Step(2);
        Assert.True(hero.stat.hp.Value < hero.stat.maxHp.CombatValue);
    }
}
#endif
