/*
 * Checks what single agents and small crowds do when the world advances: walking to a destination,
 * sliding along edges, parting from each other, turning, and knowing whether they stand on the
 * walkable area. Nearly every test builds a world, places agents through one shared helper that
 * also sets that world's area, steps a fixed time and compares positions with values worked out by
 * hand. The allocation test instead advances the navigation system directly. The area must be set
 * before the first step, and the helper does so on each call.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Navigation;

public sealed class NavAgentTests
{
    private const float Frame = TestFrame.Delta;

    /// <summary>
    /// Centred on the origin and 20 wide, so its edges lie at -10 and 10 on both axes; the expected
    /// positions below rest on that. The circle covers x from -7 to -3 at z 0, which leaves the
    /// lines x = -8 and x = -9 free to walk.
    /// </summary>
    private static readonly WalkableArea Arena = WalkableArea.Arena(Vector2.Zero, new Vector2(20f),
        [GroundObstacle.Box(new GroundRect(new Vector2(2f), new Vector2(4f))), GroundObstacle.Circle(new Vector2(-5f, 0f), 2f)]);

    /// <summary>
    /// Replaces the area of the whole world, not just this agent's, so agents sharing a world must
    /// be given the same one. The position is set before the component is added, so the agent
    /// starts out where the test wants it.
    /// </summary>
    private static NavAgent Agent(World world, Vector3 position, WalkableArea area)
    {
        NavigationSystem.Of(world).Area = area;
        var gameObject = new GameObject("Agent");
        gameObject.Transform.Position = position;
        return gameObject.AddComponent<NavAgent>();
    }

    /// <summary>
    /// Names stand in for the areas in the test's data; the switch in the test turns them into
    /// areas, and a name it does not list falls through to the L shape.
    /// </summary>
    public static TheoryData<string> Maps => ["arena", "corridor", "L"];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Agents_driven_at_random_never_leave_the_walkable_area(string map)
    {
        var area = map switch
        {
            "arena" => Arena,
            "corridor" => WalkableArea.Corridor(6f, -30f, 30f, [GroundObstacle.Circle(new Vector2(0f, 5f), 1.5f)]),
            _ => new WalkableArea([new GroundRect(Vector2.Zero, new Vector2(10f, 2f)), new GroundRect(Vector2.Zero, new Vector2(2f, 10f))]),
        };
        var world = new World(5);
        // Fixed seeds make a failing run repeat, so the frame named in the message can be reached
        // again.
        var random = new Random(5);
        var agents = new List<NavAgent>();
        for (var i = 0; i < 120; i++)
        {
            // The random point may lie in an obstacle or outside the map. With no limit on the
            // search it is snapped onto the area, so each agent starts from a valid place.
            area.NearestPoint(new Vector3((float)(random.NextDouble() * 20) - 10f, 0f, (float)(random.NextDouble() * 40) - 20f), float.PositiveInfinity, out var start);
            var agent = Agent(world, start.Position, area);
            agent.Avoidance = i % 3 == 0 ? AvoidanceQuality.None : AvoidanceQuality.Low;
            agents.Add(agent);
        }

        for (var frame = 0; frame < 400; frame++)
        {
            foreach (var agent in agents)
            {
                switch (random.Next(12))
                {
                    case 0:
                        // Goals reach 30 units out on each axis, beyond the arena and the L, so
                        // many cannot be reached as given. The result is ignored because only
                        // staying on the area matters here.
                        agent.SetDestination(new Vector3((float)(random.NextDouble() * 60) - 30f, 0f, (float)(random.NextDouble() * 60) - 30f));
                        break;
                    case 1:
                        agent.ResetPath();
                        break;
                    default:
                        if (!agent.HasPath)
                        {
                            // Up to knock-back speeds and beyond.
                            var speed = random.Next(10) == 0 ? 60f : 5f;
                            // Each axis gets between -speed and speed. At 60 in a 0.2 second step
                            // that is up to 12 units, enough to leap right over the arena's 2 unit
                            // box if only the end point were tested.
                            agent.Velocity = new Vector3((float)random.NextDouble() - 0.5f, 0f, (float)random.NextDouble() - 0.5f) * 2f * speed;
                        }

                        break;
                }
            }

            world.Step(random.Next(8) == 0 ? 0.2f : Frame);
            foreach (var agent in agents)
            {
                Assert.True(area.IsOnArea(agent.Transform.Position), $"frame {frame}: {agent.Transform.Position} is off the {map}");

                // The agent's own answer, which the move may have left it, is the area's.
                Assert.True(agent.IsOnArea, $"frame {frame}: the agent at {agent.Transform.Position} thinks it is off the {map}");
            }
        }
    }

    [Fact]
    public void An_agent_walks_to_its_destination_and_halts_within_the_stopping_distance()
    {
        var world = new World();
        var agent = Agent(world, new Vector3(-8f, 0f, -8f), Arena);
        agent.Speed = 4f;
        agent.StoppingDistance = 0.5f;
        Assert.True(agent.SetDestination(new Vector3(-8f, 0f, 8f)));
        var start = agent.RemainingDistance;

        world.Step(1f / 4f);
        // Speed 4 for a quarter second is 1 unit, so the first step must already run at full
        // speed.
        Assert.Equal(start - 1f, agent.RemainingDistance, tolerance: 1e-3);

        // Forty steps could cover 40 units, far more than the 16 between start and goal, so the
        // agent has long halted when it is checked.
        for (var i = 0; i < 40; i++)
        {
            world.Step(1f / 4f);
        }

        Assert.InRange(agent.RemainingDistance, 0f, 0.5f + 1e-3f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_stopped_agent_holds_its_place_and_resumes_its_path()
    {
        var world = new World();
        var agent = Agent(world, new Vector3(-8f, 0f, 0f), Arena);
        agent.SetDestination(new Vector3(-8f, 0f, 8f));
        agent.IsStopped = true;
        world.Step(0.2f);
        Assert.Equal(new Vector3(-8f, 0f, 0f), agent.Transform.Position);

        agent.IsStopped = false;
        world.Step(0.2f);
        // No second destination is given: stopping has to keep the path for this to pass.
        Assert.True(agent.Transform.Position.Z > 0f);
        agent.ResetPath();
        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void A_velocity_into_a_wall_slides_along_it()
    {
        var world = new World();
        var agent = Agent(world, new Vector3(9.9f, 0f, 0f), Arena);
        agent.Velocity = new Vector3(5f, 0f, 5f);

        world.Step(0.2f);

        // The full step is 1 unit on each axis, towards x = 10.9. The edge cuts x at 10 while z
        // keeps its whole unit.
        Assert.Equal(10f, agent.Transform.Position.X, tolerance: 1e-3);
        Assert.Equal(1f, agent.Transform.Position.Z, tolerance: 1e-3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Own_rotation_turns_the_agent_to_face_its_walk_only_when_on(bool updateRotation)
    {
        var world = new World();
        var agent = Agent(world, Vector3.Zero, WalkableArea.OpenField(50f));
        agent.UpdateRotation = updateRotation;
        agent.Velocity = new Vector3(3f, 0f, 0f);

        world.Step(0.5f);

        // An unturned agent faces +Z, so the X part of its facing is 0, and becomes 1 after the
        // full quarter turn towards +X.
        var facing = Vector3.Transform(Vector3.UnitZ, agent.Transform.Rotation);
        Assert.Equal(updateRotation ? 1f : 0f, facing.X, tolerance: 1e-3);
    }

    [Theory]
    [InlineData(AvoidanceQuality.Low, true)]
    [InlineData(AvoidanceQuality.None, false)]
    public void Overlapping_agents_separate_only_with_avoidance_on(AvoidanceQuality quality, bool separates)
    {
        var world = new World();
        var area = WalkableArea.OpenField(50f);
        var first = Agent(world, Vector3.Zero, area);
        var second = Agent(world, new Vector3(0.2f, 0f, 0f), area);
        first.Avoidance = second.Avoidance = quality;

        for (var i = 0; i < 10; i++)
        {
            world.Step(Frame);
        }

        var gap = Vector3.Distance(first.Transform.Position, second.Transform.Position);
        // The bound of 1 is the sum of the two default radii; the pair starts 0.2 apart with no
        // velocity, so only the push can open the gap.
        Assert.Equal(separates, gap >= 1f - 1e-3f);
    }

    /// <summary>
    /// The unequal pair is tried both ways round. Using one agent's radius for both would give 3 or
    /// 0.5 instead of 1.75.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(1.5f, 0.25f, 0)]
    [InlineData(0.25f, 1.5f, 60)]
    public void Overlapping_agents_part_to_the_sum_of_their_own_radii(float firstRadius, float secondRadius, int others)
    {
        var world = new World();
        var area = WalkableArea.OpenField(200f);
        // Agents far away, enabled first, so the pair sits at the end of a list that has grown.
        for (var i = 0; i < others; i++)
        {
            // Three units apart and 100 away from the pair, these neither push each other nor
            // reach it.
            Agent(world, new Vector3(-100f + (i * 3f), 0f, 100f), area);
        }

        var first = Agent(world, Vector3.Zero, area);
        var second = Agent(world, new Vector3(0.2f, 0f, 0f), area);
        (first.Radius, second.Radius) = (firstRadius, secondRadius);
        first.Avoidance = second.Avoidance = AvoidanceQuality.Low;

        for (var i = 0; i < 30; i++)
        {
            world.Step(Frame);
        }

        var gap = Vector3.Distance(first.Transform.Position, second.Transform.Position);
        Assert.InRange(gap, firstRadius + secondRadius - 1e-3f, firstRadius + secondRadius + 0.05f);
    }

    [Fact]
    public void An_agent_pushed_a_little_off_the_area_comes_back_and_one_far_off_stands_still()
    {
        var world = new World();
        var near = Agent(world, new Vector3(10.5f, 0f, 0f), Arena);
        var far = Agent(world, new Vector3(15f, 0f, 0f), Arena);
        far.Velocity = near.Velocity = new Vector3(0f, 0f, 1f);

        world.Step(0.1f);

        // Half a unit outside is brought back to the edge at 10, while 5 units outside is too far
        // for a step to mend, and even its velocity is not applied.
        Assert.True(near.IsOnArea);
        Assert.Equal(10f, near.Transform.Position.X, tolerance: 1e-3);
        Assert.False(far.IsOnArea);
        Assert.Equal(new Vector3(15f, 0f, 0f), far.Transform.Position);
        // Warping to its own place succeeds, since a warp searches farther for the area than a
        // step does.
        Assert.True(far.Warp(far.Transform.Position));
        Assert.True(far.IsOnArea);
    }

    [Fact]
    public void The_area_test_follows_a_new_area_and_a_parent_that_moved()
    {
        var world = new World();
        var agent = Agent(world, new Vector3(15f, 0f, 0f), Arena);
        Assert.False(agent.IsOnArea);

        NavigationSystem.Of(world).Area = WalkableArea.Arena(Vector2.Zero, new Vector2(40f), []);
        // Asked without a step in between: the new edge at 20 must count at once, so an answer
        // kept from the old area would fail.
        Assert.True(agent.IsOnArea);

        agent.Velocity = new Vector3(1f, 0f, 0f);
        world.Step(0.1f);
        Assert.True(agent.IsOnArea);
        agent.Transform.Position = new Vector3(30f, 0f, 0f);
        Assert.False(agent.IsOnArea);
        agent.Transform.Position = new Vector3(15f, 0f, 0f);

        var parent = new GameObject("Carrier");
        agent.Transform.SetParent(parent.Transform, true);
        Assert.True(agent.IsOnArea);
        // The agent itself is not touched. Its local 15 now adds to the parent's 30, putting it at
        // 45, beyond the edge.
        parent.Transform.Position = new Vector3(30f, 0f, 0f);
        Assert.False(agent.IsOnArea);
    }

    [Fact]
    public void A_direct_move_slides_along_the_edge_and_is_skipped_off_the_area()
    {
        var world = new World();
        var agent = Agent(world, new Vector3(-9f, 0f, 0f), Arena);

        // Heads for x = -12, is cut at -10 and keeps all of z. A shortened move still returns
        // true; false is for an agent that starts off the area.
        Assert.True(agent.Move(new Vector3(-3f, 0f, 2f)));
        Assert.Equal(new Vector3(-10f, 0f, 2f), agent.Transform.Position, new Tolerance(1e-3f));

        agent.Transform.Position = new Vector3(30f, 0f, 0f);
        Assert.False(agent.Move(new Vector3(-3f, 0f, 0f)));
        Assert.Equal(new Vector3(30f, 0f, 0f), agent.Transform.Position);
    }

    [Fact]
    public void Moving_a_crowd_allocates_nothing()
    {
        var world = new World();
        var system = NavigationSystem.Of(world);
        var agents = new List<NavAgent>();
        for (var i = 0; i < 300; i++)
        {
            var agent = Agent(world, new Vector3((i % 20) - 10f, 0f, (i / 20) - 8f), Arena);
            agent.Velocity = new Vector3(MathF.Sin(i), 0f, MathF.Cos(i)) * 4f;
            agents.Add(agent);
        }

        // Warm-up: buffers grow to the crowd's size and first-call costs are paid before counting
        // begins.
        for (var i = 0; i < 10; i++)
        {
            system.Advance(Frame);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            system.Advance(Frame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves the crowd was really moving and turning, so the zero does not come from idle
        // agents.
        Assert.NotEqual(Quaternion.Identity, agents[1].Transform.Rotation);
    }

    private sealed class Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance offers no usable hash, so one constant keeps the rule that
        /// equal values share a hash.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
