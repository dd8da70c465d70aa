using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Home.Cloud;

/// <summary>
/// What a backup leaves out and what a restore keeps. The install's identities (the backend's custom
/// id and player id, the attribution and analytics ids, the suite's one-time sign-out mark) belong to
/// this device, never to a file. A one-time claim made on this device (a mail's attachments, a
/// reward batch, a gift code, a first-time bonus) stays claimed whatever the restored file says, so
/// restoring an older backup can never pay a reward twice.
/// </summary>
public static class CloudRestorePolicy
{
    private static readonly string[] IdentityKeys = ["LEADER_BOARD_CUSTOM_ID", "LEADER_BOARD_PLAYER_ID", "attribution_id", "player_id"];
    private static readonly string[] IdentitySuffixes = ["_is_change_project"];
    private static readonly string[] ClaimSuffixes = ["_isClaimed", "_is_received", "_clicked_fb", "_is_backup_data"];
    private static readonly string[] ClaimPrefixes = [Tarnwick.Heroes.Rewards.RewardConfig.GrantedBatchPrefix];

    public static bool IsInstallIdentity(string key) =>
        Array.IndexOf(IdentityKeys, key) >= 0 || IdentitySuffixes.Any(s => key.EndsWith(s, StringComparison.Ordinal));

    public static bool IsOneTimeClaim(string key) =>
        ClaimSuffixes.Any(s => key.EndsWith(s, StringComparison.Ordinal)) || ClaimPrefixes.Any(p => key.StartsWith(p, StringComparison.Ordinal));

    /// <summary>The store's text for the cloud: everything but the install's identities.</summary>
    public static string BackupText(string storeText)
    {
        var tree = DictionaryStringObjectConverter.ReadJson(storeText);
        foreach (var key in tree.Keys.Where(IsInstallIdentity).ToList())
        {
            tree.Remove(key);
        }

        return DictionaryStringObjectConverter.WriteJson(tree);
    }

    /// <summary>
    /// The store to install: the restored one, with this device's identities and its claims laid over
    /// it. A mail claimed here that the backup does not know is carried over whole (its state, and its
    /// content when the game made it), so the next fetch finds it claimed instead of new.
    /// </summary>
    public static string Merge(string restoredText, string localText)
    {
        var restored = DictionaryStringObjectConverter.ReadJson(restoredText);
        var local = DictionaryStringObjectConverter.ReadJson(localText);
        foreach (var key in restored.Keys.Where(IsInstallIdentity).ToList())
        {
            restored.Remove(key);
        }

        foreach (var (key, value) in local)
        {
            if (IsInstallIdentity(key) || (IsOneTimeClaim(key) && value is true))
            {
                restored[key] = value;
            }
        }

        CarryClaimedMail(restored, local);
        return DictionaryStringObjectConverter.WriteJson(restored);
    }

    private static void CarryClaimedMail(Dictionary<string, object?> restored, Dictionary<string, object?> local)
    {
        var key = MailBoxService.k_InboxStateKey;
        var known = Ids(restored, key);
        var added = false;
        foreach (var id in Ids(local, key))
        {
            if (known.Contains(id) || local.GetValueOrDefault(id + "_isClaimed") is not true)
            {
                continue;
            }

            foreach (var (k, v) in local.Where(p => p.Key.StartsWith(id + "_", StringComparison.Ordinal)))
            {
                restored[k] = v;
            }

            known.Add(id);
            added = true;
        }

        if (added)
        {
            restored[key] = string.Join("-", known);
        }
    }

    private static List<string> Ids(Dictionary<string, object?> tree, string key) =>
        tree.GetValueOrDefault(key) is string { Length: > 0 } text ? [.. text.Split('-')] : [];
}
