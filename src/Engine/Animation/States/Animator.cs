namespace Stalwen.Engine.Animation.States;

/// <summary>
/// Plays one state of its controller at a time: from its start, or parked at a normalised time with
/// speed 0 to scrub it (a carousel cell following its scroll position).
/// </summary>
public sealed class Animator : Component
{
    private AnimatorState? _current;
    private float _time;

    public AnimatorController? Controller { get; set; }

    /// <summary>Multiplies the passing of time; 0 holds the state where it is.</summary>
    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    public AnimatorState? CurrentState => _current;

    /// <summary>Progress through the current state: 0 at its start, 1 at its end, above 1 for later loops.</summary>
    public float NormalizedTime => _current == null ? 0f : _current.Length > 0f ? _time / _current.Length : 1f;

    /// <summary>Raised when a non-looping state reaches its end.</summary>
    public event Action<Animator, AnimatorState>? StateFinished;

    public bool IsPlaying(string name) => _current != null && string.Equals(_current.Name, name, StringComparison.Ordinal);

    /// <summary>
    /// Plays a state by name on layer 0, from its start or from <paramref name="normalizedTime"/>.
    /// An unknown name is logged and changes nothing.
    /// </summary>
    public bool Play(string name, int layer = 0, float normalizedTime = 0f)
    {
        if (layer != 0)
        {
            EngineLog.Warning($"Animator on '{Name}' has one layer; layer {layer} was asked for '{name}'.");
        }

        var state = Controller?.Find(name);
        if (state == null)
        {
            EngineLog.Error($"Animator on '{Name}' has no state '{name}'.");
            return false;
        }

        _current = state;
        _time = (float.IsFinite(normalizedTime) ? normalizedTime : 0f) * state.Length;
        _finishedRaised = false;
        return true;
    }

    private bool _finishedRaised;

    /// <summary>Advances the current state by <paramref name="delta"/> seconds times <see cref="Speed"/>.</summary>
    public void Advance(float delta)
    {
        if (_current == null)
        {
            return;
        }

        _time += delta * Speed;
        if (!_current.Loop && _time >= _current.Length && !_finishedRaised && Speed != 0f)
        {
            _finishedRaised = true;
            StateFinished?.Invoke(this, _current);
        }
    }

    internal void Advance(Clock clock) => Advance(UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);

    protected internal override void OnEnable()
    {
        if (WorldOrNull is { } world)
        {
            AnimationSystem.Of(world).Add(this);
        }
    }

    protected internal override void OnDisable()
    {
        if (WorldOrNull is { } world)
        {
            AnimationSystem.Of(world).Remove(this);
        }
    }
}
