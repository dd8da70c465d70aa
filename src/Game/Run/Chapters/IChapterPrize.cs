namespace Tarnwick.Run.Chapters;

/// <summary>
/// The main prize of a chapter as its card shows it: the kind of reward, by the reward pipeline's
/// numbering, and how much of it. The reward side's table entries answer it.
/// </summary>
public interface IChapterPrize
{
    int RewardKind { get; }

    ShortDouble Count { get; }
}
