namespace Stalwen.Services.Backend.Http;

public sealed record LoginRequest(string TitleId, string CustomId, bool CreateAccount, string? Country);

public sealed record LoginAnswer(string PlayerId, bool NewlyCreated, string SessionTicket);

public sealed record DisplayNameRequest(string DisplayName);

public sealed record StatisticsRequest(List<StatisticUpdate> Statistics);

public sealed record UserDataRequest(Dictionary<string, string> Data, UserDataPermission Permission);

public sealed record GiftCodeRequest(string Code);

public sealed record MailClaimRequest(string MailId);

/// <summary>A backup as base64 text.</summary>
public sealed record BackupRequest(string Data);

/// <summary>A score for a board's current version, with the entry's metadata (the player's snapshot).</summary>
public sealed record ScoreRequest(double Score, Dictionary<string, string>? Metadata);

public sealed record WireError(int Code, string Name, string Message);

/// <summary>Every answer of the game server: a value or an error.</summary>
public sealed record WireAnswer<T>(T? Value, WireError? Error);
