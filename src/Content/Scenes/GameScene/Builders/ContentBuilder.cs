using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Skills.Host;

namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>
/// A builder of one family of a run's templates. It sees the shared <see cref="RunBuildContext"/> by
/// these short names and nothing of the other builders but what they hand it.
/// </summary>
public abstract class ContentBuilder(RunBuildContext context)
{
    protected RunBuildContext Context => context;

    protected Pools Pools => context.Pools;

    protected Ticker Ticker => context.Ticker;

    protected RunAssets Run => context.Run;

    protected SkillMono Runner => context.Runner;

    protected SkillLooks SkillLooks => context.SkillLooks;

    protected BossLooks BossLooks => context.BossLooks;

    protected T Tick<T>(T mono)
        where T : BaseMono => context.Tick(mono);
}
