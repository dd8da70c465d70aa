using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Stalwen.Engine.Memory;

/// <summary>
/// Asks the processor to start loading memory that a pass will read a little later. A crowd's frame
/// runs one object after another, each read through references the one before did not touch, so its
/// time goes in waiting for memory; naming the next objects' lines while this one runs lets those
/// loads overlap. A hint changes no result: it never faults, and an object the collector has moved
/// since its address was taken only makes the hint useless. Where the processor has no such hint,
/// the calls do nothing.
/// </summary>
public static class Prefetch
{
    private const int LineBytes = 64;

    /// <summary>The line holding the object's header and its first fields.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? target)
    {
        if (target != null)
        {
            Line(Unsafe.As<object, nint>(ref target));
        }
    }

    /// <summary>The lines holding the object's first <paramref name="bytes"/> bytes, header included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? target, int bytes)
    {
        if (target == null)
        {
            return;
        }

        var start = Unsafe.As<object, nint>(ref target);
        var end = start + bytes;
        for (var line = start & ~(nint)(LineBytes - 1); line < end; line += LineBytes)
        {
            Line(line);
        }
    }

    /// <summary>
    /// The lines holding the <paramref name="bytes"/> bytes that start at <paramref name="first"/>, a field
    /// of an object: for a pass that reads a run of an object's fields and not the rest of it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fields<T>(ref T first, int bytes)
    {
        var start = (nint)Unsafe.AsPointer(ref first);
        var end = start + bytes;
        for (var line = start & ~(nint)(LineBytes - 1); line < end; line += LineBytes)
        {
            Line(line);
        }
    }

    /// <summary>The bytes from <paramref name="first"/> to the end of <paramref name="last"/>, two fields of one object, <paramref name="last"/> after.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Span<TFirst, TLast>(ref TFirst first, ref TLast last) =>
        (int)Unsafe.ByteOffset(ref Unsafe.As<TFirst, byte>(ref first), ref Unsafe.As<TLast, byte>(ref last)) + Unsafe.SizeOf<TLast>();

    /// <summary>The bytes an object of exactly <typeparamref name="T"/> takes, header included.</summary>
    public static int SizeOf<T>()
        where T : class => ObjectSize<T>.Bytes;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void Line(nint address)
    {
        if (Sse.IsSupported)
        {
            Sse.Prefetch0((void*)address);
        }
    }

    // Measured once by making a bare object of the type: the runtime tells no size otherwise. The first
    // one made also builds the runtime's own notes on the type, so the second is the one measured.
    private static class ObjectSize<T>
        where T : class
    {
        public static readonly int Bytes = Measure();

        private static int Measure()
        {
            GC.KeepAlive(RuntimeHelpers.GetUninitializedObject(typeof(T)));
            var before = GC.GetAllocatedBytesForCurrentThread();
            var bare = RuntimeHelpers.GetUninitializedObject(typeof(T));
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            GC.KeepAlive(bare);
            return (int)Math.Clamp(bytes, IntPtr.Size, 4096);
        }
    }
}
