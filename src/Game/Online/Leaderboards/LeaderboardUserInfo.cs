using Stalwen.Services.GameServices;
using Tarnwick.Online.Profile;

namespace Tarnwick.Online.Leaderboards;

/// <summary>
/// One row of a ranking list: who, where on the board, with what score, and the player's public
/// data from the entry's metadata. An entry with no readable metadata shows the default avatar and
/// frame, an empty hero and no VIP mark.
/// </summary>
public sealed class LeaderboardUserInfo
{
    public string BackendPlayerId = "null";
    public string Name = string.Empty;
    public double Score;
    public int Index;
    public string AvatarId = UserDetailsManager.DefaultAvatarId;
    public string FrameId = UserDetailsManager.DefaultFrameId;
    public string? CountryCode;
    public bool IsMemberVip;

    /// <summary>The gauntlet rank of a gauntlet row; unset on other boards.</summary>
    public BaseSO? Rank;
    public bool IsPlayer;
    public PlayerDetail PlayerDetail = new();
    public bool IsWorldBoss;
    public IAsset? RankSprite;

    public LeaderboardUserInfo()
    {
    }

    /// <summary>A row from a board entry, by the metadata rule, with the VIP mark against the reader's clock now.</summary>
    public LeaderboardUserInfo(LeaderboardEntry entry)
        : this(entry, TimeUtils.CurrentSeconds)
    {
    }

    public LeaderboardUserInfo(LeaderboardEntry entry, double nowSeconds)
    {
        Name = ShownName(entry.PlayerName);
        Index = entry.Rank + 1;
        Score = double.IsFinite(entry.Score) ? entry.Score : 0;
        ApplyMetadata(entry.Metadata, nowSeconds);
    }

    /// <summary>The part of a "name#digits" display name before the first '#'.</summary>
    public static string ShownName(string? displayName)
    {
        var name = displayName ?? string.Empty;
        var hash = name.IndexOf('#', StringComparison.Ordinal);
        return hash >= 0 ? name[..hash] : name;
    }

    /// <summary>
    /// Avatar, frame, hero, country and VIP from the metadata text. The row is VIP only while the
    /// remove-ads end is strictly after <paramref name="nowSeconds"/>.
    /// </summary>
    public void ApplyMetadata(string? metadata, double nowSeconds)
    {
        var data = PlayerMetadata.Decode(metadata);
        AvatarId = data?.avatarId ?? UserDetailsManager.DefaultAvatarId;
        FrameId = data?.frameId ?? UserDetailsManager.DefaultFrameId;
        PlayerDetail = data?.playerDetail ?? new PlayerDetail();
        IsMemberVip = data != null && data.removeAdsEndTime > nowSeconds;
        if (data != null)
        {
            CountryCode = data.countryCode;
        }
    }

    public void SetLeaderboardUserInfo(string avatarId, string frameId, bool isMemberVip, BaseSO? rank, PlayerDetail playerDetail)
    {
        AvatarId = avatarId;
        FrameId = frameId;
        IsMemberVip = isMemberVip;
        Rank = rank;
        PlayerDetail = playerDetail;
    }
}
