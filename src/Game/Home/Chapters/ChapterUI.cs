using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>The current chapter's island: it pops in when it shows and follows the current chapter as it changes.</summary>
public class ChapterUI : BaseMono
{
    public const float PopFrom = 0.3f;
    public const float PopOver = 1.2f;

    public IHomeChapterList? chapters;
    public ChapterSelectButton? visual;

    private IHomeChapter? _curChapter;

    public IHomeChapter? Current => _curChapter;

    public override void DoEnable()
    {
        base.DoEnable();
        Tweens.Kill(this, false);
        Transform.LocalScale = new Vector3(PopFrom, PopFrom, 1f);
        Tweens.Sequence()
            .Append(Transform.TweenScale(PopOver, 0.2f))
            .Append(Transform.TweenScale(1f, 0.25f).SetEase(Ease.OutSine))
            .SetTarget(this);
        OnChapterChange(chapters?.CurrentChapter?.Id ?? string.Empty);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this, false);
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>The current chapter changed (to <paramref name="id"/>): a different one is drawn.</summary>
    public void OnChapterChange(string id)
    {
        if (chapters?.CurrentChapter is { } current && !ReferenceEquals(current, _curChapter))
        {
            _curChapter = current;
            visual?.Setup(current);
        }
    }
}
