namespace Tarnwick.LiveEvents.Mail;

/// <summary>One mail attachment: a reward type by name, its target asset ("type name|asset id", or empty) and the amount.</summary>
public class MessageReward
{
    public string rewardTypeStr = string.Empty;
    public string rewardId = string.Empty;
    public int count;

    public MessageReward()
    {
    }

    public MessageReward(string rewardTypeStr, string rewardId, int count)
    {
        this.rewardTypeStr = rewardTypeStr;
        this.rewardId = rewardId;
        this.count = count;
    }

    /// <summary>The joined target form: the target's full type name and its asset id.</summary>
    public static string TargetId(string typeName, string assetId) => $"{typeName}|{assetId}";
}
