using System.Globalization;
using System.Numerics;
using System.Text;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Threading;
using Stalwen.Game.Tests.Support;
using Stalwen.TestKit;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Content;

/// <summary>The game plays the same on any number of cores: a seeded crowd split over several ends as it ends on one.</summary>
public sealed class SplitCrowdRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    public static TheoryData<int> Cores => [3, 8];

    [Theory]
    [MemberData(nameof(Cores))]
    public void A_seeded_crowd_on_several_cores_ends_where_it_ends_on_one(int cores)
    {
        var alone = Play(new WorkerTeam(1));
        using var team = new WorkerTeam(cores);
        var split = Play(team);

        Assert.Equal(alone, split);
    }

    // The run's own ghouls (agents, bodies, hurt boxes, skeletons) close in on the knight and wear it
    // down, their moves, bodies' syncs and skeletons cut into parts of a few, so this crowd is split.
    private static string Play(WorkerTeam team)
    {
        var run = new ContentRun(7);
        var navigation = NavigationSystem.Of(run.World);
        (navigation.Team, navigation.MinAgentsPerCore) = (team, 4);
        var physics = PhysicsEngine.Of(run.World);
        (physics.Team, physics.MinCollidersPerCore) = (team, 4);
        var animation = AnimationSystem.Of(run.World);
        (animation.Team, animation.MinSkeletonsPerCore) = (team, 4);

        var enemies = new List<Enemy>();
        for (var i = 0; i < 120; i++)
        {
            var enemy = run.Pools.Spawn(run.Content.EnemyTemplate("ghoul"), null, true).GetComponent<Enemy>()!;
            var (angle, radius) = (i * 2.4f, 4f + (i % 10));
            enemy.Transform.Position = new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            enemy.SetStat(enemy.stat!, 1f, 1f, 1f);
            enemy.ResetAnim();
            enemy.SetAgentEnable(true);
            enemies.Add(enemy);
        }

        var frames = new Stepper(run.World, TestFrame.Exact);
        var line = new StringBuilder();
        for (var second = 1; second <= 4; second++)
        {
            frames.Seconds(1f);
            line.Append(CultureInfo.InvariantCulture, $"{second}s: hero {run.Hero.Transform.Position} hp {run.Hero.Hp:R};");
            foreach (var enemy in enemies)
            {
                line.Append(CultureInfo.InvariantCulture, $" {enemy.Transform.Position}");
            }

            line.AppendLine();
        }

        // A crowd that stood still, or never split, would pass whatever the team does.
        Assert.True(run.Hero.Hp < run.Hero.MaxHp, "the crowd reached the hero");
        Assert.True(navigation.AgentCount > 100 && RenderScene.Of(run.World).Skeletons.Count > 100, "the crowd was there to split");
        run.World.Quit();
        return line.ToString();
    }
}
