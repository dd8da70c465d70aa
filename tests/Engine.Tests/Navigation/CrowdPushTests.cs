using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Navigation;

/// <summary>
/// The frame's pushes apart are all taken from the grid before any agent moves, in the grid's cell
/// order, and each move adds its own. Whatever order they are taken in, each agent must end where the
/// rule says: its step plus its push from the crowd as it stood when the frame began, with the sums in
/// the grid's order, to the bit, while agents join, leave and hand their slots on.
/// </summary>
public sealed class CrowdPushTests
{
    private const float Frame = TestFrame.Delta;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_agent_ends_at_its_step_plus_its_push_from_the_crowd_as_the_frame_began(bool withChildAgent)
    {
        // A small field packed full, so most agents overlap and many slide along its edges.
        var area = WalkableArea.OpenField(6f);
        var world = new World(3);
        var navigation = NavigationSystem.Of(world);
        navigation.Area = area;
        var random = new Random(7);
        var agents = new List<NavAgent>();
        for (var i = 0; i < 240; i++)
        {
            var agent = new GameObject("agent" + i).AddComponent<NavAgent>();
            agent.Transform.Position = new Vector3((random.NextSingle() * 12f) - 6f, 0f, (random.NextSingle() * 12f) - 6f);
            agent.Radius = 0.2f + (random.NextSingle() * 0.5f);
            agent.UpdateRotation = false;
            agents.Add(agent);
        }

        var holder = new GameObject("holder");
        if (withChildAgent)
        {
            // Under an object standing off the origin, the agent's ground place is its world place.
            holder.Transform.Position = new Vector3(1.5f, 0f, -2f);
            agents[5].Transform.SetParent(holder.Transform, true);
        }

        for (var frame = 0; frame < 40; frame++)
        {
            // A move by anyone else (a teleport, a push, the holder carrying its child) must be what the
            // next frame's pushes are taken from.
            holder.Transform.Position += new Vector3(0.1f, 0f, 0.05f);
            foreach (var agent in agents)
            {
                switch (random.Next(16))
                {
                    case 3:
                        agent.Transform.Position = new Vector3((random.NextSingle() * 12f) - 6f, 0f, (random.NextSingle() * 12f) - 6f);
                        break;
                    case 4:
                        agent.Transform.LocalPosition = OnField(agent.Transform.LocalPosition + new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f));
                        break;
                    case 5:
                        // Off and on again in the same frame: the agent comes back in another slot.
                        agent.GameObject.SetActive(!agent.GameObject.ActiveSelf);
                        agent.Transform.Position = OnField(agent.Transform.Position + new Vector3(0.5f, 0f, 0f));
                        agent.GameObject.SetActive(!agent.GameObject.ActiveSelf);
                        break;
                    case 0:
                        agent.GameObject.SetActive(!agent.GameObject.ActiveSelf);
                        break;
                    case 1:
                        agent.IsStopped = !agent.IsStopped;
                        break;
                    case 2:
                        agent.Avoidance = agent.Avoidance == AvoidanceQuality.None ? AvoidanceQuality.Low : AvoidanceQuality.None;
                        break;
                    case 6:
                        agent.Radius = 0.2f + (random.NextSingle() * 0.5f);
                        break;
                    default:
                        agent.Velocity = new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f) * 20f;
                        break;
                }
            }

