using Tarnwick.Core;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Modes.Common;

/// <summary>Turns a reward table's sure entries into mail attachments ("type|id" targets, whole positive counts).</summary>
public static class MailRewards
{
    public static List<MessageReward> From(RewardConfig? config)
    {
        var list = new List<MessageReward>();
        if (config == null)
        {
            return list;
        }

        foreach (var entry in config.rewards)
        {
            var count = (int)Math.Clamp(Math.Round(entry.count.Value), 0, int.MaxValue);
            if (count <= 0)
            {
                continue;
            }

            var target = entry.data is BaseSO asset ? MessageReward.TargetId(asset.GetType().FullName ?? string.Empty, asset.id) : string.Empty;
            list.Add(new MessageReward(entry.type.ToString(), target, count));
        }

        return list;
    }
}
