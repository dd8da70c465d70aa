namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>Everything the world boss spawns that hits: it learns its boss when spawned.</summary>
public interface IWorldBossMissile
{
    void Setup(WorldBoss boss);
}
