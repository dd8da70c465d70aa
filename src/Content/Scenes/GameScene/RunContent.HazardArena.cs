using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.Bosses;
using Tarnwick.Run.Fences;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The fenced arena of a boss step with hazards: stone fists that punch from its west wall when the
/// hero walks by, acid pools and slowing webs on its floor. They stand and go with the fence, and
/// every one of them touches the hero only.
/// </summary>
public sealed partial class RunContent
{
    /// <summary>Where the fists' sockets sit along the west wall (z), each punching east across the arena.</summary>
    private static readonly float[] FistRows = [-10f, 0f, 10f];

    private static readonly Vector3[] AcidPools = [new(-7f, 0f, -12f), new(9f, 0f, 9f)];

    private static readonly Vector3[] Webs = [new(8f, 0f, -9f), new(-9f, 0f, 9f)];

    private Fence HazardArena => Made("hazard_arena", () =>
    {
        var fence = BuildFence("hazard_arena");
        var side = fence.widthHeight.X;
        foreach (var z in FistRows)
        {
            PunchTrap(fence.GameObject, new Vector3((-side / 2f) + 0.8f, 0f, z));
        }

        foreach (var at in AcidPools)
        {
            var pool = Hazard<AxitArea>(fence.GameObject, "acid_pool", at, 2f);
            Sprite(pool.GameObject, "look", HazardArt.Acid, new Vector2(4.2f, 4.2f), true, -5, 0.02f);
        }

        foreach (var at in Webs)
        {
            var web = Hazard<SlowDownElement>(fence.GameObject, "web", at, 3f);
            Sprite(web.GameObject, "look", HazardArt.Web, new Vector2(6.2f, 6.2f), true, -5, 0.02f);
        }

        return fence;
    });

    private T Hazard<T>(GameObject arena, string name, Vector3 at, float radius)
        where T : Tarnwick.Core.BaseMono, new()
    {
        var holder = new GameObject(name) { Layer = RunLayers.EnemyHits };
        holder.Transform.SetParent(arena.Transform, false);
        holder.Transform.LocalPosition = at;
        holder.AddComponent<SphereCollider>().Radius = radius;
        return Tick(holder.AddComponent<T>());
    }

    /// <summary>A fist on an arm in a socket: the arm stretches from the socket to the fist as it punches.</summary>
    private void PunchTrap(GameObject arena, Vector3 at)
    {
        var socket = new GameObject("punch_trap");
        socket.Transform.SetParent(arena.Transform, false);
        socket.Transform.LocalPosition = at;
        var trap = Tick(socket.AddComponent<PunchTrap>());
        trap.playerVariable = Run.Hero;
        trap.activateInterval = 3f;
        trap.firstActiveDistance = 5f;
        var hole = socket.AddComponent<ShapeRenderer>();
        hole.Shape = ShapeKind.Quad;
        hole.Size = new Vector3(1.6f, 0.01f, 3f);
        hole.Color = HazardArt.Socket;
        hole.SortingOrder = -6;

        var handle = new GameObject("handle");
        handle.Transform.SetParent(socket.Transform, false);
        var bar = new GameObject("bar");
        bar.Transform.SetParent(handle.Transform, false);
        bar.Transform.LocalPosition = new Vector3(0.5f, 0.02f, 0f);
        var barLook = bar.AddComponent<ShapeRenderer>();
        barLook.Shape = ShapeKind.Quad;
        barLook.Size = new Vector3(1f, 0.01f, 0.9f);
        barLook.Color = HazardArt.Socket;
        barLook.SortingOrder = -5;
        trap.handle = handle.Transform;

        var fist = new GameObject("fist") { Layer = RunLayers.EnemyHits };
        fist.Transform.SetParent(socket.Transform, false);
        fist.Transform.LocalPosition = new Vector3(Tarnwick.Bosses.PunchTrap.TransStartPos, 0f, 0f);
        var reach = fist.AddComponent<SphereCollider>();
        reach.Radius = Tarnwick.Bosses.PunchTrap.Height / 2f;
        fist.AddComponent<PunchTrapFist>().trap = trap;
        trap.handTrans = fist.Transform;
        trap.handSprite = Sprite(fist, "look", HazardArt.Fist, new Vector2(Tarnwick.Bosses.PunchTrap.StartWidth, Tarnwick.Bosses.PunchTrap.Height), true, -4, 0.04f);

        var dust = new GameObject("smoke");
        dust.Transform.SetParent(fist.Transform, false);
        var smoke = dust.AddComponent<ParticleSystem>();
        smoke.Picture = SkillArt.Smoke;
        smoke.Color = new Color(0.75f, 0.7f, 0.62f, 0.8f);
        smoke.EndColor = smoke.Color.WithAlpha(0f);
        smoke.Burst = 10;
        smoke.EmissionRate = 0f;
        smoke.Duration = 0.05f;
        smoke.MinLifetime = 0.3f;
        smoke.MaxLifetime = 0.6f;
        smoke.MinSpeed = 1f;
        smoke.MaxSpeed = 3f;
        smoke.Radius = 1f;
        trap.smoke = smoke;
    }
}
