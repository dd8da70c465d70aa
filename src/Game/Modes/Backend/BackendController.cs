using Stalwen.Services.Backend;
using Tarnwick.Heroes.Profile;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Tarnwick.Modes.Backend;

/// <summary>
/// The game's client of the custom-id backend: login, the display name, the boss-kill board with a
/// row per player, and the player's public snapshot, which other players' rows read back. Results of
/// the backend come back to the main thread before anything here changes. Every error goes through
/// <see cref="OnError"/>, which sends a banned player home.
/// </summary>
public partial class BackendController : BaseSO
{
    public const string BoardName = "NEW_RANK_BY_BOSS_KILLED";
    public const string PlayerDataKey = "Player";
    public const string PlayerIdKey = "LEADER_BOARD_PLAYER_ID";
    public const string NoName = "No Name";
    public const string DefaultAvatarId = "knight_avatar";
    public const string DefaultFrameId = "frame_3";
    public const string DefaultRankId = "wood_rank";

    public string titleId = Stalwen.Services.Hosting.LocalServices.DefaultTitleId;
    public int maxPlayerLoad = 50;
    public int playerLoadPerTime = 10;
    public ServiceDirectory? services;
    public BackendAccount? account;
    public UserDetailsManager? userDetailsManager;
    public TournamentData? tournamentData;
    public PlayerDetailManager? playerDetailManager;
    public DoubleVariable? removeAdsEndTime;
    public Event? backToHomeOnBanned;

    /// <summary>The world whose frames bring the services' answers back, handed in by the builder.</summary>
    public World? world;

    private World World => world ?? throw new InvalidOperationException($"The backend client '{id}' was given no world to come back to.");

    private List<LeaderboardUserInfo> _globalUserInfos = [];
    private LeaderboardUserInfo _userInfoCurrent = new();
    private Action? _doneGetLeaderboardCallback;
    private int _currentLoadedPlayer;
    private bool _loadingMorePlayer;

    public string TitleId => titleId;

    public IReadOnlyList<LeaderboardUserInfo> GlobalUserInfos => _globalUserInfos;

    public LeaderboardUserInfo UserInfoCurrent => _userInfoCurrent;

    public int CurrentLoadedPlayer => _currentLoadedPlayer;

    public bool LoadingMorePlayer => _loadingMorePlayer;

    public bool IsLeaderboardFull => _currentLoadedPlayer >= maxPlayerLoad;

    /// <summary>The install's custom id: 128 random bits kept outside the save store (see <see cref="BackendAccount"/>).</summary>
    public string CustomId => (account ??= BackendAccount.BesideSave(services?.AccountRecord)).CustomId;

    /// <summary>The backend's id of this install's account, refreshed at each login and saved to disk at once.</summary>
    public string BackendPlayerId
    {
        get => GameData.Get(PlayerIdKey, string.Empty) ?? string.Empty;
        set
        {
            GameData.Set(PlayerIdKey, value);
            GameData.Save();
        }
    }

    private IBackendService? Backend => services?.Backend;

    public override void Initialize()
    {
        base.Initialize();
        _globalUserInfos = [];
        _userInfoCurrent = new LeaderboardUserInfo { Name = string.Empty };
        _currentLoadedPlayer = 0;
        _loadingMorePlayer = false;
    }

    public void Login(Action? successCallback, Action<BackendError>? errorCallback) => _ = LoginAsync(successCallback, errorCallback);

    /// <summary>Logs in (the account is made on first use); true on success.</summary>
    public async Task<bool> LoginAsync(Action? successCallback = null, Action<BackendError>? errorCallback = null)
    {
        // An older store kept the custom id where the cloud backup would carry it; it goes.
        if (GameData.Contains(BackendAccount.OldSaveKey))
        {
            GameData.Remove(BackendAccount.OldSaveKey);
        }

        if (Backend is not { } backend)
        {
            errorCallback?.Invoke(new BackendError(BackendErrorCode.ConnectionError, "No backend."));
            return false;
        }

        if (string.IsNullOrEmpty(backend.TitleId))
        {
            backend.TitleId = titleId;
        }

        var login = await OnMain(backend.LoginWithCustomIdAsync(CustomId, createAccount: true));
        if (!login.IsSuccess)
        {
            OnError(login.Error!);
            errorCallback?.Invoke(login.Error!);
            return false;
        }

        BackendPlayerId = login.Value!.PlayerId;
        successCallback?.Invoke();
        return true;
    }

    /// <summary>Logs in unless this run already has; true when logged in.</summary>
    public async Task<bool> EnsureLoggedInAsync() => Backend?.PlayerId is { } id && id == BackendPlayerId ? true : await LoginAsync();

    public void OnError(BackendError error)
    {
        Tarnlog.LogError(error.CodeName);
        if (error.Code == BackendErrorCode.AccountBanned)
        {
            backToHomeOnBanned?.Raise();
        }
    }

    /// <summary>Awaits a backend call and resumes on the main thread.</summary>
    private async Task<BackendResult<T>> OnMain<T>(Task<BackendResult<T>> call)
    {
        await MainThread.After(World, call);
        return call.IsCompletedSuccessfully ? call.Result : new BackendError(BackendErrorCode.ConnectionError, MainThread.ErrorOf(call));
    }
}
