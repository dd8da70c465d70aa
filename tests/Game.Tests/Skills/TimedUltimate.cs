/*
 * Provides the test doubles for ultimates: one that ends by its own clock, a chapter registry, an
 * event listener and a sound asset.
 */
using Stalwen.Engine.Assets;
using Tarnwick.Framework.Events;
using Tarnwick.Run.Chapters;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Game.Tests.Skills;

/// <summary>An ultimate in the pattern of the concrete ones: it never fires itself and stops once its duration has passed.</summary>
public sealed class TimedUltimate : UltimateSkill
{
    public override void DoUpdate()
    {
        if (Using && UseTimeOver)
        {
            DoStopUse();
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        // Written after the base call, so this start time is the one that stands.
        useTime = Stalwen.Engine.Loop.Time.TimeSinceStart;
    }
}

public sealed class FakeChapters(int index) : IChapterRegistry
{
    /// <summary>
    /// The index counts from zero and the id from one: index 1 gives "chapter_2".
    /// </summary>
    public IChapterInfo? CurrentChapter { get; } = new FakeChapter($"chapter_{index + 1}", index);
}

/// <summary>
/// Plain raises are counted and raises with an asset are collected, each without touching the
/// other.
/// </summary>
public sealed class EventCounter : IEventListener, IEventListener<IAsset>
{
    public int Count { get; private set; }

    public List<IAsset> Sounds { get; } = [];

    public void OnEventRaised() => Count++;

    public void OnEventRaised(IAsset value) => Sounds.Add(value);
}

public sealed class Clip : Asset
{
}
