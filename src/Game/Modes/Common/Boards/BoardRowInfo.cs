using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Common.Boards;

/// <summary>A season-board row as the row widgets and the profile popup read it: the entry's public data with its hero snapshot.</summary>
public static class BoardRowInfo
{
    /// <summary>The row's player, VIP while the remove-ads end lies after <paramref name="nowSeconds"/>.</summary>
    public static LeaderboardUserInfo From(SeasonBoardRow row, double nowSeconds) => new()
    {
        BackendPlayerId = "null",
        Name = row.Name,
        Index = row.Index,
        Score = row.Score,
        IsPlayer = row.IsPlayer,
        AvatarId = row.Data.AvatarId,
        FrameId = row.Data.FrameId,
        CountryCode = row.Data.CountryCode.Length == 0 ? null : row.Data.CountryCode,
        IsMemberVip = row.Data.RemoveAdsEndTime > nowSeconds,
        PlayerDetail = PlayerMetadata.DecodeDetail(row.Data.PlayerDetail),
    };
}
