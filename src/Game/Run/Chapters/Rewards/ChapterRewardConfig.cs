using Tarnwick.Core;
using Tarnwick.DataStorage;

namespace Tarnwick.Run.Chapters;

/// <summary>
/// A play-time milestone chest of a chapter: it opens once the best survival time reaches
/// <see cref="second"/>. Its contents are granted through <see cref="reward"/>.
/// </summary>
public class ChapterRewardConfig : BaseSO
{
    public int second;
    public bool forceShow;
    public IChapterReward? reward;

    public bool Received
    {
        get => GameData.Get(id + "_received", false);
        set => GameData.Set(id + "_received", value);
    }
}
