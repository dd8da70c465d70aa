/*
 * Tests the static physics queries: overlaps, checks, rays and the ground plane. Most build a
 * PhysicsScene, place a few colliders at distances that leave one right answer, and query straight
 * away or after a step. They also pin down what a query sees between steps, which colliders win
 * when the buffer is too small, and that a warmed-up crowd is stepped and queried without
 * allocating.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Phys = Stalwen.Engine.Physics.Physics;

namespace Stalwen.Engine.Tests.Physics;

public sealed class QueryTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    [InlineData(64)]
    public void A_full_buffer_keeps_the_earliest_enabled_colliders(int bufferSize)
    {
        var scene = new PhysicsScene();
        var all = new List<Collider>();
        // 37 and 100 share no factor, so each of the 100 angles is used once: i = 1, 2, 3 land on
        // 37, 74 and 11 hundredths of the circle.
        for (var i = 0; i < 100; i++)
        {
            // Placed in a shuffled ring so neither position nor grid cell predicts the order.
            var angle = (i * 37 % 100) / 100f * MathF.Tau;
            all.Add(PhysicsScene.Sphere("S" + i, new Vector3(MathF.Cos(angle) * 3f, 0f, MathF.Sin(angle) * 3f), radius: 0.2f));
        }

        scene.Run();
        var buffer = new Collider[bufferSize];

        // The ring has radius 3, so all 100 spheres lie within 5 and even the buffer of 64 is too
        // small for them.
        var count = Phys.OverlapSphereNonAlloc(Vector3.Zero, 5f, buffer, LayerMask.Everything);

        Assert.Equal(bufferSize, count);
        Assert.Equal(all.Take(bufferSize), buffer);
        // With the fourth collider gone, the rest must move up and the next in enabling order fill
        // the last slot.
        all[3].Enabled = false;
        Phys.OverlapSphereNonAlloc(Vector3.Zero, 5f, buffer, LayerMask.Everything);
        Assert.Equal(all.Where((_, i) => i != 3).Take(bufferSize), buffer);
    }

    [Fact]
    public void Queries_see_colliders_enabled_or_disabled_since_the_last_step_and_moves_only_after_a_sync()
    {
        var scene = new PhysicsScene();
        var old = PhysicsScene.Sphere("Old", Vector3.Zero);
        scene.Run();
        var fresh = PhysicsScene.Sphere("Fresh", new Vector3(0.5f, 0f, 0f));
        // Moved with no sync after it, so the query below still finds it at the origin, while the
        // new sphere is found without any step.
        old.Transform.Position = new Vector3(50f, 0f, 0f);

        Assert.Equal([old, fresh], Phys.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything));
        fresh.GameObject.SetActive(false);
        Assert.Equal([old], Phys.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything));
        // Only now does the move to x = 50 reach the queries, and with the other sphere inactive
        // nothing is left.
        Phys.SyncTransforms();
        Assert.Empty(Phys.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything));
    }

    [Fact]
    public void Masks_pick_layers_by_name()
    {
        Layers.SetName(12, "Damage2");
        _ = new PhysicsScene();
        // Its near side is at x = 3.5, between the two radii tried below. The enemy is inside
        // both, so only the mask keeps it out.
        var bullet = PhysicsScene.Sphere("Bullet", new Vector3(4f, 0f, 0f), layer: 12);
        PhysicsScene.Sphere("Enemy", new Vector3(1f, 0f, 0f), layer: 9);
        var mask = LayerMask.GetMask("Damage2");

        Assert.True(Phys.CheckSphere(Vector3.Zero, 5f, mask));
        Assert.False(Phys.CheckSphere(Vector3.Zero, 3f, mask));
        Assert.Equal([bullet], Phys.OverlapSphere(Vector3.Zero, 5f, mask));
    }

    [Fact]
    public void A_turned_box_query_misses_what_only_its_bounding_box_covers()
    {
        _ = new PhysicsScene();
        var nearCorner = PhysicsScene.Sphere("Near", new Vector3(1.9f, 0f, 1.9f), radius: 0.1f);
        var onAxis = PhysicsScene.Sphere("OnAxis", new Vector3(2.5f, 0f, 0f), radius: 0.1f);
        var buffer = new Collider[16];
        // Turned by 45 degrees, the box reaches 2.83 along x and takes in the sphere at 2.5.
        // Towards the corner its face is only 2 away, while the sphere there begins at about 2.59.
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);

        var count = Phys.OverlapBoxNonAlloc(Vector3.Zero, new Vector3(2f, 1f, 2f), buffer, turned, LayerMask.Everything);

        Assert.Equal([onAxis], buffer.Take(count));
        // The same box unturned holds the corner sphere, which shows that the turn alone made the
        // query miss it.
        Assert.Equal([nearCorner], buffer.Take(Phys.OverlapBoxNonAlloc(Vector3.Zero, new Vector3(2f, 1f, 2f), buffer)).Where(c => c == nearCorner));
    }

    [Fact]
    public void A_ray_hits_the_nearest_volume_and_passes_out_of_the_one_it_starts_in()
    {
        _ = new PhysicsScene();
        var start = PhysicsScene.Sphere("Start", Vector3.Zero, radius: 1f);
        var far = PhysicsScene.Add<BoxCollider>("Far", new Vector3(0f, 0f, 10f));
        var near = PhysicsScene.Sphere("Near", new Vector3(0f, 0f, 5f), radius: 1f);

        Assert.True(Phys.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(near, hit.Collider);
        // The near sphere is centred at 5 with radius 1, so its surface is 4 away, just beyond the
        // limit of 3.9 tried below.
        Assert.Equal(4f, hit.Distance, tolerance: 1e-4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.False(Phys.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 3.9f));
        near.Enabled = false;
        Assert.True(Phys.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Same(far, hit.Collider);
        Assert.NotSame(start, hit.Collider);
    }

    /// <summary>
    /// The rows are straight down, slanted down, level, and upward from above the plane. In the
    /// slanted one the ray falls 10 while it moves 10 along z, from -10 to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 0f, -1f, 0f, true, 0f, 0f)]
    [InlineData(0f, 10f, -10f, 0f, -0.7071f, 0.7071f, true, 0f, 0f)]
    [InlineData(2f, 5f, 3f, 1f, 0f, 0f, false, 0f, 0f)]
    [InlineData(0f, 10f, 0f, 0f, 1f, 0f, false, 0f, 0f)]
    public void The_ground_plane_is_hit_only_ahead(float ox, float oy, float oz, float dx, float dy, float dz, bool hits, float px, float pz)
    {
        Assert.Equal(hits, Phys.RaycastGround(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), out var point));
        if (hits)
        {
            Assert.Equal(new Vector3(px, 0f, pz), point, new ToleranceComparer(1e-3f));
        }
    }

    [Fact]
    public void Stepping_and_querying_a_moving_crowd_allocates_nothing()
    {
        var scene = new PhysicsScene();
        var engine = PhysicsEngine.Of(scene.World);
        var random = new Random(3);
        var movers = RandomColliderScene.Build(random, 500);
        var buffer = new Collider[16];
        // One frame moves every collider, steps the engine once and makes 400 queries of four
        // kinds, all overlap calls sharing one buffer.
        void Frame(int frame)
        {
            foreach (var mover in movers)
            {
                mover.Transform.Position += new Vector3(MathF.Sin(frame + mover.Layer) * 0.1f, 0f, 0.05f);
            }

            engine.Step();
            for (var q = 0; q < 100; q++)
            {
                Phys.OverlapSphereNonAlloc(new Vector3(q - 50f, 0f, 0f), 3f, buffer, LayerMask.Everything);
                Phys.OverlapBoxNonAlloc(new Vector3(0f, 0f, q - 50f), Vector3.One, buffer);
                Phys.CheckSphere(new Vector3(q, 0f, q), 2f, LayerMask.Everything);
                Phys.Raycast(new Vector3(-40f, 0f, q - 50f), Vector3.UnitX, out _);
            }
        }

        // Twenty frames run unmeasured first, so that one-time costs such as growing lists do not
        // count against the ten measured ones.
        for (var frame = 0; frame < 20; frame++)
        {
            Frame(frame);
        }

        // This counter covers the calling thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 20; frame < 30; frame++)
        {
            Frame(frame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which only a
        /// constant can promise.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
