using System.Runtime.ExceptionServices;

namespace Stalwen.Engine.Threading;

/// <summary>
/// A few long-lived threads that help the caller with one job cut into fixed parts: the items are cut
/// into equal runs by their index, whatever the timing, and a job whose items are independent gives
/// the same result on any number of cores. The caller takes parts too, so a helper that wakes late
/// (a busy machine) costs nothing: the caller then does the parts itself. Nothing is allocated per
/// run. A team busy with one world's job runs another world's job on its caller alone. Its threads
/// start with its first job that splits.
/// </summary>
public sealed class WorkerTeam : IDisposable
{
    /// <summary>The most cores a team is given, whatever it is asked for.</summary>
    public const int MaxCores = 64;

    // The most cores the game takes of a large machine: the split jobs cut even a 20,000-enemy crowd
    // into only about twenty parts of a thousand, and on the crowd bench each helper spinning beside
    // the main thread made a split frame of 2,000 enemies dearer (4 against 8 and 15 cores).
    private const int MachineCoresCap = 8;

    // Parts per core: more parts than cores, so that a part started late is short.
    private const int PartsPerCore = 2;

    // How long a helper keeps looking for the next run before it sleeps: about half a millisecond,
    // enough to span the gap between two jobs of one frame. Waking a sleeping thread costs more than
    // that on a virtual machine, so a helper that slept through the gap joins the second job late.
    private const int StayAwakeChecks = 1000;
    private const int SpinsPerCheck = 20;

    private static WorkerTeam? _shared;
    private static int _cores = 1;

    private readonly Thread[] _threads;
    private readonly SemaphoreSlim _wake = new(0);
    private readonly Lock _busy = new();
    private IPartitionedJob? _job;
    private int _count;

    // The run's part count in the high half, the next part to take in the low half: one atomic step
    // takes a part and says how many the run has, so a helper late from the last run takes no part twice.
    private long _ticket;
    private int _finishedParts;

    // Helpers that are asleep on the semaphore or about to be: a run wakes only these, so the
    // semaphore never gathers wake-ups for helpers that were awake anyway.
    private int _sleepers;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _disposed;
    private bool _started;

