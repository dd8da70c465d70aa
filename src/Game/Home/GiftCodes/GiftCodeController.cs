using System.Text.Json;
using Tarnwick.Core;
using Tarnwick.DebugUtils;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Online;

namespace Tarnwick.Home.GiftCodes;

/// <summary>
/// Redeems gift codes through the backend's one-transaction operation, which counts the code down
/// and remembers the account that took it; the rewards are granted only after it answers. The
/// account is the game services' player id, so a wiped save cannot take a code twice. The code is
/// an opaque key: only its length is checked here, the backend checks the rest.
/// </summary>
public class GiftCodeController : BaseSO
{
    public const int MaxCodeLength = 32;
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    public ServiceDirectory? services;
    public IMailRewardGrant? rewards;

    /// <summary>The title the backend serves, used when the service settings name none.</summary>
    public string titleId = "stalwen";

    private Task? _receiving;

    public Task? Receiving => _receiving;

    public void ReceiveGiftCode(string code, Action receiveSuccess, Action receiverError)
    {
        code = code.Trim();
        if (code.Length == 0 || code.Length > MaxCodeLength || _receiving is { IsCompleted: false })
        {
            receiverError();
            return;
        }

        _receiving = Redeem(code, receiveSuccess, receiverError);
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

    private async Task Redeem(string code, Action receiveSuccess, Action receiverError)
    {
        string? record = null;
        try
        {
            record = await RedeemOnBackend(code).WaitAsync(RequestTimeout);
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

        try
        {
            rewards?.Grant(RewardsOf(record), "gift_code_reward", "reward");
        }
        catch (Exception e)
        {
            // The backend has counted the code for this account; the log keeps what was not granted.
            Tarnlog.LogError("A redeemed gift code could not be granted: " + e.Message);
            receiverError();
            return;
        }

        receiveSuccess();
    }

    private async Task<string?> RedeemOnBackend(string code)
    {
        var backend = services?.Backend;
        var account = services?.GameServices?.Authentication.PlayerId;
        if (backend == null || string.IsNullOrWhiteSpace(account))
        {
            Tarnlog.LogWarning("Gift codes need the player to be signed in.");
            return null;
        }

        if (backend.PlayerId == null)
        {
            if (string.IsNullOrEmpty(backend.TitleId))
            {
                backend.TitleId = titleId;
            }

            var login = await backend.LoginWithCustomIdAsync(account, createAccount: true);
            if (!login.IsSuccess)
            {
                Tarnlog.LogWarning("The backend login failed: " + login.Error);
                return null;
            }
        }

        var result = await backend.RedeemGiftCodeAsync(code);
        if (!result.IsSuccess)
        {
            Tarnlog.Log("The gift code was refused", result.Error?.Code.ToString() ?? string.Empty);
            return null;
        }

        return result.Value;
    }
}
