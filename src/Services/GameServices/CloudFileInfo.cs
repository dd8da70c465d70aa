namespace Stalwen.Services.GameServices;

/// <summary>One cloud file: its key, size and last change.</summary>
public sealed record CloudFileInfo(string Key, long Size, DateTimeOffset Modified);
