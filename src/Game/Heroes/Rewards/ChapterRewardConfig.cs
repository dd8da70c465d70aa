namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// A play-time milestone chest of a chapter: it opens once the best survival time reaches
/// <see cref="second"/>. Its contents are the table it is.
/// </summary>
public class ChapterRewardConfig : RewardConfig
{
    public int second;
    public bool forceShow;

    public bool Received
    {
        get => GameData.Get(id + "_received", false);
        set => GameData.Set(id + "_received", value);
    }
}
