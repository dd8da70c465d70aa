namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// A family of boss attacks by name. Each family answers the names it knows and hands any other to
/// the next family, so one name finds its attack whatever family holds it.
/// </summary>
public abstract class BossMoveFamily(RunBuildContext context) : ContentBuilder(context)
{
    private readonly TemplateCache _made = new();

    /// <summary>The attack <paramref name="move"/> of a boss kind, built fresh for that kind.</summary>
    public abstract BossAction Build(BossKind kind, string move);

    /// <summary>An action named for its kind and move, hosted on the run's runner.</summary>
    protected T Move<T>(BossKind kind, string move, T action, float cooldown, float min, float max)
        where T : BossAction => BossActionSetup.Named(Context, kind.Id + "_" + move, action, cooldown, min, max);

    protected T Made<T>(string key, Func<T> build)
        where T : class => _made.Made(key, build);
}
