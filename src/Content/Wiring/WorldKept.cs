namespace Stalwen.Content.Wiring;

/// <summary>
/// The sets a world makes once and keeps for its whole life, across scenes: each under its own id
/// among the world's assets, so every scene of that world finds the same one and another world its own.
/// </summary>
public static class WorldKept
{
    /// <summary>The set kept under <paramref name="id"/>, made by <paramref name="make"/> the first time it is asked for.</summary>
    public static T Get<T>(World world, string id, Func<World, T> make)
        where T : class
    {
        if (world.Assets.TryGet<Kept<T>>(id, out var kept))
        {
            return kept.Value;
        }

        var value = make(world);
        world.Assets.Register(id, new Kept<T>(value));
        return value;
    }

    private sealed class Kept<T>(T value) : Stalwen.Engine.Assets.Asset
    {
        public T Value { get; } = value;
    }
}
