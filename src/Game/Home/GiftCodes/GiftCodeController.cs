using System.Text.Json;
using Stalwen.Services.Backend;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Backend;
using Tarnwick.Online;

namespace Tarnwick.Home.GiftCodes;

/// <summary>
/// Redeems gift codes through the backend's one-transaction operation, which counts the code down and
/// records the account that took it; the rewards are granted only after that answer. The account is
/// the install's backend login, which outlives a wiped save, so a reinstall cannot take a code twice.
/// The local "_is_received" mark is only a cache that spares a request. A code counted whose rewards
/// cannot be given at once keeps its record in the save store, and entering it again gives them. The code is an opaque key:
/// only its length is checked here, the backend checks the rest and binds it as a parameter.
/// </summary>
public class GiftCodeController : BaseSO
{
    public const int MaxCodeLength = 32;

    public const string RefusedMessage = "This code is invalid or has been used.";
    public const string UnknownRewardMessage = "Reward kept for you: enter the code again after an update.";
    public const string GrantFailedMessage = "Reward kept for you: enter the code again.";

    public ServiceDirectory? services;
    public IRewardEntriesGrant? rewards;

    /// <summary>The target lookups of the codes' rewards.</summary>
    public ClassManager? classManager;
    public InventoryManager? inventoryManager;
    public Artifacts? artifacts;
    public ChestChooseItemManager? chestChooseItemManager;

    /// <summary>The backend client that logs the install in; made over <see cref="services"/> when none is set.</summary>
    public BackendController? backendClient;

    private Task? _receiving;
    private string _currentGiftCode = string.Empty;

    public Task? Receiving => _receiving;

    /// <summary>Why the last redemption was refused, for the player.</summary>
    public string LastError { get; private set; } = RefusedMessage;

    /// <summary>Whether this install has redeemed the code being redeemed (a cache of the backend's answer).</summary>
    public bool IsGiftCodeReceived
    {
        get => GameData.Get(_currentGiftCode + "_is_received", false);
        set => GameData.Set(_currentGiftCode + "_is_received", value);
    }

    /// <summary>Redeems <paramref name="code"/>; the backend's answer is taken on <paramref name="world"/>'s main thread.</summary>
    public void ReceiveGiftCode(World world, string code, Action receiveSuccess, Action receiverError)
    {
        LastError = RefusedMessage;
        code = code.Trim();
        if (code.Length == 0 || code.Length > MaxCodeLength || _receiving is { IsCompleted: false })
        {
            receiverError();
            return;
        }

        _currentGiftCode = code;
        if (IsGiftCodeReceived)
        {
            receiverError();
            return;
        }

        _receiving = Redeem(world, code, receiveSuccess, receiverError);
    }

