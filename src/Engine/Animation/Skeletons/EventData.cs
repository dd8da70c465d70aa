namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>A named event of a skeleton. The same instance is passed to every listener, so it can be compared by identity.</summary>
public sealed record EventData(string Name)
{
    public int Int { get; init; }

    public float Float { get; init; }

    public string? String { get; init; }
}
