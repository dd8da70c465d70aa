namespace Stalwen.Services.Backend.Http;

/// <summary>
/// The game server's HTTP form of the backend: paths, headers and the JSON answer
/// {"value": ..., "error": {"code", "name", "message"}}. The client and the server both read it from here.
/// </summary>
public static class BackendWire
{
    /// <summary>The session ticket a login answers; every later call carries it.</summary>
    public const string SessionHeader = "X-Session-Ticket";

    /// <summary>One key per write, the same on each retry of it, so the server carries a write out once.</summary>
    public const string IdempotencyHeader = "Idempotency-Key";

    public const int MaxIdempotencyKeyLength = 64;

    public const string Login = "/v1/login";
    public const string Time = "/v1/time";
    public const string TitleData = "/v1/title-data";
    public const string DisplayName = "/v1/display-name";
    public const string Statistics = "/v1/statistics";
    public const string Data = "/v1/data";
    public const string GiftCodes = "/v1/gift-codes/redeem";
    public const string MailClaims = "/v1/mail/claim";
    public const string Backup = "/v1/backup";

    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { MaxDepth = 16 };

    public static string Profile(string playerId) => $"/v1/players/{Uri.EscapeDataString(playerId)}/profile";

    public static string PlayerData(string playerId) => $"/v1/players/{Uri.EscapeDataString(playerId)}/data";

    public static string Board(string statistic) => $"/v1/boards/{Uri.EscapeDataString(statistic)}";

    public static string Scores(string board) => $"/v1/scores/{Uri.EscapeDataString(board)}";

    public static string OwnScore(string board) => $"/v1/scores/{Uri.EscapeDataString(board)}/own";

    public static string ScoreVersions(string board) => $"/v1/scores/{Uri.EscapeDataString(board)}/versions";

    public static string BoardAround(string statistic) => $"/v1/boards/{Uri.EscapeDataString(statistic)}/around";
}
