using Tarnwick.Bosses.Beams;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// A family of boss attacks by name. Each family answers the names it knows and hands any other to
/// the next family, so one name finds its attack whatever family holds it.
/// </summary>
public abstract class BossMoveFamily(RunBuildContext context, BossMoveFamily? next = null) : ContentBuilder(context)
{
    /// <summary>Every attack's damage is a multiple of this share of its kind's swing.</summary>
    public const float HitShare = 0.5f;

    private readonly TemplateCache _made = new();

    /// <summary>The attack <paramref name="move"/> of a boss kind, built fresh for that kind.</summary>
    public BossAction Build(BossKind kind, string move) =>
        Known(kind, move, kind.SwingDamage * HitShare)
        ?? next?.Build(kind, move)
        ?? throw new ArgumentOutOfRangeException(nameof(move), move, "No such boss attack.");

    /// <summary>This family's attack of that name, its damage a multiple of <paramref name="hit"/>; null for a name it does not hold.</summary>
    protected abstract BossAction? Known(BossKind kind, string move, float hit);

    /// <summary>An action named for its kind and move, hosted on the run's runner.</summary>
    protected T Move<T>(BossKind kind, string move, T action, float cooldown, float min, float max)
        where T : BossAction => BossActionSetup.Named(Context, kind.Id + "_" + move, action, cooldown, min, max);

    /// <summary>
    /// A line that grows from the boss's anchor toward its aim, hurting through a capsule of
    /// <paramref name="radius"/> and drawn <paramref name="width"/> wide from one colour to the other.
    /// </summary>
    protected LaserVictor GrowingLine(string name, float radius, float width, Color color, Color endColor)
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        var laser = Tick(template.AddComponent<LaserVictor>());
        laser.hookAnchor = template.Transform;
        laser.capsuleCollider = template.AddComponent<CapsuleCollider>();
        laser.capsuleCollider.Radius = radius;
        var look = template.AddComponent<LineRenderer>();
        look.Width = width;
        look.Color = color;
        look.EndColor = endColor;
        look.SortingOrder = 8;
        laser.lineRenderer = look;
        return laser;
    }

    protected T Made<T>(string key, Func<T> build)
        where T : class => _made.Made(key, build);
}
