using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Enemies;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content.Chapters;

/// <summary>
/// The last chapter's first horde, played by auto-play: a thousand enemies living at once, yet the
/// damage they deal the hero a second at most three times that of the crowd of sixty before it.
/// </summary>
[RunsLong]
public sealed class HordeRunTests : IDisposable
{
    private const float CrowdSecond = 160f;
    private const float BossSecond = 270f;
    private const float HordeSecond = 300f;
    private const float HordeEnd = 360f;

    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_seeded_run_of_the_tenth_chapter_holds_a_thousand_enemies_whose_threat_grows_gently()
    {
        GameData.Set("current_chapter", "chapter_10");
        var world = _setup.OpenRun(3, w => RunLog.For(w).AutoPlay = true);
        Assert.True(_setup.Frames.StepUntil(() => (RunLog.For(world).Current as RunAssets)?.Hero.Value != null, 120), "the run started");
        var run = (RunAssets)RunLog.For(world).Current!;
        var hero = run.Hero.Value!;

        // The hero is kept standing (blood lust holds it at 1 HP) and healed every frame, the damage it took
        // read off as it is; the boss before the horde is felled at once: this weighs the crowds, not
        // the knight's odds in the chapter.
        new Tarnwick.Combat.Stats.StatModifier { id = "test_blood_lust", stat = hero.stat.bloodLust, modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.Add, modifyValue = 1f }.ActivateEquipment();
        var (crowdDamage, hordeDamage, peak) = (0d, 0d, 0);
        var done = _setup.Frames.StepUntil(
            () =>
            {
                var now = run.Clock.Value;
                var taken = hero.MaxHp - hero.Hp;
                hero.Hp = hero.MaxHp;
                if (now is >= CrowdSecond and < BossSecond)
                {
                    crowdDamage += taken;
                }
                else if (now >= HordeSecond)
                {
                    hordeDamage += taken;
                    peak = Math.Max(peak, run.Enemies.Count(e => e is Enemy { Alive: true }));
                }

                foreach (var boss in run.Bosses.Where(b => b.Alive).ToArray())
                {
                    boss.DoDie();
                }

                return now >= HordeEnd;
            },
            60 * 2000);
        Assert.True(done, $"the horde step was played through (run time {run.Clock.Value:0} s)");

        var (crowdPerSecond, hordePerSecond) = (crowdDamage / (BossSecond - CrowdSecond), hordeDamage / (HordeEnd - HordeSecond));
        Assert.True(peak >= 1000, $"the horde peaked at {peak} living enemies (damage a second {hordePerSecond:0} against the crowd's {crowdPerSecond:0})");
        Assert.True(crowdPerSecond > 0d, "the crowd before the horde reached the hero");
        Assert.True(hordePerSecond <= 3d * crowdPerSecond, $"the horde dealt {hordePerSecond:0} a second against the crowd's {crowdPerSecond:0}");
        world.Quit();
    }
}