    /// <summary>The rewards of a record {"code", "receiveRemain", "rewardList": [{"rewardTypeStr", "rewardId", "count"}]}.</summary>
    public static List<MessageReward> RewardsOf(string record)
    {
        var list = new List<MessageReward>();
        using var doc = JsonDocument.Parse(record);
        if (!doc.RootElement.TryGetProperty("rewardList", out var rewards) || rewards.ValueKind != JsonValueKind.Array)
        {
            return list;
        }

        foreach (var entry in rewards.EnumerateArray())
        {
            var type = entry.TryGetProperty("rewardTypeStr", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString() ?? string.Empty : string.Empty;
            var id = entry.TryGetProperty("rewardId", out var i) && i.ValueKind == JsonValueKind.String ? i.GetString() ?? string.Empty : string.Empty;
            var count = entry.TryGetProperty("count", out var c) && c.TryGetInt32(out var n) ? n : 0;
            if (type.Length > 0 && count > 0)
            {
                list.Add(new MessageReward(type, id, count));
            }
        }

        return list;
    }

    /// <summary>
    /// The reward entries of a code's rewards with their targets looked up; <paramref name="unknown"/> names the
    /// first reward whose kind or target is not known here (an empty target is fine: the reward table picks one).
    /// </summary>
    public RewardWeight[] ToRewardWeights(IReadOnlyList<MessageReward> list, out string? unknown)
    {
        unknown = null;
        var entries = new RewardWeight[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            var reward = list[i];
            if (!Enum.TryParse<RewardType>(reward.rewardTypeStr, ignoreCase: false, out var type) || !Enum.IsDefined(type) || int.TryParse(reward.rewardTypeStr, out _))
            {
                unknown = reward.rewardTypeStr;
                return [];
            }

            var target = MailAttachments.ConvertIdToBaseSo(type, reward.rewardId, classManager, inventoryManager, artifacts, chestChooseItemManager);
            if (target == null && !string.IsNullOrEmpty(reward.rewardId))
            {
                unknown = reward.rewardTypeStr + " " + reward.rewardId;
                return [];
            }

            entries[i] = new RewardWeight { type = type, data = target, count = reward.count };
        }

        return entries;
    }

    private async Task Redeem(World world, string code, Action receiveSuccess, Action receiverError)
    {
        // A code counted before but not yet given is given from the kept record, without asking again.
        var record = GiftCodePendingGrants.Get(code);
        if (record == null)
        {
            try
            {
                // Bounded by the backend client's own time-outs; every await below resumes on the main thread.
                record = await RedeemOnBackend(world, code);
            }
            catch (Exception e)
            {
                Tarnlog.LogWarning("The gift code request failed: " + e.Message);
            }

            if (record == null)
            {
                receiverError();
                return;
            }

            // The backend has counted the code for this account and will not answer its record again:
            // it is kept before the grant is tried, so a grant that fails is tried again, never lost.
            GiftCodePendingGrants.Keep(code, record);
        }

        if (!TryGrant(record))
        {
            receiverError();
            return;
        }

        // Saved with the rewards: a save that still held the kept record would give them a second time.
        GiftCodePendingGrants.Drop(code);
        _currentGiftCode = code;
        IsGiftCodeReceived = true;
        GameData.Save();
        receiveSuccess();
    }

    /// <summary>Grants a record whole; false (with <see cref="LastError"/> set) when it cannot be given now.</summary>
    private bool TryGrant(string record)
    {
        // Every target is looked up before anything is taken, so a code is granted whole or not at all.
        try
        {
            var entries = ToRewardWeights(RewardsOf(record), out var unknown);
            if (unknown != null)
            {
                Tarnlog.LogError("A redeemed gift code names a reward the game does not know: " + unknown);
                LastError = UnknownRewardMessage;
                return false;
            }

            if (rewards == null)
            {
                throw new InvalidOperationException("No reward grant is connected to the gift codes.");
            }

            rewards.Grant(entries, "gift_code_reward", "reward");
            return true;
        }
        catch (Exception e)
        {
            Tarnlog.LogError("A redeemed gift code could not be granted: " + e.Message);
            LastError = GrantFailedMessage;
            return false;
        }
    }

    private async Task<string?> RedeemOnBackend(World world, string code)
    {
        backendClient ??= new BackendController { id = "playfab_controller", services = services, world = world };
        if (services?.Backend is not { } backend || !await backendClient.EnsureLoggedInAsync())
        {
            Tarnlog.LogWarning("Gift codes need the backend login.");
            return null;
        }

        var redeem = backend.RedeemGiftCodeAsync(code);
        await MainThread.After(world, redeem);
        var result = redeem.Result;
        if (!result.IsSuccess)
        {
            Tarnlog.Log("The gift code was refused", result.Error!.CodeName);
            if (result.Error.Code == BackendErrorCode.GiftCodeAlreadyRedeemed)
            {
                _currentGiftCode = code;
                IsGiftCodeReceived = true;
            }
            else if (result.Error.Code is not (BackendErrorCode.GiftCodeNotFound or BackendErrorCode.GiftCodeUsedUp or BackendErrorCode.InvalidParams))
            {
                backendClient.OnError(result.Error);
            }

            return null;
        }

        return result.Value;
    }
}
