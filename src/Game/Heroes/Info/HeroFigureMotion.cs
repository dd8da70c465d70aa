using Stalwen.Engine.Animation.Skeletons;

namespace Tarnwick.Heroes.Info;

/// <summary>
/// The life of a hero's menu figure: each of its parts (one per slot of the hero's skeleton) moves as
/// its bone's kind moves in the run's animations, so the figure can play the hero's animations by
/// name: the idle looped, or the dance once before a run, its end reported. Stopping or hiding the
/// figure puts every part back where it stands.
/// </summary>
public class HeroFigureMotion : Component
{
    /// <summary>Canvas pixels per world unit of the skeleton the figure was laid out from.</summary>
    public float pixelsPerUnit = 80f;

    public List<Part> parts = [];

    /// <summary>The animations the figure can play, by name.</summary>
    public List<AnimationData> animations = [];

    private Routine? _playing;

    /// <summary>The animation playing, if any.</summary>
    public string? Playing { get; private set; }

    public bool IsPlaying => _playing is { IsRunning: true };

    /// <summary>The length of <paramref name="name"/> in seconds; 0 for an animation the figure does not have.</summary>
    public float Duration(string name) => Find(name)?.Duration ?? 0f;

    /// <summary>
    /// Plays <paramref name="name"/>, looped or once; once ends with <paramref name="onComplete"/>. Returns its
    /// length; an animation the figure does not have plays nothing and completes at once.
    /// </summary>
    public float Play(string name, bool loop, Action? onComplete = null)
    {
        Stop();
        var animation = Find(name);
        if (animation == null || animation.Duration <= 0f || !GameObject.ActiveInHierarchy)
        {
            onComplete?.Invoke();
            return 0f;
        }

        Playing = name;
        _playing = StartRoutine(Run(animation, loop, onComplete));
        return animation.Duration;
    }

    public void Stop()
    {
        if (_playing is { IsRunning: true })
        {
            StopRoutine(_playing);
        }

        _playing = null;
        Playing = null;
        Rest();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _playing = null;
        Playing = null;
        Rest();
    }

    private AnimationData? Find(string name) => animations.Find(a => a.Name == name);

    private IEnumerator Run(AnimationData animation, bool loop, Action? onComplete)
    {
        var elapsed = 0f;
        while (loop || elapsed < animation.Duration)
        {
            elapsed += Time.DeltaTime;
            Pose(animation, (elapsed / animation.Duration) % 1f);
            yield return null;
        }

        Rest();
        _playing = null;
        Playing = null;
        onComplete?.Invoke();
    }

    private void Pose(AnimationData animation, float phase)
    {
        foreach (var part in parts)
        {
            if (part.rect == null)
            {
                continue;
            }

            var (offset, rotation, scale) = ProceduralPose.Evaluate(animation.Motion, part.role, phase, animation.Amplitude);
            part.rect.AnchoredPosition = part.position + (offset * pixelsPerUnit);
            part.rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (part.rotation + rotation) * MathF.PI / 180f);
            part.rect.Transform.LocalScale = new Vector3(scale.X, scale.Y, 1f);
        }
    }

    private void Rest()
    {
        foreach (var part in parts)
        {
            if (part.rect == null)
            {
                continue;
            }

            part.rect.AnchoredPosition = part.position;
            part.rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, part.rotation * MathF.PI / 180f);
            part.rect.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>One part of the figure: its picture's rectangle, the kind of bone it hangs on, and where it stands at rest.</summary>
    public sealed class Part
    {
        public RectTransform? rect;
        public BoneRole role;
        public Vector2 position;

        /// <summary>Its turn at rest, in degrees.</summary>
        public float rotation;
    }
}
