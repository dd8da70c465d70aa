using Stalwen.Engine.Memory;

namespace Stalwen.Engine.Tests.Memory;

public sealed class PrefetchTests
{
    // A size too small leaves an object's last fields cold; one far too large asks for other objects'
    // lines: both are silent, so the measure is checked against the runtime's layout (a header word
    // and a type pointer, then the fields, at least one word of them).
    [Fact]
    public void An_object_size_is_its_header_and_its_fields()
    {
        var pointer = IntPtr.Size;
        Assert.Equal(3 * pointer, Prefetch.SizeOf<object>());
        Assert.Equal(3 * pointer, Prefetch.SizeOf<OneInt>());
        Assert.Equal((2 * pointer) + 40, Prefetch.SizeOf<FiveLongs>());
    }

    [Fact]
    public void Hints_take_any_object_and_none()
    {
        Prefetch.Object(null);
        Prefetch.Object(null, 4096);
        var target = new FiveLongs { A = 1, B = 2, C = 3, D = 4, E = 5 };
        Prefetch.Object(target);
        Prefetch.Object(target, 0);
        Prefetch.Object(target, 4096);
        Assert.Equal(15, target.A + target.B + target.C + target.D + target.E);
    }

    private sealed class OneInt
    {
        public int A = 1;
    }

    private sealed class FiveLongs
    {
        public long A;
        public long B;
        public long C;
        public long D;
        public long E;
    }
}
