namespace Tarnwick.Run.Chapters;

/// <summary>
/// The part of a reward configuration a chapter uses: draw the sure rewards, grant them with the
/// given source and return what was granted. The reward pipeline implements it.
/// </summary>
public interface IChapterReward
{
    IReadOnlyList<IGrantedReward> TakeSure(string source);
}
