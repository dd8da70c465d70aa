using System.Reflection;
using System.Reflection.Emit;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Run.Enemies;

/// <summary>
/// An enemy's warm-up asks for three runs of its object only: the component's first bytes, the
/// character's frame fields and the enemy's own; and for the first bytes of its transform and agent.
/// A field the frame reads that falls outside them, or a run that spreads over the object's cold
/// fields, changes no result and shows in no other test; the frame only gets slower. So the layout is
/// checked here, from the runtime's own offsets.
/// </summary>
public class EnemyFrameLayoutTests
{
    private const int LineBytes = 64;

    // Every field of the object that the common frame (the tick, the chase, the move, the status look,
    // the hurt box test and the aim) reads, by the class that declares it, when the enemy runs its own
    // frame; its frame state is in its crowd's row then. The flock direction and the shot cycle are
    // read by flockers and shooters only, and asked for only for them.
    private static readonly (Type Owner, string Field)[] FrameFields =
    [
        (typeof(Component), "_gameObject"),
        (typeof(Component), "_transform"),
        (typeof(Component), "_enabled"),
        (typeof(Component), "Running"),
        (typeof(Character), "enemyCollection"),
        (typeof(Character), "_transfrom"),
        (typeof(Character), "_stateMachine"),
        (typeof(Character), "_frames"),
        (typeof(Character), "_frameRow"),
        (typeof(Character), "_moveSpeed"),
        (typeof(Character), "_regen"),
        (typeof(Character), "_alive"),
        (typeof(Enemy), "killDistance"),
        (typeof(Enemy), "agent"),
        (typeof(Enemy), "hurtBox"),
        (typeof(Enemy), "projectilePrefab"),
        (typeof(Enemy), "_hurtBoxObjectOf"),
        (typeof(Enemy), "_ownMachine"),
        (typeof(Enemy), "_crowd"),
        (typeof(Enemy), "_crowdRow"),
        (typeof(Enemy), "_fillAlphaColorSkeleton"),
        (typeof(Enemy), "_skeletonLooked"),
    ];

    // What a frame without an agent reads of the enemy's transform for its position: its parent and the
    // link to the board its pose lies on (a body's collider puts it there).
    private static readonly string[] TransformFrameFields = ["_parent", "_boardLink"];

    // What the frame's move reads of a registered agent (its enabled flag, its area test, its speed and
    // velocity set): the component's flag and transform and the agent's navigation and slot, in whose
    // state the rest lies.
    private static readonly (Type Owner, string Field)[] AgentFrameFields =
    [
        (typeof(Component), "_enabled"),
        (typeof(Component), "_transform"),
        (typeof(NavAgent), "System"),
        (typeof(NavAgent), "Slot"),
    ];

    [Fact]
    public void Every_field_the_frame_reads_lies_in_a_run_the_warm_up_asks_for_and_the_runs_are_short()
    {
        var enemy = new Enemy();
        var runs = new[]
        {
            (Name: "component", Start: 0, End: Enemy.ComponentBytes),
            Run(enemy, "character", (typeof(Character), "enemyCollection"), (typeof(Character), "_alive")),
            Run(enemy, "enemy", (typeof(Enemy), "killDistance"), (typeof(Enemy), "_skeletonLooked")),
        };

        var outside = FrameFields
            .Select(f => (Name: f.Field, Start: Offset(enemy, f.Owner, f.Field), End: Offset(enemy, f.Owner, f.Field) + SizeOf(f.Owner, f.Field)))
            .Where(f => !runs.Any(r => f.Start >= r.Start && f.End <= r.End))
            .Select(f => $"{f.Name} at {f.Start}")
            .ToList();
        Assert.True(outside.Count == 0, "Read by the frame but not warmed up: " + string.Join(", ", outside));

        // Objects lie on 8-byte bounds, so a run of n bytes may touch (n + 56) / 64 lines: each run keeps
        // to three wherever the object lies. The character's frame fields, spread over the object, took
        // five, and four with its combat numbers among them.
        foreach (var run in runs)
        {
            Assert.True(run.End - run.Start <= (3 * LineBytes) - 56, $"The {run.Name} run takes {run.End - run.Start} bytes.");
        }
    }

    [Fact]
    public void What_the_frame_reads_of_the_transform_lies_in_the_bytes_the_warm_up_asks_for()
    {
        var transform = new GameObject("enemy").Transform;
        var outside = TransformFrameFields
            .Select(name => (Name: name, End: Offset(transform, typeof(Transform), name, typeof(Transform), "_children") + SizeOf(typeof(Transform), name)))
            .Where(f => f.End > Enemy.TransformFrameBytes)
            .Select(f => $"{f.Name} ending at {f.End}")
            .ToList();
        Assert.True(outside.Count == 0, "Read by the frame but not warmed up: " + string.Join(", ", outside));
    }

    [Fact]
    public void What_the_frame_reads_of_the_agent_lies_in_the_bytes_the_warm_up_asks_for()
    {
        var agent = new GameObject("enemy").AddComponent<NavAgent>();
        var outside = AgentFrameFields
            .Select(f => (Name: f.Field, End: Offset(agent, f.Owner, f.Field) + SizeOf(f.Owner, f.Field)))
            .Where(f => f.End > NavAgent.FrameBytes)
            .Select(f => $"{f.Name} ending at {f.End}")
            .ToList();
        Assert.True(outside.Count == 0, "Read by the frame but not warmed up: " + string.Join(", ", outside));
    }

    private static (string Name, int Start, int End) Run(Enemy enemy, string name, (Type Owner, string Field) first, (Type Owner, string Field) last)
    {
        var start = Offset(enemy, first.Owner, first.Field);
        var end = Offset(enemy, last.Owner, last.Field) + SizeOf(last.Owner, last.Field);
        Assert.True(end > start, $"The {name} run ends before it starts.");
        return (name, start, end);
    }

    private static FieldInfo FieldOf(Type owner, string name) =>
        owner.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        ?? throw new InvalidOperationException($"{owner.Name} has no field {name}: the frame's list is out of date.");

    private static int SizeOf(Type owner, string name)
    {
        var type = FieldOf(owner, name).FieldType;
        return type.IsValueType ? (int)typeof(System.Runtime.CompilerServices.Unsafe).GetMethod("SizeOf")!.MakeGenericMethod(type).Invoke(null, null)! : IntPtr.Size;
    }

    /// <summary>
    /// The field's distance from the object's reference, as the runtime laid it out: its address less that
    /// of the object's first field, which follows the reference's word. Both stay tracked references, so
    /// a collection in between moves them together.
    /// </summary>
    private static int Offset(object target, Type owner, string name) =>
        Offset(target, owner, name, typeof(Component), "_gameObject");

    /// <summary>As above, from the object's first field <paramref name="anchor"/> of <paramref name="anchorOwner"/>.</summary>
    private static int Offset(object target, Type owner, string name, Type anchorOwner, string anchor)
    {
        var method = new DynamicMethod("OffsetOf" + name, typeof(nint), [typeof(object)], typeof(EnemyFrameLayoutTests).Module, true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldflda, FieldOf(owner, name));
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, anchorOwner);
        il.Emit(OpCodes.Ldflda, FieldOf(anchorOwner, anchor));
        il.Emit(OpCodes.Sub);
        il.Emit(OpCodes.Ret);
        return (int)(nint)method.Invoke(null, [target])! + IntPtr.Size;
    }
}
