/*
 * Measures stat reads, modifier changes, hits and nearest-foe searches, printing a row for each.
 * Run builds its subjects through FullStat and Target outside the timed delegates, so setup is not
 * counted. Each delegate leaves its subject ready for the next call, by undoing its change or by
 * refilling health before the hit.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Characters;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;

namespace Stalwen.Bench.Run;

/// <summary>The per-hit and per-read costs of the combat rules, which sit in the frame path of every crowd.</summary>
public static class CombatBench
{
    private const int Reads = 1_000_000;
    private const int Crowd = 2_000;

    public static void Run(string[] args)
    {
        Measure.Header("Combat: stats and hits");
        var stat = FullStat();
        // Collects the values read and is kept alive at the end, so the reads have a visible use
        // and are not optimised away.
        var sink = 0f;
        Measure.Row($"{Reads:N0} stat reads, 40-modifier stack", Measure.Time(() =>
        {
            for (var i = 0; i < Reads; i++)
            {
                sink += stat.CombatValue;
            }
        }, 20));

        var buff = new StatModifier { stat = stat, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1.1f };
        Measure.Row("add + remove a combat modifier (2 evaluations)", Measure.Time(() =>
        {
            // Adding and removing in one call returns the stack to its former size, so it does not
            // grow over 100,000 calls.
            stat.AddCombat(buff);
            stat.RemoveCombat(buff);
        }, 100_000));

        var world = new World(1);
        var crowd = new Character[Crowd];
        for (var i = 0; i < Crowd; i++)
        {
            crowd[i] = Target();
        }

        var hit = new DamageData { physicDamage = 10f, magicDamage = 5f, criticalRate = 0.3f, criticalDamage = 2f };

        // A frame of the game: every one of the crowd is hit once, then the hit squashes move.
        var frame = Measure.Time(() =>
        {
            for (var i = 0; i < Crowd; i++)
            {
                var target = crowd[i];
                // Refilled before each hit so damage does not build up over the repeated frames.
                target.Hp = target.MaxHp;
                target.TakeDamage(hit);
            }

            world.AdvanceManualTweens(1f / 60f, 1f / 60f);
        }, 200);
        // Dividing by the crowd size gives the cost of one hit, including its share of the tween
        // advance.
        Measure.Row($"one hit in a frame of {Crowd:N0} (with squash)", (frame.MillisecondsPerCall / Crowd, frame.BytesPerCall / Crowd));

        var plain = Target();
        plain.visual = null;
        Measure.Row("one hit, no visual", Measure.Time(() =>
        {
            plain.Hp = plain.MaxHp;
            plain.TakeDamage(hit);
        }, 200_000));

        var foes = new DamageTakerCollection();
        for (var i = 0; i < 2_000; i++)
        {
            // Foes stand one unit apart on a 50 by 40 grid. The search is centred on (25, 20) with
            // radius 30, and the farthest corner is about 32 away, so nearly all of them are in
            // range.
            foes.Add(Target(new Vector3(i % 50, 0f, i / 50)));
        }

        plain.enemyCollection = foes;
        // Room for 8 covers the 5 requested, and the same list serves every call.
        var results = new List<IDamageTaker>(8);
        Measure.Row("nearest 5 of 2,000 foes (filling a list)", Measure.Time(() => plain.GetNearestEnemyList(5, new Vector3(25f, 0f, 20f), 30f, results), 2_000));
        GC.KeepAlive(sink);
    }

    private static Stat FullStat()
    {
        var stat = new Stat { initialValue = 100f };
        stat.OnAfterLoad();
        var ops = new[] { StatModifyOperator.Add, StatModifyOperator.MultAdaptive };
        for (var i = 0; i < 10; i++)
        {
            // Each of the ten rounds adds one modifier to every layer, and the operator alternates
            // by round, so a layer ends with five Add and five MultAdaptive.
            foreach (var layer in Enum.GetValues<StatLayer>())
            {
                stat.Add(layer, new StatModifier { stat = stat, modifyOperator = ops[i % 2], modifyValue = 1.01f });
            }
        }

        return stat;
    }

    /// <summary>
    /// Without an argument the target stands at the origin, as the whole hit crowd does. The visual
    /// is attached before Initialize, and the fighting values are written after it so that they are
    /// the ones in force.
    /// </summary>
    private static Character Target(Vector3 position = default)
    {
        var o = GameObject.CreateTemplate("target");
        o.Transform.Position = position;
        var c = o.AddComponent<Character>();
        c.visual = o.CreateChild("visual");
        c.Initialize();
        c.MaxHp = c.Hp = 1_000_000f;
        c.Defence = 500f;
        c.DamageReduce = 0.1f;
        return c;
    }
}
