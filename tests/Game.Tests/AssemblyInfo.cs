using System.Runtime.CompilerServices;
using Stalwen.Engine.Loop;
using Stalwen.TestKit;

namespace Stalwen.Game.Tests;

/// <summary>Splits the engine's and the game's statics per async flow before any test runs, so test classes run side by side.</summary>
internal static class SplitStatics
{
#pragma warning disable CA2255 // a test assembly is the one library that must set this before any of its code runs
    [ModuleInitializer]
    internal static void Split() => FlowState.SplitPerFlow();
#pragma warning restore CA2255
}

/// <summary>The tests of this assembly that must run one at a time; see <see cref="Serial"/>.</summary>
[CollectionDefinition(Serial.Collection, DisableParallelization = true)]
public sealed class SerialCollection;