            var expected = Expected(navigation, area, agents);
            world.Step(Frame);
            foreach (var agent in agents)
            {
                var position = agent.Transform.Position;
                if (agent.Transform.Parent == null)
                {
                    Assert.True(expected[agent] == position, $"frame {frame}, {agent.GameObject.Name}: {position} against {expected[agent]}");
                }
                else
                {
                    // A child's place goes through its parent's inverse, a rounding either way.
                    Assert.True(Vector3.Distance(expected[agent], position) < 1e-5f, $"frame {frame}, child: {position} against {expected[agent]}");
                }
            }
        }
    }

    // Two agents on one object: the second one's move carries the first, whose pushes on the others in
    // the next frame must come from where the object now stands.
    [Fact]
    public void An_object_moved_by_its_second_agent_is_seen_where_it_stands_by_the_first()
    {
        var world = new World(3);
        NavigationSystem.Of(world).Area = WalkableArea.OpenField(20f);
        var carried = new GameObject("carried");
        var keeper = carried.AddComponent<NavAgent>();
        var walker = carried.AddComponent<NavAgent>();
        (keeper.Radius, keeper.Avoidance, keeper.UpdateRotation) = (0.5f, AvoidanceQuality.None, false);
        (walker.Radius, walker.Avoidance, walker.UpdateRotation, walker.Velocity) = (0f, AvoidanceQuality.None, false, new Vector3(30f, 0f, 0f));
        var neighbour = new GameObject("neighbour").AddComponent<NavAgent>();
        neighbour.Transform.Position = new Vector3(1.3f, 0f, 0f);
        neighbour.UpdateRotation = false;

        // The walker carries the object half a unit in the first frame: only then is it in the keeper's reach.
        world.Step(Frame);
        Assert.Equal(new Vector3(1.3f, 0f, 0f), neighbour.Transform.Position);
        walker.Velocity = Vector3.Zero;
        world.Step(Frame);
        Assert.True(neighbour.Transform.Position.X > 1.3f, $"The neighbour stands at {neighbour.Transform.Position}.");
    }

    // The open field's area test is its one rectangle's, read without a call; it must answer as the
    // area's own test does, also for the steps that end just inside, on and just beyond its edges.
    [Fact]
    public void A_crowd_on_the_open_field_moves_as_on_the_same_field_tested_in_full()
    {
        var plain = Play(WalkableArea.OpenField(5f));

        // A round obstacle far outside the field changes no point's answer but leaves the full test on.
        var full = Play(new WalkableArea([new GroundRect(new Vector2(-5f), new Vector2(5f))], [GroundObstacle.Circle(new Vector2(50f, 50f), 1f)]));
        Assert.Equal(plain, full);
        Assert.Contains(plain, p => MathF.Abs(p.X) == 5f || MathF.Abs(p.Z) == 5f);
    }

    // Moves by others stay on the field, where the expected move needs no snap back onto it.
    private static Vector3 OnField(Vector3 position) => new(Math.Clamp(position.X, -6f, 6f), position.Y, Math.Clamp(position.Z, -6f, 6f));

    private static Dictionary<NavAgent, Vector3> Expected(NavigationSystem navigation, WalkableArea area, List<NavAgent> agents)
    {
        var registered = agents.Where(a => a.System != null).OrderBy(a => a.Slot).ToArray();
        Assert.Equal(registered.Length, navigation.AgentCount);
        var grid = new AgentGrid(2f);
        grid.Begin(registered.Length);
        foreach (var agent in registered)
        {
            grid.Set(agent.Slot, agent.Transform.Position.Ground(), MathF.Max(agent.Radius, 0f));
        }

        grid.Build();
        var expected = agents.ToDictionary(a => a, a => a.Transform.Position);
        foreach (var agent in registered)
        {
            if (agent.IsStopped)
            {
                continue;
            }

            var position = agent.Transform.Position;
            var delta = agent.Velocity.Ground() * Frame;
            if (agent.Avoidance != AvoidanceQuality.None)
            {
                delta += grid.Separation(agent.Slot, MathF.Max(agent.Radius, 0f));
            }

            var moved = NavigationSystem.Slide(area, position.Ground(), delta);
            expected[agent] = new Vector3(moved.X, position.Y, moved.Y);
        }

        return expected;
    }

    private static Vector3[] Play(WalkableArea area)
    {
        var world = new World(3);
        NavigationSystem.Of(world).Area = area;
        var random = new Random(9);
        var agents = new List<NavAgent>();
        for (var i = 0; i < 120; i++)
        {
            var agent = new GameObject("agent" + i).AddComponent<NavAgent>();
            agent.Transform.Position = new Vector3((random.NextSingle() * 10f) - 5f, 0f, (random.NextSingle() * 10f) - 5f);
            agents.Add(agent);
        }

        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var agent in agents)
            {
                // Fast walks outwards, long enough to be cut in several steps, end on the edge or slide along it.
                var outwards = agent.Transform.Position.Ground() + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                agent.Velocity = outwards.FromGround() * (5f + (random.NextSingle() * 60f));
            }

            world.Step(Frame);
        }

        return [.. agents.Select(a => a.Transform.Position)];
    }
}
