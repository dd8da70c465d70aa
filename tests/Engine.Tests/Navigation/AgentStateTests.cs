using System.Numerics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Navigation;

/// <summary>
/// A registered agent's state lives in the navigation's arrays by slot: it must stay with its agent
/// when slots are handed on (an agent leaving moves the last one into its slot), go back to the agent
/// when it leaves, and be what a copy of a live agent starts from. The speed and velocity a crowd's
/// frame sets live in the slot alone, so a slot lost or a write-back forgotten shows only here.
/// </summary>
public sealed class AgentStateTests
{
    private const float Frame = TestFrame.Delta;

    [Fact]
    public void Each_agent_keeps_its_own_settings_and_moves_as_slots_are_handed_on_and_agents_leave_and_come_back()
    {
        var world = new World(3);
        NavigationSystem.Of(world).Area = WalkableArea.OpenField(1000f);
        var random = new Random(3);
        var agents = new List<NavAgent>();
        var expected = new Dictionary<NavAgent, (float Speed, Vector3 Velocity, float Radius, float Stopping, float Angular, bool Turns, bool Stopped, AvoidanceQuality Avoidance)>();
        for (var i = 0; i < 40; i++)
        {
            var agent = new GameObject("agent" + i).AddComponent<NavAgent>();
            agent.Transform.Position = new Vector3(i * 3f, 0f, 0f);
            agents.Add(agent);
        }

        for (var round = 0; round < 30; round++)
        {
            foreach (var agent in agents)
            {
                switch (random.Next(4))
                {
                    case 0:
                        agent.GameObject.SetActive(!agent.GameObject.ActiveSelf);
                        break;
                    case 1:
                        expected[agent] = (random.NextSingle() * 5f, new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f), random.NextSingle(),
                            random.NextSingle(), 100f + random.Next(500), random.Next(2) == 0, random.Next(4) == 0, (AvoidanceQuality)random.Next(2));
                        var e = expected[agent];
                        (agent.Speed, agent.Velocity, agent.Radius, agent.StoppingDistance) = (e.Speed, e.Velocity, e.Radius, e.Stopping);
                        (agent.AngularSpeed, agent.UpdateRotation, agent.IsStopped, agent.Avoidance) = (e.Angular, e.Turns, e.Stopped, e.Avoidance);
                        break;
                }
            }

            var before = agents.ToDictionary(a => a, a => a.Transform.Position);
            world.Step(Frame);
            foreach (var agent in agents)
            {
                if (expected.TryGetValue(agent, out var e))
                {
                    Assert.Equal(e, (agent.Speed, agent.Velocity, agent.Radius, agent.StoppingDistance, agent.AngularSpeed, agent.UpdateRotation, agent.IsStopped, agent.Avoidance));
                }

                // Far apart, an agent that moves goes by its own velocity: another's would put it elsewhere.
                var moves = agent.GameObject.ActiveSelf && !agent.IsStopped && agent.Velocity != Vector3.Zero;
                var step = agent.Transform.Position - before[agent];
                if (moves)
                {
                    Assert.True(Vector3.Distance(step, agent.Velocity * Frame) < 1e-4f, $"{agent.GameObject.Name} moved by {step}, not by its velocity {agent.Velocity}");
                }
                else
                {
                    Assert.Equal(Vector3.Zero, step);
                }
            }
        }
    }

    [Fact]
    public void A_path_set_while_registered_stays_with_the_agent_when_it_leaves_and_a_copy_of_it_starts_from_it()
    {
        var world = new World(3);
        NavigationSystem.Of(world).Area = WalkableArea.OpenField(1000f);
        var agent = new GameObject("walker").AddComponent<NavAgent>();
        agent.Speed = 2f;
        Assert.True(agent.SetDestination(new Vector3(10f, 0f, 0f)));
        world.Step(Frame);
        var velocity = agent.Velocity;
        Assert.Equal(new Vector3(2f, 0f, 0f), velocity);

        var copy = Instantiation.Instantiate(agent);
        Assert.True(copy.HasPath);
        Assert.Equal(new Vector3(10f, 0f, 0f), copy.Destination);
        Assert.Equal(2f, copy.Speed);

        agent.GameObject.SetActive(false);
        Assert.True(agent.HasPath);
        Assert.Equal(new Vector3(10f, 0f, 0f), agent.Destination);
        Assert.Equal(velocity, agent.Velocity);
        agent.GameObject.SetActive(true);
        var at = agent.Transform.Position;
        world.Step(Frame);
        Assert.True(agent.Transform.Position.X > at.X);
    }

    [Fact]
    public void Speed_and_velocity_set_while_registered_follow_their_agent_as_slots_are_handed_on_and_stay_when_it_leaves_and_comes_back()
    {
        var world = new World(3);
        NavigationSystem.Of(world).Area = WalkableArea.OpenField(1000f);
        var agents = Enumerable.Range(0, 4).Select(i => new GameObject("agent" + i).AddComponent<NavAgent>()).ToArray();
        for (var i = 0; i < agents.Length; i++)
        {
            agents[i].Transform.Position = new Vector3(i * 50f, 0f, 0f);
            (agents[i].Speed, agents[i].Velocity) = (1f + i, new Vector3(i + 1f, 0f, -i));
        }

        // The first leaves: the last takes its slot; the second leaves too and the third takes its slot.
        agents[0].GameObject.SetActive(false);
        agents[1].GameObject.SetActive(false);
        agents[0].Speed = 9f;
        agents[0].GameObject.SetActive(true);
        for (var i = 0; i < agents.Length; i++)
        {
            var before = agents[i].Transform.Position;
            var expectedSpeed = i == 0 ? 9f : 1f + i;
            Assert.Equal((expectedSpeed, new Vector3(i + 1f, 0f, -i)), (agents[i].Speed, agents[i].Velocity));
            world.Step(Frame);
            var moved = agents[i].Transform.Position - before;
            Assert.True(Vector3.Distance(moved, i == 1 ? Vector3.Zero : new Vector3(i + 1f, 0f, -i) * Frame) < 1e-5f, $"agent{i} moved by {moved}");
        }

        agents[1].GameObject.SetActive(true);
        agents[1].Velocity = new Vector3(0f, 0f, 5f);
        agents[3].GameObject.SetActive(false);
        Assert.Equal((2f, new Vector3(0f, 0f, 5f)), (agents[1].Speed, agents[1].Velocity));
        Assert.Equal((4f, new Vector3(4f, 0f, -3f)), (agents[3].Speed, agents[3].Velocity));
    }

    [Fact]
    public void A_copy_of_a_live_agent_starts_from_the_speed_and_velocity_last_set_even_while_a_path_moves_it()
    {
        var world = new World(3);
        NavigationSystem.Of(world).Area = WalkableArea.OpenField(1000f);
        var agent = new GameObject("walker").AddComponent<NavAgent>();
        (agent.Speed, agent.Velocity) = (2.5f, new Vector3(-1.5f, 0f, 0f));
        world.Step(Frame);
        var copy = Instantiation.Instantiate(agent);
        Assert.Equal((2.5f, new Vector3(-1.5f, 0f, 0f)), (copy.Speed, copy.Velocity));

        // A path's moves write the velocity the agent goes by; a copy still starts from the one set.
        agent.Velocity = new Vector3(-2f, 0f, 0f);
        Assert.True(agent.SetDestination(new Vector3(100f, 0f, 0f)));
        world.Step(Frame);
        Assert.Equal(new Vector3(2.5f, 0f, 0f), agent.Velocity);
        Assert.Equal(new Vector3(-2f, 0f, 0f), Instantiation.Instantiate(agent).Velocity);
        agent.Velocity = new Vector3(0f, 0f, 3f);
        world.Step(Frame);
        Assert.Equal(new Vector3(0f, 0f, 3f), Instantiation.Instantiate(agent).Velocity);

        // Without its path the agent goes on by the path's last velocity, a copy by the one set, until
        // another is set, which both then start from.
        var pathVelocity = agent.Velocity;
        Assert.True(pathVelocity.X > 2f, $"The path moves the agent by {pathVelocity}.");
        agent.ResetPath();
        world.Step(Frame);
        Assert.Equal(pathVelocity, agent.Velocity);
        Assert.Equal(new Vector3(0f, 0f, 3f), Instantiation.Instantiate(agent).Velocity);
        agent.Velocity = new Vector3(0f, 0f, -1f);
        var last = Instantiation.Instantiate(agent);
        Assert.Equal((2.5f, new Vector3(0f, 0f, -1f)), (last.Speed, last.Velocity));
        agent.GameObject.SetActive(false);
        Assert.Equal((2.5f, new Vector3(0f, 0f, -1f)), (agent.Speed, agent.Velocity));
    }

    [Fact]
    public void A_steering_frame_writes_nothing_of_a_registered_agent_object()
    {
        // The game warms only the agent's first bytes ahead of its frame: a write to the object behind
        // them changes no result and would show nowhere else.
        var world = new World(3);
        NavigationSystem.Of(world).Area = WalkableArea.OpenField(1000f);
        var agent = new GameObject("chaser").AddComponent<NavAgent>();
        world.Step(Frame);
        var fields = typeof(NavAgent).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly);
        var before = fields.Select(f => f.GetValue(agent)).ToArray();
        for (var i = 0; i < 3; i++)
        {
            Assert.True(agent.Enabled && agent.IsOnArea);
            (agent.Speed, agent.Velocity) = (4f + i, new Vector3(i, 0f, 1f));
            world.Step(Frame);
        }

        Assert.Equal(before, fields.Select(f => f.GetValue(agent)).ToArray());
        Assert.Equal((6f, new Vector3(2f, 0f, 1f)), (agent.Speed, agent.Velocity));
        foreach (var field in new[] { "System", "Slot" })
        {
            Assert.True(FieldEnd(agent, typeof(NavAgent), field) <= NavAgent.FrameBytes, $"{field} lies past the agent's frame bytes.");
        }

        foreach (var field in new[] { "_transform", "_enabled" })
        {
            Assert.True(FieldEnd(agent, typeof(Component), field) <= NavAgent.FrameBytes, $"{field} lies past the agent's frame bytes.");
        }
    }

    /// <summary>Where the field ends, counted from the object's reference (its type word), as the runtime laid it out.</summary>
    private static int FieldEnd(object target, Type owner, string name)
    {
        var field = owner.GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly)!;
        var method = new DynamicMethod("EndOf" + name, typeof(nint), [typeof(object)], typeof(AgentStateTests).Module, true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldflda, field);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldflda, typeof(Component).GetField("_gameObject", BindingFlags.Instance | BindingFlags.NonPublic)!);
        il.Emit(OpCodes.Sub);
        il.Emit(OpCodes.Ret);
        var size = field.FieldType.IsValueType ? (int)typeof(Unsafe).GetMethod(nameof(Unsafe.SizeOf))!.MakeGenericMethod(field.FieldType).Invoke(null, null)! : IntPtr.Size;
        return (int)(nint)method.Invoke(null, [target])! + IntPtr.Size + size;
    }
}
