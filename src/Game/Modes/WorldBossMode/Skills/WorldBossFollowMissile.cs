/*
 * Adds steering to the straight flight of the base class: base.Tick moves the missile and may end
 * it, then this Tick may turn it for the next frame's move.
 */
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>A missile that turns towards the hero, at most <see cref="limitAngle"/> degrees per re-aim, re-aiming every <see cref="delayFrameRefllowTarget"/> + 1 frames.</summary>
public class WorldBossFollowMissile : WorldBossMissile
{
    public PlayerVariable? player;
    public float rorateDuration = 0.2f;
    public float limitAngle = 30f;
    public int delayFrameRefllowTarget = 5;

    private int _currentFrame;

    public override void Setup(Fight.WorldBoss owner)
    {
        base.Setup(owner);
        _currentFrame = 0;
    }

    public override void Tick()
    {
        base.Tick();
        // The active check matters because base.Tick may just have sent the missile back to its
        // pool.
        if (player?.Value is not { CanBeTargeted: true } hero || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (_currentFrame > 0)
        {
            _currentFrame--;
            return;
        }

        // From 5, five frames count down to 0 and the sixth turns again.
        _currentFrame = delayFrameRefllowTarget;
        var wanted = hero.HitPosition - Transform.Position;
        wanted.Y = 0f;
        if (wanted.LengthSquared() > 0f)
        {
            Transform.Rotation = Rotation.RotateTowards(Transform.Rotation, Rotation.LookRotation(wanted), limitAngle);
        }
    }
}
