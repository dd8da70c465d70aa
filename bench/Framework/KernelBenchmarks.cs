/*
 * Runs three small kernel operations under BenchmarkDotNet, with allocations reported. Setup
 * prepares the event and the state machine that the benchmark methods then use repeatedly.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.FiniteStateMachine;

namespace Stalwen.Bench.Framework;

/// <summary>The framework kernel's hot operations: a raise, a state change, a big-number text.</summary>
[MemoryDiagnoser]
public class KernelBenchmarks
{
    private readonly IntegerEvent _event = new();
    private readonly StateMachine _machine = new();
    private ShortDouble _gold = 1234567.0;

    /// <summary>
    /// Only Raise depends on this value; the other two benchmarks are simply reported once for each
    /// setting.
    /// </summary>
    [Params(1, 16)]
    public int Listeners { get; set; }

    // In process: the bench assembly is not named after its project, which the out-of-process build expects.
    public static void Run(string[] args) =>
        BenchmarkRunner.Run<KernelBenchmarks>(DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance)), args);

    /// <summary>
    /// Runs before the timing of each benchmark case. The states have to be registered before the
    /// first ChangeState.
    /// </summary>
    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Listeners; i++)
        {
            _event.AddListener(new Sink());
        }

        _machine.InitStates([new Idle(), new Move()]);
        _machine.ChangeState<Idle>();
    }

    [Benchmark]
    public void Raise() => _event.Raise(42);

    /// <summary>
    /// Starts and ends in Idle, so both calls are real changes on each invocation. One reported
    /// operation therefore covers two changes.
    /// </summary>
    [Benchmark]
    public void ChangeStateTwice()
    {
        _machine.ChangeState<Move>();
        _machine.ChangeState<Idle>();
    }

    /// <summary>
    /// Returning the text keeps the formatting from being optimised away.
    /// </summary>
    [Benchmark]
    public string ShortText() => _gold.ToString();

    private sealed class Sink : IEventListener<int>
    {
        public int Last;

        public void OnEventRaised(int value) => Last = value;
    }

    private sealed class Idle : State;

    private sealed class Move : State;
}
