using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Physics.Shapes;
using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>A sync whose roots are refreshed on several cores must leave the engine as one core does.</summary>
public sealed class SplitSyncTests
{
    public static TheoryData<int> Cores => [2, 5];

    [Theory]
    [MemberData(nameof(Cores))]
    public void Queries_after_syncs_on_several_cores_find_what_one_core_finds(int cores)
    {
        var alone = Play(new WorkerTeam(1));
        using var team = new WorkerTeam(cores);
        var split = Play(team);
        Assert.Equal(alone, split);
    }

    [Fact]
    public void Freed_records_closed_up_soon_or_left_open_give_the_same_queries()
    {
        var closed = Play(new WorkerTeam(1), minHolesToCompact: 1);
        var open = Play(new WorkerTeam(1), minHolesToCompact: int.MaxValue);
        Assert.Equal(closed, open);
    }

    // Moves, frees and adds colliders between syncs (so records are freed and compacted), with roots
    // of each kind (plain, centred, turned and centred) and children, and logs what queries find after each.
    private static List<string> Play(WorkerTeam team, int minHolesToCompact = 64)
    {
        var random = new Random(11);
        _ = new World(11);
        var engine = PhysicsEngine.Of(World.Current!);
        engine.Team = team;
        engine.MinCollidersPerCore = 8;
        engine.MinHolesToCompact = minHolesToCompact;
        engine.WarmUpFrom = 0;
        var colliders = RandomColliderScene.Build(random, 200);
        for (var i = 0; i < 100; i++)
        {
            var body = PhysicsScene.Sphere("R" + i, new Vector3(RandomColliderScene.Range(random, -30f, 30f), 0f, RandomColliderScene.Range(random, -30f, 30f)), 0.6f, random.Next(4));
            body.Center = i % 2 == 0 ? Vector3.Zero : new Vector3(0f, 0.5f, 0.2f);
            colliders.Add(body);
            if (i % 3 == 0)
            {
                var hurt = PhysicsScene.Add<BoxCollider>("H" + i, Vector3.Zero);
                hurt.Transform.SetParent(body.Transform, false);
                hurt.Transform.LocalPosition = new Vector3(0.3f, 1f, 0f);
                colliders.Add(hurt);
            }
        }

        // Some hear triggers, so each step's pairs, with freed records among them, are logged too.
        var recorders = new List<TriggerRecorder>();
        for (var i = 0; i < colliders.Count; i += 9)
        {
            colliders[i].IsTrigger = true;
            recorders.Add(PhysicsScene.Listen(colliders[i]));
        }

        var log = new List<string>();
        var buffer = new Collider[400];
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var collider in colliders)
            {
                var transform = collider.Transform;
                if (transform.Parent == null && random.Next(3) == 0)
                {
                    transform.Position += new Vector3(RandomColliderScene.Range(random, -1f, 1f), 0f, RandomColliderScene.Range(random, -1f, 1f));
                }

                if (random.Next(15) == 0)
                {
                    collider.Enabled = !collider.Enabled;
                }
            }

            // A root that becomes a child, and one that comes back to the top.
            colliders[frame].Transform.SetParent(frame % 2 == 0 ? colliders[frame + 1].Transform : null, true);

            engine.Step();
            log.Add(string.Join(";", recorders.Select(r => r.TakeAll())));
            for (var q = 0; q < 8; q++)
            {
                var center = new Vector3(RandomColliderScene.Range(random, -30f, 30f), 0f, RandomColliderScene.Range(random, -30f, 30f));
                var count = engine.Overlap(ColliderShape.Sphere(center, RandomColliderScene.Range(random, 1f, 10f)), buffer, new LayerMask(random.Next(1, 16)));
                log.Add(string.Join(",", buffer.Take(count).Select(c => c.Name)));
            }
        }

        World.Current!.Quit();
        return log;
    }
}
