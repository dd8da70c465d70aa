/*
 * Reads and publishes the boss-kill board through the backend, holding the rows in a list that
 * grows page by page. Writes go up first: the first read sends name and score, then loads a page,
 * and each page's rows are completed from the public snapshots of their players. The row list, its
 * loaded count, the loading mark and the stored callback are shared between the first read and
 * later pages, and the count is also the start of the next page. Backend calls are awaited through
 * OnMain, so the shared state changes on the main thread.
 */
using Stalwen.Services.Backend;
using Tarnwick.Online;
using Tarnwick.Online.Leaderboards;

namespace Tarnwick.Modes.Backend;

public partial class BackendController
{
    /// <summary>The first read of the board: the player's country, name and score go up, then the first page, the snapshot and the player's own position.</summary>
    public void FetchDataFirstTime(Action? callback) => _ = FetchDataFirstTimeAsync(callback);

    /// <summary>
    /// The callback is only stored here; LoadPage invokes it once the first page and its snapshots
    /// are in. With no backend, or when the name, the score or the page fails, it is not invoked.
    /// </summary>
    public async Task FetchDataFirstTimeAsync(Action? callback)
    {
        _doneGetLeaderboardCallback = callback;
        if (Backend is not { } backend)
        {
            return;
        }

        // Started without awaiting, so the country read runs beside the name and score updates.
        // Each early return below awaits it, so this method's task does not complete while that
        // read is still running.
        var profile = ReadCountry(backend);
        var name = await OnMain(backend.UpdateDisplayNameAsync(DisplayName()));
        if (!name.IsSuccess)
        {
            OnError(name.Error!);
            await profile;
            return;
        }

        // The score must be accepted before the page and the position are asked for, since both
        // are read from this same statistic. Without tournament data, 0 is sent.
        var score = await OnMain(backend.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardName, tournamentData?.CurrentBossKilled ?? 0)]));
        if (!score.IsSuccess)
        {
            OnError(score.Error!);
            await profile;
            return;
        }

        await Task.WhenAll(
            profile,
            LoadPage(backend, 0),
            UpdatePlayerDataAsync(null),
            GetUserInfoCurrentAsync(() =>
            {
                if (tournamentData != null)
                {
                    // This also runs when the position could not be read, and then takes the
                    // estimate that GetUserInfoCurrentAsync falls back to.
                    tournamentData.CurrentRankPosition = _userInfoCurrent.Index;
                }
            }));
    }

    /// <summary>The next page of the board. A failed page clears the loading mark, so the list can ask again.</summary>
    public void GetMoreLeaderboard(Action? onDoneCallback, Action? errorCallback) => _ = GetMoreLeaderboardAsync(onDoneCallback, errorCallback);

    public async Task GetMoreLeaderboardAsync(Action? onDoneCallback, Action? errorCallback)
    {
        // A refused call returns without invoking either callback. With the defaults of 10 rows a
        // page and a limit of 50, five full pages fill the board.
        if (Backend is not { } backend || _loadingMorePlayer || IsLeaderboardFull)
        {
            return;
        }

        // Set before the first await, so a second request made while this page loads is turned
        // away above.
        _loadingMorePlayer = true;
        _doneGetLeaderboardCallback = onDoneCallback;
        // Only failure is handled here: on success LoadPage has already cleared the mark and
        // invoked the stored callback.
        if (!await LoadPage(backend, _currentLoadedPlayer))
        {
            _loadingMorePlayer = false;
            errorCallback?.Invoke();
        }
    }

    public async Task<BackendResult<string>> UpdateDisplayNameAsync()
    {
        var result = Backend is { } backend ? await OnMain(backend.UpdateDisplayNameAsync(DisplayName())) : new BackendError(BackendErrorCode.ConnectionError, "No backend.");
        if (!result.IsSuccess)
        {
            OnError(result.Error!);
        }

        return result;
    }

    public async Task<BackendResult<bool>> UpdatePlayerScoreToLeaderboardAsync(string statisticName, int value)
    {
        var result = Backend is { } backend
            ? await OnMain(backend.UpdatePlayerStatisticsAsync([new StatisticUpdate(statisticName, value)]))
            : new BackendError(BackendErrorCode.ConnectionError, "No backend.");
        if (!result.IsSuccess)
        {
            OnError(result.Error!);
        }

        return result;
    }

    /// <summary>One page of a statistic board as rows, each with the name "No Name" when it has none and the last location's country.</summary>
    public async Task<BackendResult<List<LeaderboardUserInfo>>> GetLeaderboardAsync(string leaderboardName, int startPosition)
    {
        if (Backend is not { } backend)
        {
            return new BackendError(BackendErrorCode.ConnectionError, "No backend.");
        }

        var page = await OnMain(backend.GetLeaderboardAsync(leaderboardName, startPosition, playerLoadPerTime));
        if (!page.IsSuccess)
        {
            OnError(page.Error!);
            return page.Error!;
        }

        // These rows go only to the caller: they do not join the shared list, and no snapshots are
        // read for them.
        return BackendResult<List<LeaderboardUserInfo>>.Success([.. page.Value!.Select(RowOf)]);
    }

    /// <summary>Publishes the player's snapshot as public per-player data, which other players' rows read.</summary>
    public async Task UpdatePlayerDataAsync(Action? updateCallback)
    {
        if (Backend is not { } backend)
        {
            return;
        }

        var detail = playerDetailManager?.Get(true) ?? new PlayerDetail();
        // Blanked before serialising, so the public snapshot carries neither these scores nor
        // these artifact lists.
        detail.powerScore = 0;
        detail.chapterScore = 0;
        detail.artifactSDetails = [];
        detail.artifactSSDetails = [];
        // The avatar and frame ids may be null, and GetPlayerDataByBackendId puts the defaults in
        // their place. An end time of 0 lies behind the clock, so readers see no ad removal.
        var data = new PlayerData(userDetailsManager?.SelectedAvatar?.id, userDetailsManager?.SelectedFrame?.id, removeAdsEndTime?.Value ?? 0, 0, detail);
        var result = await OnMain(backend.UpdateUserDataAsync(new Dictionary<string, string> { [PlayerDataKey] = data.ToJson() }, UserDataPermission.Public));
        if (result.IsSuccess)
        {
            updateCallback?.Invoke();
        }
        else
        {
            OnError(result.Error!);
        }
    }

    /// <summary>The player's own position; on error one past the rows loaded.</summary>
    public async Task GetUserInfoCurrentAsync(Action? callback)
    {
        if (Backend is not { } backend)
        {
            return;
        }

        var around = await OnMain(backend.GetLeaderboardAroundPlayerAsync(BoardName, 1));
        if (around.IsSuccess && around.Value!.Count > 0)
        {
            // Positions count from zero and Index from one, so position 0 becomes 1.
            _userInfoCurrent.Index = around.Value[0].Position + 1;
            callback?.Invoke();
            return;
        }

        // Reached on an error and also on a successful but empty answer, though only the error is
        // reported. With 10 rows loaded the player is placed 11th.
        _userInfoCurrent.Index = _currentLoadedPlayer + 1;
        callback?.Invoke();
        if (!around.IsSuccess)
        {
            OnError(around.Error!);
        }
    }

    /// <summary>Fills a row from that player's public "Player" data; no data gives the default look, a failed read leaves the row as it was.</summary>
    public async Task GetPlayerDataByBackendId(LeaderboardUserInfo row)
    {
        if (Backend is not { } backend)
        {
            return;
        }

        var data = await OnMain(backend.GetUserDataAsync(row.BackendPlayerId));
        if (!data.IsSuccess)
        {
            OnError(data.Error!);
            return;
        }

        // A record that does not decode is treated like a missing one and gets the default look
        // below.
        if (data.Value!.TryGetValue(PlayerDataKey, out var record) && PlayerMetadata.DecodeRecord(record.Value) is { } player)
        {
            var rank = tournamentData?.GetCurrentRankByBossKilled((int)row.Score, row.Index);
            row.SetLeaderboardUserInfo(player.avatarId ?? DefaultAvatarId, player.frameId ?? DefaultFrameId, player.removeAdsEndTime > TimeUtils.CurrentSeconds, rank,
                player.playerDetail ?? new PlayerDetail());
            return;
        }

        row.SetLeaderboardUserInfo(DefaultAvatarId, DefaultFrameId, false, tournamentData?.GetRankById(DefaultRankId), new PlayerDetail());
    }

    private async Task ReadCountry(IBackendService backend)
    {
        var profile = await OnMain(backend.GetPlayerProfileAsync(BackendPlayerId));
        if (!profile.IsSuccess)
        {
            OnError(profile.Error!);
            return;
        }

        // With several locations the last one wins; with none the country stays as it was.
        foreach (var location in profile.Value!.Locations)
        {
            _userInfoCurrent.CountryCode = location.CountryCode;
        }
    }

    /// <summary>Reads one page of the boss-kill board into the rows, then each row's snapshot; true when the page was read.</summary>
    private async Task<bool> LoadPage(IBackendService backend, int start)
    {
        var page = await OnMain(backend.GetLeaderboardAsync(BoardName, start, playerLoadPerTime));
        if (!page.IsSuccess)
        {
            OnError(page.Error!);
            return false;
        }

        var reads = new List<Task>();
        foreach (var entry in page.Value!)
        {
            var row = RowOf(entry);
            // The row joins the list before its snapshot is read, so the list keeps the page's
            // order however the reads finish.
            _globalUserInfos.Add(row);
            if (row.BackendPlayerId == BackendPlayerId)
            {
                row.IsPlayer = true;
                // From here the player's own info and the listed row are one object, so a change
                // to either shows in both.
                _userInfoCurrent = row;
                if (tournamentData != null)
                {
                    tournamentData.CurrentRankPosition = row.Index;
                }
            }

            reads.Add(GetPlayerDataByBackendId(row));
        }

        // The reads run together, and a failed one reports its own error and returns normally, so
        // a missing snapshot does not fail the page.
        await Task.WhenAll(reads);
        _loadingMorePlayer = false;
        // Taken from the list rather than the page size, so a short page counts only its real
        // rows: 10 and then 7 make the next start 17.
        _currentLoadedPlayer = _globalUserInfos.Count;
        _doneGetLeaderboardCallback?.Invoke();
        return true;
    }

    public static LeaderboardUserInfo RowOf(StatisticEntry entry)
    {
        var row = new LeaderboardUserInfo
        {
            Name = entry.DisplayName is { Length: > 0 } name ? name : NoName,
            BackendPlayerId = entry.PlayerId,
            Index = entry.Position + 1,
            Score = entry.StatValue,
        };
        foreach (var location in entry.Locations)
        {
            row.CountryCode = location.CountryCode;
        }

        return row;
    }

    /// <summary>The profile's name as the backend takes it: spaces removed, 3 to 25 characters.</summary>
    private string DisplayName() => BackendRules.DisplayNameOf(userDetailsManager?.Username);
}
