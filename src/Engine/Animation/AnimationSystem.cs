using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Animation.States;

namespace Stalwen.Engine.Animation;

/// <summary>
/// Advances the world's enabled skeletons and animators once per frame, after the updates and routines.
/// The skeletons whose advance calls nobody go first, on the worker team in a large world (each touches
/// only itself, so the result is the same on any number of cores); the rest follow on the calling thread
/// in the list's order from the end. A listener there that changes another, unheard skeleton is seen by
/// that skeleton's next advance. A held skeleton (one whose advance only adds to its time) sits the
/// passes out and adds the frames it missed when something reads it, or when its round comes.
/// </summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly List<Animator> _animators = [];
    private readonly AheadJob _ahead = new();
    private readonly HeldDeltas _held = new();
    private int _round;
    private bool[] _aheadBySlot = new bool[64];
    private uint _pass;

    public int AnimatorCount => _animators.Count;

    /// <summary>The fewest skeletons a core is given; fewer advance on the calling thread alone.</summary>
    public int MinSkeletonsPerCore { get; set; } = 1024;

    /// <summary>The threads that share the unheard skeletons; the engine's shared team (<see cref="WorkerTeam.Shared"/>) when null.</summary>
    public WorkerTeam? Team { get; set; }

    public static AnimationSystem Of(World world)
    {
        var system = world.GetSystem<AnimationSystem>();
        if (system == null)
        {
            system = new AnimationSystem();
            world.AddSystem(system);
        }

        return system;
    }

    void IEngineSystem.OnAfterUpdate(World world)
    {
        AdvanceSkeletons(RenderScene.Of(world).Skeletons, world.Time);
        for (var i = _animators.Count - 1; i >= 0; i--)
        {
            if (i < _animators.Count)
            {
                _animators[i].Advance(world.Time);
            }
        }
    }

    internal void Add(Animator animator)
    {
        if (!_animators.Contains(animator))
        {
            _animators.Add(animator);
        }
    }

    internal void Remove(Animator animator) => _animators.Remove(animator);

    private void AdvanceSkeletons(RendererList<SkeletonAnimation> skeletons, Clock clock)
    {
        var count = skeletons.Count;
        if (_aheadBySlot.Length < count)
        {
            _aheadBySlot = new bool[Math.Max(count, _aheadBySlot.Length * 2)];
        }

        _pass = _pass == uint.MaxValue ? 1 : _pass + 1;
        _held.Begin(clock, _pass, skeletons.Version, count);

        // Each pass reaches a share of the skeletons sitting out, so none sits out more frames than are kept.
        var share = (count + HeldDeltas.RoundPasses - 1) / HeldDeltas.RoundPasses;
        var roundStart = _round * share;
        _round = (_round + 1) % HeldDeltas.RoundPasses;
        _ahead.Begin(skeletons, clock, _pass, _aheadBySlot, _held, roundStart, roundStart + share);
        try
        {
            (Team ?? WorkerTeam.Shared).Run(_ahead, count, MinSkeletonsPerCore);
        }
        finally
        {
            _ahead.End();
        }

        // Completion listeners may disable skeletons, which reorders the list: walk it from the end. While
        // the list is as it was, the dense marks say who went ahead; once it changed, the skeleton does.
        var version = skeletons.Version;
        for (var i = count - 1; i >= 0; i--)
        {
            if (i >= skeletons.Count)
            {
                continue;
            }

            var ahead = skeletons.Version == version ? _aheadBySlot[i] : skeletons[i].WasAdvancedAhead(_pass, i);
            if (!ahead)
            {
                skeletons[i].Advance(clock);
            }
        }
    }

    /// <summary>The advance of a run of skeletons that call nobody, for the worker team.</summary>
    private sealed class AheadJob : IPartitionedJob
    {
        private RendererList<SkeletonAnimation>? _skeletons;
        private Clock? _clock;
        private bool[] _ahead = [];
        private uint _pass;
        private HeldDeltas? _held;
        private int _roundStart;
        private int _roundEnd;

        public void Begin(RendererList<SkeletonAnimation> skeletons, Clock clock, uint pass, bool[] ahead, HeldDeltas held, int roundStart, int roundEnd) =>
            (_skeletons, _clock, _pass, _ahead, _held, _roundStart, _roundEnd) = (skeletons, clock, pass, ahead, held, roundStart, roundEnd);

        public void End() => (_skeletons, _clock, _held) = (null, null, null);

        public void Run(int start, int end)
        {
            var skeletons = _skeletons!.AsSpan();
            var clock = _clock!;
            var held = _held!;
            var sitting = held.Sitting;
            for (var i = start; i < end; i++)
            {
                // A skeleton sitting out is not reached: its step is in the log, so it counts as advanced.
                if (sitting[i] && (i < _roundStart || i >= _roundEnd))
                {
                    _ahead[i] = true;
                    continue;
                }

                _ahead[i] = skeletons[i].TryAdvanceAhead(clock, _pass, i, held);
            }
        }
    }
}
