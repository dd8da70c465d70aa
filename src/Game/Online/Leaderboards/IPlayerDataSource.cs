namespace Tarnwick.Online.Leaderboards;

/// <summary>Where a board takes the player's metadata from when it submits a score.</summary>
public interface IPlayerDataSource
{
    /// <summary>A fresh snapshot of the local player; call it on the main thread, as it reads live stats.</summary>
    PlayerData GetPlayerData(bool onlyClass);
}
