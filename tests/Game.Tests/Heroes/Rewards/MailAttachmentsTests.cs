/*
 * Checks the conversion between reward tables and mail attachments, which name their target by
 * text. The target text is a type name and an id split by a bar, and it is looked up in the class
 * and inventory catalogs built here. Both catalogs are static and shared by the cases, which only
 * read them.
 */
using Tarnwick.Framework.Core;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Game.Tests.Heroes.Rewards;

public sealed class MailAttachmentsTests
{
    private static readonly ClassManager Classes = new() { classes = [new Class { id = "knight" }], classRanks = [new ClassRank { id = "rank_s" }] };
    private static readonly InventoryManager Inventory = new() { tiers = [new EquipmentTier { id = "epic" }], materials = [new MaterialData { id = "ore" }] };

    /// <summary>
    /// Only the part after the last dot of the type name counts, so different namespaces find the
    /// same hero. The id must match whole: gold_ore does not find ore. The lookup gives null when
    /// the type name does not fit the reward kind, when the kind has no target, as with gems, or
    /// when the bar is missing.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Class, "StalwenRoguelike.Class|knight", "knight")]
    [InlineData(RewardType.EliteClass, "Tarnwick.Heroes.Class|knight", "knight")]
    [InlineData(RewardType.ClassPiece, "StalwenRoguelike.ClassRank|rank_s", "rank_s")]
    [InlineData(RewardType.Equipment, "StalwenRoguelike.Inventory.EquipmentTier|epic", "epic")]
    [InlineData(RewardType.Material, "StalwenRoguelike.MaterialData|ore", "ore")]
    [InlineData(RewardType.Material, "StalwenRoguelike.MaterialData|gold_ore", null)]
    [InlineData(RewardType.Class, "StalwenRoguelike.Equipment|knight", null)]
    [InlineData(RewardType.Diamond, "StalwenRoguelike.Class|knight", null)]
    [InlineData(RewardType.Class, "knight", null)]
    [InlineData(RewardType.Class, "", null)]
    public void An_attachment_target_is_found_by_its_type_short_name_and_id(RewardType type, string rewardId, string? found) =>
        Assert.Equal(found, MailAttachments.ConvertIdToBaseSo(type, rewardId, Classes, Inventory)?.id);

    [Fact]
    public void A_reward_table_goes_to_attachments_and_back_and_unknown_kinds_are_left_out()
    {
        var table = new RewardConfig
        {
            rewards =
            [
                new RewardWeight { type = RewardType.Diamond, count = 50 },
                new RewardWeight { type = RewardType.Class, data = Classes.classes[0], count = 1 },
                new RewardWeight { type = RewardType.Gold, count = 0 },
            ],
        };

        var attachments = MailAttachments.RewardConfigToMessageRewards(table);
        // Gold is dropped because its count is 0. Gems have no target, so their id part stays
        // empty.
        Assert.Equal(["Diamond|", $"Class|{typeof(Class).FullName}|knight"], attachments.Select(a => a.rewardTypeStr + "|" + a.rewardId));

        attachments.Add(new MessageReward("NoSuchKind", string.Empty, 5));
        // A number in text form can pass as an enum value when parsed, so it has to be refused
        // like an unknown name.
        attachments.Add(new MessageReward("7", string.Empty, 5));
        var weights = MailAttachments.GetRewardWeights(attachments, Classes, Inventory);
        Assert.Equal([RewardType.Diamond, RewardType.Class], weights.Select(w => w.type));
        // The way back yields the catalog's own object, not a new one with the same id.
        Assert.Same(Classes.classes[0], weights[1].data);
        Assert.IsType<BaseSO>(weights[1].data, exactMatch: false);
    }
}
