using Tarnwick.Bosses;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// A boss trapped or killed in the middle of an action is put back as it was and leaves none of the
/// action's own objects behind; what each family of actions may leave (shots already fired, bombs
/// already thrown) and what it must restore is checked by that family's cases.
/// </summary>
public class BossStopCleanupTests
{
    private const string Action = "action";
    private const string Beast = "beast";
    private const string Named = "named";
    private const string Throw = "throw";

    public static TheoryData<string, string, float, bool> Cases()
    {
        var data = new TheoryData<string, string, float, bool>();
        Add(data, Action, ActionStopCases.Cases);
        Add(data, Beast, BeastBossStopCases.Cases);
        Add(data, Named, NamedBossStopCases.Cases);
        Add(data, Throw, ThrowStopCases.Cases);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_boss_stopped_mid_action_is_put_back_and_leaves_nothing_of_it_behind(string family, string name, float mid, bool kill)
    {
        using var arena = new BossArena();
        var cases = For(family, arena);
        var boss = arena.Spawn(cases.Template(name));
        boss.SetAgentEnable(false);
        var action = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => action.Using, 2f));
        arena.Run(mid);
        Assert.True(action.Using);
        cases.BeforeStop(name);

        if (kill)
        {
            boss.DoDie();
        }
        else
        {
            boss.TakeDamage(new DamageData { trap = true });
        }

        arena.Run(cases.Settle);
        Assert.False(action.Using);
        cases.AfterStop(boss, action, name, kill);
    }

    private static void Add(TheoryData<string, string, float, bool> data, string family, (string Name, float Mid)[] cases)
    {
        foreach (var (name, mid) in cases)
        {
            data.Add(family, name, mid, false);
            data.Add(family, name, mid, true);
        }
    }

    private static BossStopCases For(string family, BossArena arena) => family switch
    {
        Action => new ActionStopCases(arena),
        Beast => new BeastBossStopCases(arena),
        Named => new NamedBossStopCases(arena),
        Throw => new ThrowStopCases(arena),
        _ => throw new ArgumentException($"no stop cases for '{family}'", nameof(family)),
    };
}
