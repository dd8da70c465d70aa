using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// Mail attachments and reward entries, both ways: a reward table's sure entries become attachments
/// ("type name|asset id" targets) for senders, and a mail's attachments become reward entries again
/// for display and for the grant. Targets are matched by the type's short name, so attachments
/// written under any namespace of the same type still find their asset.
/// </summary>
public static class MailAttachments
{
    /// <summary>One attachment per sure entry; counts are whole and an entry of no amount is left out, since a claim of nothing is no reward.</summary>
    public static List<MessageReward> RewardConfigToMessageRewards(RewardConfig? rewardConfig)
    {
        var list = new List<MessageReward>();
        if (rewardConfig == null)
        {
            return list;
        }

        foreach (var entry in rewardConfig.rewards)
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

    /// <summary>The short name of a target type ("StalwenRoguelike.Inventory.Equipment" names "Equipment"); empty for none.</summary>
    public static string GetTypeFromStr(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            return string.Empty;
        }

        var dot = typeName.LastIndexOf('.');
        return dot >= 0 ? typeName[(dot + 1)..] : typeName;
    }

    /// <summary>The target asset of an attachment, or none when the id is empty, malformed or names nothing known.</summary>
    /// <param name="artifacts">Artifact targets; mail carries none, so the mailbox leaves it out.</param>
    /// <param name="chests">Choose-one chest targets (written under the equipment kind); mail carries none, so the mailbox leaves it out.</param>
    public static BaseSO? ConvertIdToBaseSo(RewardType rewardType, string? rewardId, ClassManager? classes, InventoryManager? inventory, Artifacts? artifacts = null, ChestChooseItemManager? chests = null)
    {
        if (string.IsNullOrEmpty(rewardId))
        {
            return null;
        }

        var bar = rewardId.IndexOf('|');
        if (bar <= 0 || bar == rewardId.Length - 1)
        {
            return null;
        }

        var type = GetTypeFromStr(rewardId[..bar]);
        var id = rewardId[(bar + 1)..];
        return (rewardType, type) switch
        {
            (RewardType.Artifact, nameof(Artifact)) => artifacts?.GetArtifactById(id),
            (RewardType.ClassPiece, nameof(Class)) => classes?.GetClassById(id),
            (RewardType.ClassPiece, nameof(ClassRank)) => classes?.GetClassRankById(id),
            (RewardType.Class or RewardType.EliteClass or RewardType.MasterClass, nameof(Class)) => classes?.GetClassById(id),
            (RewardType.Equipment, nameof(Equipment)) => inventory?.equipmentManager?.GetEquipmentById(id),
            (RewardType.Equipment, nameof(EquipmentTier)) => inventory?.GetEquipmentTierById(id),
            (RewardType.Equipment, nameof(ChooseItemChestData)) => chests?.GetChestById(id),
            (RewardType.Material, nameof(MaterialData)) => inventory?.GetMaterialDataById(id),
            _ => null,
        };
    }

    /// <summary>The reward entries of a mail, unresolved, for display; an attachment of an unknown kind is left out.</summary>
    public static RewardWeight[] GetRewardWeights(InboxMessage? mail, ClassManager? classes, InventoryManager? inventory) =>
        GetRewardWeights(mail?.messageInfo?.attachment ?? [], classes, inventory);

    public static RewardWeight[] GetRewardWeights(IReadOnlyList<MessageReward> attachments, ClassManager? classes, InventoryManager? inventory)
    {
        var weights = new List<RewardWeight>(attachments.Count);
        foreach (var attachment in attachments)
        {
            if (attachment == null || attachment.count <= 0 || !Enum.TryParse<RewardType>(attachment.rewardTypeStr, ignoreCase: false, out var type)
                || !Enum.IsDefined(type) || int.TryParse(attachment.rewardTypeStr, out _))
            {
                continue;
            }

            weights.Add(new RewardWeight { type = type, data = ConvertIdToBaseSo(type, attachment.rewardId, classes, inventory), count = attachment.count });
        }

        return [.. weights];
    }
}