    /// <param name="cores">The caller plus <c>cores - 1</c> threads.</param>
    public WorkerTeam(int cores)
    {
        _threads = new Thread[Math.Max(1, cores) - 1];
        for (var i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = $"Stalwen worker {i + 1}" };
        }
    }

    /// <summary>
    /// How many cores the engine's split work uses; 1, the default until the App sizes it from the
    /// machine (<see cref="ForMachine"/>), keeps it all on the calling thread. Results do not depend on
    /// it. A job splits only when it has about a thousand items a part, so a crowd of a few hundred runs
    /// on the calling thread whatever this says, and the team's threads start on its first split job.
    /// </summary>
    public static int Cores
    {
        get => _cores;
        set
        {
            var cores = Math.Clamp(value, 1, MaxCores);
            if (cores == _cores)
            {
                return;
            }

            _cores = cores;
            Interlocked.Exchange(ref _shared, null)?.Dispose();
        }
    }

    /// <summary>
    /// The cores the game takes of a machine of <paramref name="processors"/>: all but one, which stays
    /// with the operating system, the audio and the window's drawing threads (the main thread is one of
    /// the team's), and at most eight; never fewer than one.
    /// </summary>
    public static int ForMachine(int processors) => Math.Clamp(processors - 1, 1, MachineCoresCap);

    /// <summary>The team of <see cref="Cores"/> the engine's systems share, made on first use.</summary>
    public static WorkerTeam Shared
    {
        get
        {
            var team = Volatile.Read(ref _shared);
            if (team != null)
            {
                return team;
            }

            var made = new WorkerTeam(_cores);
            var existing = Interlocked.CompareExchange(ref _shared, made, null);
            if (existing != null)
            {
                made.Dispose();
                return existing;
            }

            return made;
        }
    }

    /// <summary>The caller plus this team's threads.</summary>
    public int Size => _threads.Length + 1;

    /// <summary>
    /// Runs <paramref name="job"/> over <paramref name="count"/> items cut into parts of at least
    /// <paramref name="minPerPart"/> items, and returns when every part is done. What a part throws is
    /// thrown here once all parts have ended.
    /// </summary>
    public void Run(IPartitionedJob job, int count, int minPerPart)
    {
        ArgumentNullException.ThrowIfNull(job);
        var parts = PartsFor(count, minPerPart);
        if (parts <= 1 || _disposed || !_busy.TryEnter())
        {
            if (count > 0)
            {
                job.Run(0, count);
            }

            return;
        }

        try
        {
            StartHelpers();
            _job = job;
            _count = count;
            _failure = null;
            Volatile.Write(ref _finishedParts, 0);

            // Opens the parts last: a helper still awake from the last run may take one at once.
            Interlocked.Exchange(ref _ticket, (long)parts << 32);
            WakeSleepers(parts - 1);
            TakeParts();

            // The wait is for parts already running, a fraction of a frame: a sleep here would cost a
            // whole scheduler tick, so the caller only spins and yields.
            var spin = default(SpinWait);
            while (Volatile.Read(ref _finishedParts) < parts)
            {
                spin.SpinOnce(sleep1Threshold: -1);
            }

            _job = null;
            _failure?.Throw();
        }
        finally
        {
            _busy.Exit();
        }
    }

    /// <summary>
    /// How many parts <see cref="Run"/> cuts <paramref name="count"/> items of at least
    /// <paramref name="minPerPart"/> a part into; 1 (all on the caller) on a team of one or for few items.
    /// </summary>
    public int PartsFor(int count, int minPerPart) =>
        _threads.Length == 0 ? 1 : Math.Max(1, Math.Min(Size * PartsPerCore, count / Math.Max(1, minPerPart)));

    /// <summary>The first of <paramref name="count"/> items in <paramref name="part"/> of <paramref name="parts"/>, as <see cref="Run"/> cuts them.</summary>
    public static int PartStart(int count, int parts, int part) => (int)((long)count * part / parts);

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_threads.Length > 0)
        {
            _wake.Release(_threads.Length);
        }
    }

    // The helpers start with the first job that splits (a game whose crowds stay small never has
    // them) and take parts of it at once.
    private void StartHelpers()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        foreach (var thread in _threads)
        {
            thread.Start();
        }
    }

    private void WakeSleepers(int wanted)
    {
        var sleepers = Interlocked.Exchange(ref _sleepers, 0);
        var woken = Math.Min(sleepers, wanted);
        if (sleepers > woken)
        {
            Interlocked.Add(ref _sleepers, sleepers - woken);
        }

        if (woken > 0)
        {
            _wake.Release(woken);
        }
    }

    private void Work()
    {
        // A helper joins the run that started it, then sleeps between runs that do not follow closely.
        while (true)
        {
            do
            {
                TakeParts();
            }
            while (AwaitNextRun());

            Interlocked.Increment(ref _sleepers);
            _wake.Wait();
            if (_disposed)
            {
                return;
            }
        }
    }

    /// <summary>Spins a short while for parts of a next run; false when none opened (or the team is ending).</summary>
    private bool AwaitNextRun()
    {
        for (var i = 0; i < StayAwakeChecks && !_disposed; i++)
        {
            var (part, parts) = Split(Volatile.Read(ref _ticket));
            if (part < parts)
            {
                return true;
            }

            Thread.SpinWait(SpinsPerCheck);
        }

        return false;
    }

    private void TakeParts()
    {
        while (true)
        {
            var (part, parts) = Split(Interlocked.Increment(ref _ticket) - 1);
            if (part >= parts)
            {
                return;
            }

            var job = _job;
            var begin = PartStart(_count, parts, part);
            var end = PartStart(_count, parts, part + 1);
            try
            {
                job!.Run(begin, end);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(e), null);
            }
            finally
            {
                Interlocked.Increment(ref _finishedParts);
            }
        }
    }

    /// <summary>A ticket's next part to take (low half) and its run's part count (high half).</summary>
    private static (int Part, int Parts) Split(long ticket) => ((int)(ticket & uint.MaxValue), (int)(ticket >> 32));
}
