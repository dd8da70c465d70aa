using System.Reflection;
using System.Reflection.Emit;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

/// <summary>
/// A transform's pose is found through its board link, and lies in its own fields right behind the
/// link while no board holds it: the two must lie together ahead of the turn and the world matrix, or
/// every read of a position takes one more line. Nothing else shows it, so the layout is checked from
/// the runtime's own offsets.
/// </summary>
public sealed class TransformLayoutTests
{
    [Fact]
    public void The_own_pose_lies_right_behind_the_board_link_and_ahead_of_the_turn()
    {
        _ = new World(1);
        var transform = new GameObject("body").Transform;
        var linkEnd = Offset(transform, "_boardLink") + FieldSize("_boardLink");
        var pose = Offset(transform, "_ownPose");
        var turn = Offset(transform, "_localRotation");
        Assert.True(pose >= linkEnd && pose < turn, $"link ends at {linkEnd}, pose at {pose}, turn at {turn}");
        Assert.True(pose - linkEnd < 8, $"{pose - linkEnd} bytes lie between the link and the pose");
    }

    private static int FieldSize(string name)
    {
        var field = typeof(Transform).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!;
        return (int)typeof(System.Runtime.CompilerServices.Unsafe).GetMethod("SizeOf")!.MakeGenericMethod(field.FieldType).Invoke(null, null)!;
    }

    private static int Offset(Transform target, string name)
    {
        var field = typeof(Transform).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic) ?? throw new InvalidOperationException($"Transform has no field {name}.");
        var anchor = typeof(Transform).GetField("_children", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var method = new DynamicMethod("OffsetOf" + name, typeof(nint), [typeof(Transform)], typeof(TransformLayoutTests).Module, true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldflda, field);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldflda, anchor);
        il.Emit(OpCodes.Sub);
        il.Emit(OpCodes.Ret);
        return (int)(nint)method.Invoke(null, [target])!;
    }
}
