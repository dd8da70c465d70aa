using System.Runtime.CompilerServices;
using Stalwen.Engine.Loop;
using Stalwen.TestKit;

// The classes that play whole runs start first (see LongRunsFirst).
[assembly: TestCollectionOrderer("Stalwen.Game.Tests.Support.LongRunsFirst", "Stalwen.Game.Tests")]

namespace Stalwen.Game.Tests;

/// <summary>Splits the engine's and the game's statics per async flow before any test runs, so test classes run side by side.</summary>
internal static class SplitStatics
{
#pragma warning disable CA2255 // a test assembly is the one library that must set this before any of its code runs
    [ModuleInitializer]
    internal static void Split()
    {
        FlowState.SplitPerFlow();

        // Classes side by side keep the pool's threads busy; the services' answers (sign-ins, backups,
        // remote files) then waited on the pool's slow growth while a test counted its frames. Enough
        // threads from the start let them finish as they would on an idle machine.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), Math.Max(ports, 4 * Environment.ProcessorCount));
    }
#pragma warning restore CA2255
}

/// <summary>The tests of this assembly that must run one at a time; see <see cref="Serial"/>.</summary>
[CollectionDefinition(Serial.Collection, DisableParallelization = true)]
public sealed class SerialCollection;
