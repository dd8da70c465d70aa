/*
 * Checks hero ultimates at two depths. Most tests build a ContentRun, take the ultimate off a
 * class template and drive it by hand with Initialize, Activate and DoUse, in that order, then let
 * a Stepper pass the time. The last one opens a real run through the scene setup and fires by the
 * HUD button. The damage tests compare DamageSended, the ultimate's own tally, with the health its
 * targets lost.
 */
using Stalwen.Content.Heroes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Stalwen.TestKit;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Hud;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Game.Tests.Content;

/// <summary>The ultimate as a run reaches it: every class holds one, and the HUD button fires it.</summary>
public sealed class UltimateRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Every_hero_class_carries_its_own_ultimate_and_every_ultimate_built_is_a_hero_s()
    {
        var run = new ContentRun(3);

        foreach (var hero in HeroTable.All)
        {
            // The class template is read, not a spawned hero, so this checks what the content
            // build wired up.
            var player = run.Content.Classes[hero.Id].template!.GetComponent<Player>()!;
            var ultimate = Assert.IsAssignableFrom<UltimateSkill>(player.ultimate);
            Assert.Equal(UltimateTable.OfHero[hero.Id], ultimate.id);
            Assert.True(ultimate.duration > 0f && ultimate.cooldown > 0f, ultimate.id);
            Assert.NotNull(ultimate.icon);
        }

        // The loop goes from hero to ultimate; these checks go the other way. As many distinct
        // ultimates as heroes must be built, and an id in the table that no hero owns fails.
        Assert.Equal(HeroTable.All.Length, run.Content.Ultimates.Distinct().Count());
        Assert.All(UltimateTable.All, u => Assert.Contains(u.Id, UltimateTable.OfHero.Values));
        Assert.All(run.Content.Ultimates, u => Assert.NotNull(u.chapters));

        // The staff strikes harder while an ultimate lasts: it hears these two.
        Assert.All(run.Content.Ultimates, u => Assert.Equal((run.Content.UltimateBegin, run.Content.UltimateEnd), (u.beginEvent, u.endEvent)));
    }

    [Fact]
    public void The_monkeys_take_the_hero_s_health_fight_beside_it_and_leave_when_the_use_stops()
    {
        var run = new ContentRun(5);
        var frames = new Stepper(run.World, TestFrame.Exact);
        var monkeys = (Tarnwick.Bosses.Summons.UltimateThousandMonkeys)run.Content.Classes["wukong"].template!.GetComponent<Player>()!.ultimate!;
        monkeys.Initialize();
        // Activate hands the skill the run's hero, which becomes the monkeys' caster and the
        // source of their health and damage.
        monkeys.Activate(run.Hero);
        monkeys.DoUse();

        // Three monkeys in two and a half intervals: one at once, one after the first interval and
        // one after the second. The spare half keeps the count away from the frame of a spawn.
        frames.Seconds(monkeys.spawnInterval * 2.5f);
        // A copy, because the skill's own list is empty once the use stops and the same monkeys
        // are still needed to look them up in the pools.
        var out_ = monkeys.monkeys.ToList();
        Assert.Equal(3, out_.Count);
        Assert.All(out_, m => Assert.Equal((run.Hero.MaxHp, true), (m.MaxHp, m.Alive)));
        Assert.All(out_, m => Assert.Same(run.Hero, m.caster));
        Assert.Equal(run.Hero.PhysicDamage, out_[0].PhysicDamage);

        // Two and a half intervals of the use have already passed, so a full duration more is sure
        // to reach its end.
        frames.Seconds(monkeys.Duration);

        Assert.False(monkeys.Using);
        Assert.Empty(monkeys.monkeys);
        Assert.All(out_, m => Assert.True(run.Pools.Contains(m.GameObject)));
    }

    /// <summary>Every class but the one whose ultimate only strengthens the hero (its damage is the hero's own).</summary>
    public static TheoryData<string> StrikingHeroes => [.. HeroTable.All.Select(h => h.Id).Where(id => UltimateTable.OfHero[id] != UltimateTable.Invisibility)];

    /// <summary>
    /// The credited damage is held between two bounds: a floor that scales with the hero's physic
    /// damage, and the health all dummies lost together. Counting a hit twice would break the upper
    /// one, leaving hits uncounted the lower.
    /// </summary>
    [Theory]
    [MemberData(nameof(StrikingHeroes))]
    public void Each_hero_s_ultimate_credits_itself_a_fair_share_of_damage_in_one_use_on_a_field_of_dummies(string hero)
    {
        var run = new ContentRun(5);
        var ultimate = (UltimateSkill)run.Content.Classes[hero].template!.GetComponent<Player>()!.ultimate!;
        var dummies = new List<Tarnwick.Run.Enemies.Enemy>();
        for (var i = 0; i < 40; i++)
        {
            var dummy = run.Pools.Spawn(run.Content.EnemyTemplate("beetle"), null, true).GetComponent<Tarnwick.Run.Enemies.Enemy>()!;
            // Spreads the forty dummies around the origin without chance: each turns 2.4 radians
            // further, and the radius runs from 1.5 to 8.5 and starts over every eight. Dummy 9
            // stands at 21.6 radians and radius 2.5.
            var (angle, radius) = (i * 2.4f, 1.5f + (i % 8));
            dummy.Transform.Position = new System.Numerics.Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            dummy.SetStat(dummy.stat!, 1000f, 0f, 0f);
            // With its agent off a dummy does not walk, so the field keeps its shape for the whole
            // use.
            dummy.SetAgentEnable(false);
            dummies.Add(dummy);
        }

        ultimate.Initialize();
        ultimate.Activate(run.Hero);
        ultimate.DoUse();
        // Two seconds beyond the duration leave room for strikes still under way when the use
        // ends.
        new Stepper(run.World, TestFrame.Exact).Seconds(ultimate.Duration + 2f);

        // A hundred and twenty-five times the hero's physic damage: the weakest of them on this field
        // deals about 170; a use that deals none of its own, or counts none, is far below.
        Assert.InRange(ultimate.DamageSended, 125d * run.Hero.PhysicDamage, dummies.Sum(d => (double)(d.MaxHp - d.Hp)) + 0.01d);
        run.World.Quit();
    }

    [Fact]
    public void A_monkey_s_blow_on_an_enemy_counts_for_the_ultimate_that_sent_it()
    {
        var run = new ContentRun(5);
        var frames = new Stepper(run.World, TestFrame.Exact);
        var monkeys = (Tarnwick.Bosses.Summons.UltimateThousandMonkeys)run.Content.Classes["wukong"].template!.GetComponent<Player>()!.ultimate!;
        var beetle = run.Pools.Spawn(run.Content.EnemyTemplate("beetle"), null, true).GetComponent<Tarnwick.Run.Enemies.Enemy>()!;
        beetle.Transform.Position = new System.Numerics.Vector3(3f, 0f, 0f);
        beetle.SetStat(beetle.stat!, 1000f, 0f, 0f);
        beetle.SetAgentEnable(false);
        // Read after SetStat, which sets the health that the loss is measured from.
        var full = beetle.Hp;
        monkeys.Initialize();
        monkeys.Activate(run.Hero);
        monkeys.DoUse();

        // A monkey stands still through its swing: its agent would otherwise slide on with the chase's
        // last velocity, and the swing would cut the air well past the beetle.
        System.Numerics.Vector3? swungFrom = null;
        var swingsSeen = 0;
        // Goes frame by frame rather than in one stretch, since the place of the monkey has to be
        // compared on each frame of a swing.
        for (var t = 0f; t < monkeys.spawnInterval * 3f; t += TestFrame.Exact)
        {
            frames.Seconds(TestFrame.Exact);
            // The first monkey is out after the first frame, which is what makes index 0 valid
            // from the start of the loop.
            var first = monkeys.monkeys[0];
            if (first.MeleeWeapon!.GameObject.ActiveSelf)
            {
                // A null swungFrom means no swing is under way, so only a swing's first frame
                // counts. This must come before the next line fills it in. Weapon off, on, on,
                // off, on gives two swings.
                swingsSeen += swungFrom == null ? 1 : 0;
                swungFrom ??= first.Position;
                // Compared to three decimals, so rounding in the position does not pass for a
                // slide.
                Assert.Equal(0f, System.Numerics.Vector3.Distance(swungFrom.Value, first.Position), 3);
                Assert.InRange(System.Numerics.Vector3.Distance(beetle.Position, first.Position), 0f, 1.5f);
            }
            else
            {
                // Forgets the old place once the weapon is put away; the next swing may start
                // elsewhere.
                swungFrom = null;
            }
        }

        Assert.True(swingsSeen > 0, "the first monkey swung");

        // Nothing else of the hero's is out: all the beetle lost, the monkeys' touch and swings took.
        var swings = monkeys.monkeys[0].RuntimeActions.OfType<Tarnwick.Bosses.Actions.BossSwingAction>();
        // The tracker is the link by which a swing's damage is credited to the ultimate and not
        // just to the monkey.
        Assert.All(swings, s => Assert.Same(monkeys, s.tracker));
        Assert.True(beetle.Hp < full, "the monkeys struck the beetle");
        Assert.Equal(full - beetle.Hp, monkeys.DamageSended, 0.01d);
        run.World.Quit();
    }

    [Theory]
    [InlineData("earthshaker")]
    [InlineData("golemancer")]
    public void The_titan_stomp_counts_what_it_takes_from_a_boss_beside_the_hero(string hero)
    {
        var run = new ContentRun(5);
        var stomp = (Tarnwick.Skills.Ultimate.Strikes.UltimateGoliathStomp)run.Content.Classes[hero].template!.GetComponent<Player>()!.ultimate!;
        var (template, stat) = run.Content.BossTemplate("moss_golem");
        // The template is moved before the spawn, so the boss already stands there when it comes
        // out.
        template.Transform.Position = new System.Numerics.Vector3(2f, 0f, 0f);
        var boss = run.Pools.Spawn(template, null, true).GetComponent<Tarnwick.Bosses.Core.Boss>()!;
        boss.SetStat(stat, null, 1000f, 0.01f, 1f);
        boss.SetAgentEnable(false);
        var full = boss.Hp;
        stomp.Initialize();
        stomp.Activate(run.Hero);
        stomp.DoUse();
        // Two and a half intervals take in more than one stomp, so the tally has to add up and not
        // just hold the last blow.
        new Stepper(run.World, TestFrame.Exact).Seconds(stomp.interval * 2.5f);

        Assert.True(boss.Hp < full, "the stomps struck the boss");
        // The boss's lost health and the tally must agree within 0.01, which leaves room for float
        // rounding only.
        Assert.Equal(full - boss.Hp, stomp.DamageSended, 0.01d);
        run.World.Quit();
    }

    [Fact]
    public void In_the_first_chapter_a_tap_on_the_ready_button_transforms_the_hero_and_fires_the_ultimate_for_its_duration()
    {
        var world = _setup.OpenRun(4);
        Step(30);
        var hud = RunLog.For(world).Screens!.hud!;
        // The button component is looked up on the HUD's object, and the hero and its ultimate
        // come from the running run, so all three belong to the same run.
        var button = hud.ultimateButton!.GameObject.GetComponent<UltimateButton>()!;
        var hero = ((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        var ultimate = (UltimateSkill)hero.Ultimate!;
        Assert.True(hud.ultimateButton.GameObject.ActiveInHierarchy, "the button shows in a chapter run");

        // The first chapter's head start outruns the cooldown: ready at once.
        Assert.True(button.CanFire);
        Assert.True(button.readyGo!.ActiveSelf);
        button.OnClick();
        // The button is spent from the click on, though the use itself only begins after the
        // transformation.
        Assert.False(button.CanFire);
        Step(60 * 3);

        Assert.True(ultimate.Using, "the transformation ended in the use");
        Assert.True(hero.Transformed);
        Assert.True(button.useBar!.GameObject.ActiveSelf);
        // Neither empty nor full: the bar is followed partway through the use.
        Assert.InRange(button.useBarFill!.FillAmount, 0.01f, 0.99f);

        // The use began at some point in the three seconds already stepped, so its duration plus
        // half a second from here lies past its end.
        Step((int)(60 * (ultimate.Duration + 0.5f)));
        Assert.False(ultimate.Using);
        Assert.False(hero.Transformed, "the stop ends the transformation");
        Assert.False(button.CanFire);
        // The cooldown starts afresh when the use ends. Counted from the click, the duration and
        // three and a half seconds more would already be gone, which is below this range.
        Assert.InRange(ultimate.RemainTime, ultimate.Cooldown - 3f, ultimate.Cooldown);
        // The seconds are rounded up, so 41.2 left reads "42" and the text does not show 0 while
        // time remains.
        Assert.Equal("" + (int)MathF.Ceiling(ultimate.RemainTime), button.cooldownText!.Value);
        world.Quit();
    }

    private void Step(int frames) => _setup.Frames.Step(frames);
}
