using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.DataStorage;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

public sealed class EquipmentRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void In_a_run_worn_uncommon_gloves_lift_the_heros_attack_for_the_boss_fight_only()
    {
        GameSceneTestSetup.PastTheFirstStart();
        const string Gloves = "leather_gloves_uncommon";
        GameData.Set(Gloves + "_max_index", 1);
        GameData.Set(Gloves + "_0_appeared", true);
        GameData.Set(Gloves + "_0_equiped", true);
        GameData.Save();
        var world = _setup.OpenRun(9);
        _setup.Frames.Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var attack = run.Hero.Value!.stat.physicDamage;
        var worn = attack.CombatValue;

        run.BossBegin.Raise();
        Assert.Equal(worn * 1.15f, attack.CombatValue, 3);
        run.BossEnd.Raise();
        Assert.Equal(worn, attack.CombatValue, 3);
    }
}
