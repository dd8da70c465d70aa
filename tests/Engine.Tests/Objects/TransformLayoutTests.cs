using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

/// <summary>
/// A move writes a transform's local position and posts it through the board link: the link must lie
/// right behind the position, ahead of the turn and the world matrix, or every move of a crowd reads
/// one more line of each body. Nothing else shows it, so the layout is checked from the runtime's own offsets.
/// </summary>
public sealed class TransformLayoutTests
{
    [Fact]
    public void The_board_link_lies_behind_the_local_position_and_ahead_of_the_turn()
    {
        _ = new World(1);
        var transform = new GameObject("body").Transform;
        var positionEnd = Offset(transform, "_localPosition") + Unsafe.SizeOf<System.Numerics.Vector3>();
        var link = Offset(transform, "_boardLink");
        var turn = Offset(transform, "_localRotation");
        Assert.True(link >= positionEnd && link < turn, $"position ends at {positionEnd}, link at {link}, turn at {turn}");
        Assert.True(link - positionEnd < 8, $"{link - positionEnd} bytes lie between the position and the link");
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
