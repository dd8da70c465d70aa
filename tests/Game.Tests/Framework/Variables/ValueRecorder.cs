namespace Stalwen.Game.Tests.Framework.Variables;

/// <summary>Collects the values a response hands on.</summary>
public sealed class ValueRecorder<T>
{
    public List<T> Values { get; } = [];

    public void Record(T value) => Values.Add(value);
}
