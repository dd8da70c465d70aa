namespace Stalwen.Services.GameServices;

/// <summary>
/// The signed-in player's cloud files. Tasks fail with <see cref="GameServicesException"/> of kind
/// Validation, RateLimit or CloudStorage, or another kind (Network when offline).
/// </summary>
public interface ICloudSaveService
{
    /// <summary>The keys of the player's files; empty when there are none.</summary>
    Task<IReadOnlyList<CloudFileInfo>> ListAllFilesAsync();

    /// <summary>The bytes of the file <paramref name="key"/>; fails with NotFound when it is missing.</summary>
    Task<byte[]> LoadBytesAsync(string key);

    /// <summary>Creates or replaces the file <paramref name="key"/>.</summary>
    Task SaveBytesAsync(string key, ReadOnlyMemory<byte> bytes);
}
