/*
 * Adds the world-boss fight's HUD and result popup to the run's stack, fills them from the run's
 * and the content's objects, and hands both to the controller.
 */
using Tarnwick.Modes.WorldBossMode.Screens;
using Tarnwick.RunScreens.Controller;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>The world-boss fight's screens on the run's stack: its HUD, shown in place of the run's, and its result screen.</summary>
public static class WorldBossScreens
{
    public static void Build(Transform stack, GamePopupController controller, FlowAssets flow, RunAssets run, RunContent content)
    {
        var hud = StackPopups.Add<WorldBossGameplayPopup>(stack, "WorldBossGameplayPopup", flow);
        hud.enemies = run.Enemies;
        hud.seasonDamage = content.WorldBoss.totalDamage;
        // The result popup below reads this same property, so the damage counted during the fight
        // and the damage shown at its end share one source; rewire both together.
        hud.damageRealtime = content.WorldBossFightDamage;
        hud.currentBossHp = content.WorldBossHp;
        hud.gameTime = run.Clock;
        hud.maxTime = content.WorldBossMaxTime;
        controller.worldBossHud = hud;

        var result = StackPopups.Add<WorldBossWinPopup>(stack, "WorldBossWinPopup", flow);
        result.player = run.Hero;
        result.loadingSceneEvent = flow.LoadingScreenEvent;
        result.damageDealed = content.WorldBossFightDamage;
        result.eventData = content.WorldBoss;
        controller.worldBossWinPopup = result;
    }
}
