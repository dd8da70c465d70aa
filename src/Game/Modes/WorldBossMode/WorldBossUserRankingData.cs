using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.WorldBossMode;

/// <summary>
/// One row of the world boss's board as the screens show it. Everything but the score and rank
/// comes from another player's data, already made safe by the board client (shown name, plain ids,
/// defaults); the detail is only ever shown, never applied here.
/// </summary>
public sealed record WorldBossUserRankingData(
    string Name,
    double TotalDamage,
    int Index,
    string CountryCode,
    string AvatarId,
    string FrameId,
    bool IsPlayer,
    string PlayerDetail,
    bool IsMemberVip,
    Stalwen.Engine.Assets.IAsset? RankSprite)
{
    /// <summary>A board row, with its bracket's icon; VIP while its remove-ads end lies after <paramref name="nowSeconds"/>.</summary>
    public static WorldBossUserRankingData From(SeasonBoardRow row, Stalwen.Engine.Assets.IAsset? rankIcon, double nowSeconds, bool isPlayer) => new(
        row.Name,
        row.Score,
        row.Index,
        row.Data.CountryCode,
        row.Data.AvatarId,
        row.Data.FrameId,
        isPlayer,
        row.Data.PlayerDetail,
        row.Data.RemoveAdsEndTime > nowSeconds,
        rankIcon);

    /// <summary>The row for the row widgets and the profile popup, with the hero snapshot read from its data.</summary>
    public LeaderboardUserInfo ToInfo() => new()
    {
        Name = Name,
        Score = TotalDamage,
        Index = Index,
        CountryCode = CountryCode.Length == 0 ? null : CountryCode,
        IsMemberVip = IsMemberVip,
        AvatarId = AvatarId,
        FrameId = FrameId,
        IsPlayer = IsPlayer,
        PlayerDetail = PlayerMetadata.DecodeDetail(PlayerDetail),
        RankSprite = RankSprite,
        IsWorldBoss = true,
    };
}
