namespace Stalwen.Engine.Memory;

/// <summary>What backing the managed heap with huge pages did: bytes put on them, bytes that could not be, and why nothing was tried.</summary>
public readonly record struct HugePageReport(long CollapsedBytes, long FailedBytes, string? Skipped)
{
    public static HugePageReport Skip(string why) => new(0, 0, why);

    public override string ToString() => Skipped != null
        ? $"Managed heap left on small pages: {Skipped}."
        : $"Managed heap: {CollapsedBytes >> 20} MB on huge pages, {FailedBytes >> 20} MB could not be.";
}
