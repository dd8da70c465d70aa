using Tarnwick.Home.Effects;
using Tarnwick.Modes.WorldBossMode.Fight;

namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>Starts the rune's turns over again each time its pooled shot is launched by the boss.</summary>
public sealed class MissileRuneLaunch : Component, IWorldBossMissile
{
    public RotationSetter? spin;

    public void Setup(WorldBoss boss) => spin?.Launch();
}
