using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Navigation;

/// <summary>
/// A registered agent's state lives in the navigation's arrays by slot: it must stay with its agent
/// when slots are handed on (an agent leaving moves the last one into its slot), go back to the agent
/// when it leaves, and be what a copy of a live agent starts from.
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
}
