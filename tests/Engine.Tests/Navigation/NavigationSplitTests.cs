/*
 * Runs the same seeded crowd simulation twice, once on a single-core worker team and once on a
 * team of the requested size, and demands identical final positions. The theory method supplies
 * the team, and Play builds a fresh world, area and crowd for each run, so the two runs share no
 * scene state. Seed, agent order and frame count are fixed inside Play, which leaves the number of
 * cores as the only difference between the runs.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Navigation;

public sealed class NavigationSplitTests
{
    public static TheoryData<int, bool> Splits => new()
    {
        { 2, false },
        { 5, false },
        { 4, true },
    };

    // A crowd split over cores must end exactly where it ends on one: same seed, same bits.
    [Theory]
    [MemberData(nameof(Splits))]
    public void A_crowd_moved_on_several_cores_ends_where_it_ends_on_one(int cores, bool oneAgentUnderAnother)
    {
        var alone = Play(null, oneAgentUnderAnother);
        using var team = new WorkerTeam(cores);
        var split = Play(team, oneAgentUnderAnother);
        Assert.Equal(alone, split);
    }

    private static Vector3[] Play(WorkerTeam? team, bool oneAgentUnderAnother)
    {
        var area = WalkableArea.Arena(Vector2.Zero, new Vector2(30f), [GroundObstacle.Circle(new Vector2(4f, 4f), 3f)]);
        var world = new World(3);
        var navigation = NavigationSystem.Of(world);
        navigation.Area = area;
        navigation.MinAgentsPerCore = 8;
        navigation.Team = team ?? new WorkerTeam(1);
        // One generator feeds both setup and play. How many numbers a frame draws depends on
        // HasPath, so a single agent that differs between runs shifts the draws of those after it,
        // and the difference spreads instead of staying hidden.
        var random = new Random(3);
        var agents = new List<NavAgent>();
        for (var i = 0; i < 300; i++)
        {
            var body = new GameObject("Agent");
            body.Transform.Position = new Vector3((float)(random.NextDouble() * 20) - 10f, 0f, (float)(random.NextDouble() * 20) - 10f);

            // A child pose to keep up to date, as an enemy's look is.
            new GameObject("Look").Transform.SetParent(body.Transform, false);
            var agent = body.AddComponent<NavAgent>();
            agent.Radius = 0.3f + ((i % 4) * 0.1f);
            agents.Add(agent);
        }

        if (oneAgentUnderAnother)
        {
            // Agent 7's world position now also depends on agent 8's moves, a link between two
            // agents that the flat crowd lacks.
            agents[7].Transform.SetParent(agents[8].Transform, true);
        }

        for (var frame = 0; frame < 90; frame++)
        {
            foreach (var agent in agents)
            {
                if (random.Next(20) == 0)
                {
                    agent.SetDestination(new Vector3((float)(random.NextDouble() * 40) - 20f, 0f, (float)(random.NextDouble() * 40) - 20f));
                }
                else if (!agent.HasPath)
                {
                    agent.Velocity = new Vector3((float)random.NextDouble() - 0.5f, 0f, (float)random.NextDouble() - 0.5f) * 8f;
                }
            }

            world.Step(TestFrame.Delta);
        }

        return [.. agents.Select(a => a.Transform.Position)];
    }
}
