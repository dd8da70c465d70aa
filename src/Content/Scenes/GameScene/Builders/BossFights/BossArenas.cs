using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Bosses.Traps;
using Tarnwick.Run.Fences;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// The fenced arenas of boss steps: the plain fence with the traps dropped in it, and the arena with
/// hazards: stone fists that punch from its west wall when the
/// hero walks by, acid pools and slowing webs on its floor. They stand and go with the fence, and
/// every one of them touches the hero only.
/// </summary>
public sealed class BossArenas(RunBuildContext context) : ContentBuilder(context)
{
    private readonly TemplateCache _made = new();

    /// <summary>The fence of a fenced boss step: logs all round a 36 by 36 arena that keeps the fight in.</summary>
    public Fence ArenaFence => _made.Made("fence", () => BuildFence("arena_fence"));

    private Fence BuildFence(string name)
    {
        const float side = 36f;
        var template = GameObject.CreateTemplate(name);
        var fence = Tick(template.AddComponent<Fence>());
        fence.size = side;
        fence.widthHeight = new Vector2(side, side);
        fence.bossFenceRect = Run.BossFenceRect;
        for (var i = 0; i < 4 * 12; i++)
        {
            var along = ((i % 12) + 0.5f) / 12f * side - (side / 2f);
            var at = (i / 12) switch
            {
                0 => new Vector3(along, 0f, side / 2f),
                1 => new Vector3(along, 0f, -side / 2f),
                2 => new Vector3(side / 2f, 0f, along),
                _ => new Vector3(-side / 2f, 0f, along),
            };
            var item = new GameObject("log");
            item.Transform.SetParent(template.Transform, false);
            item.Transform.LocalPosition = at;
            var log = Tick(item.AddComponent<FenceLog>());
            log.log = Sprite(item, "body", MinionArt.FenceLog, new Vector2(1.2f, 2.4f), false, 4).GameObject;
            log.shadow = Sprite(item, "shadow", BossArt.Scorch, new Vector2(1.6f, 1.6f), true, -6).GameObject;
        }

        return fence;
    }

    /// <summary>Lays traps round the arena's centre when the fight starts and more every few seconds.</summary>
    public FenceDropper TrapDropper => _made.Made("trap_dropper", () =>
    {
        var template = GameObject.CreateTemplate("trap_dropper");
        var dropper = Tick(template.AddComponent<FenceDropper>());
        dropper.bossFenceRect = Run.BossFenceRect;
        dropper.dropInterval = 7f;
        var trapTemplate = GameObject.CreateTemplate("arena_trap");
        trapTemplate.AddComponent<SphereCollider>().Radius = 0.9f;
        var trap = Tick(trapTemplate.AddComponent<Trap>());
        trap.aliveTime = 25f;
        Sprite(trapTemplate, "visual", MinionArt.Trap, new Vector2(1.8f, 1.8f), true, 1);
        dropper.dropItems = [trap];
        return dropper;
    });


    /// <summary>Where the fists' sockets sit along the west wall (z), each punching east across the arena.</summary>
    private static readonly float[] FistRows = [-10f, 0f, 10f];

    private static readonly Vector3[] AcidPools = [new(-7f, 0f, -12f), new(9f, 0f, 9f)];

    private static readonly Vector3[] Webs = [new(8f, 0f, -9f), new(-9f, 0f, 9f)];

    public Fence HazardArena => _made.Made("hazard_arena", () =>
    {
        var fence = BuildFence("hazard_arena");
        var side = fence.widthHeight.X;
        foreach (var z in FistRows)
        {
            PunchTrap(fence.GameObject, new Vector3((-side / 2f) + 0.8f, 0f, z));
        }

        foreach (var at in AcidPools)
        {
            var pool = Hazard<AcidArea>(fence.GameObject, "acid_pool", at, 2f);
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
        where T : Tarnwick.Framework.Core.BaseMono, new()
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
        fist.Transform.LocalPosition = new Vector3(Tarnwick.Bosses.Traps.PunchTrap.TransStartPos, 0f, 0f);
        var reach = fist.AddComponent<SphereCollider>();
        reach.Radius = Tarnwick.Bosses.Traps.PunchTrap.Height / 2f;
        fist.AddComponent<PunchTrapFist>().trap = trap;
        trap.handTrans = fist.Transform;
        trap.handSprite = Sprite(fist, "look", HazardArt.Fist, new Vector2(Tarnwick.Bosses.Traps.PunchTrap.StartWidth, Tarnwick.Bosses.Traps.PunchTrap.Height), true, -4, 0.04f);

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
