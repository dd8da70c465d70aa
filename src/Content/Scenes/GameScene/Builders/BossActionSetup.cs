namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>What every boss action shares, a boss's or an ally's: its name, host, cooldown and reach.</summary>
public static class BossActionSetup
{
    public static T Named<T>(RunBuildContext context, string name, T action, float cooldown, float min, float max)
        where T : BossAction
    {
        action.Name = name;
        action.id = name;
        action.pools = context.Pools;
        action.skillMonoPrefab = context.Runner;
        action.cooldown = cooldown;
        action.canReduceCooldown = false;
        action.minDistance = min;
        action.maxDistance = max;
        return action;
    }
}
