using System.Reflection;
using Xunit.Abstractions;

namespace Stalwen.Game.Tests.Support;

/// <summary>
/// Orders the test classes so that those marked <see cref="RunsLongAttribute"/> start first; the rest
/// keep the runner's own order. Classes run side by side, so the suite ends when its slowest class
/// does: one that starts last makes the whole suite wait for it.
/// </summary>
public sealed class LongRunsFirst : ITestCollectionOrderer
{
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => RunsLong(c) ? 0 : 1);

    private static bool RunsLong(ITestCollection collection)
    {
        var name = collection.DisplayName;
        if (!name.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal))
        {
            return false;
        }

        var type = typeof(LongRunsFirst).Assembly.GetType(name[ClassCollectionPrefix.Length..]);
        return type?.GetCustomAttribute<RunsLongAttribute>(inherit: true) != null;
    }
}
