using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Skills.HeroSkills.Dragons;

/// <summary>
/// The dragon's fire on a dragon effect: a streak of flame drawn behind the effect, with the fire
/// itself held at the streak's head. The streak's points are world points, so it is laid again each
/// frame once the effect has moved.
/// </summary>
public sealed class DragonFx : Component
{
    public GameObject? dragonFireFx;

    /// <summary>Length of the streak behind the effect, in world units.</summary>
    public float trail = 1.5f;

    private LineRenderer? _line;

    /// <summary>The streak's line, found once: the streak is laid every frame and should not search for it each time.</summary>
    public LineRenderer? Line => _line ??= GameObject.GetComponent<LineRenderer>();

    /// <summary>A pooled effect taken out again shows no streak of its last flight until it is laid anew.</summary>
    protected override void OnEnable()
    {
        if (Line is { } line)
        {
            line.PositionCount = 0;
        }
    }

    protected override void Start() => Anchor();

    protected override void LateUpdate() => Anchor();

    /// <summary>Lays the streak from the effect back along its facing and puts the fire on its first point.</summary>
    public void Anchor()
    {
        var line = Line;
        if (line == null)
        {
            return;
        }

        line.PositionCount = 2;
        line.SetPosition(0, Transform.Position);
        line.SetPosition(1, Transform.Position - (Transform.Forward * trail));
        if (dragonFireFx != null)
        {
            dragonFireFx.Transform.Position = line.GetPosition(0);
        }
    }
}
