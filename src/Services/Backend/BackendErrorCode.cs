namespace Stalwen.Services.Backend;

/// <summary>The backend's numeric error codes. 1002 is the banned account the client sends home.</summary>
public enum BackendErrorCode
{
    ConnectionError = 2,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountBanned = 1002,
    InvalidTitleId = 1004,
    NotAuthenticated = 1074,
    GiftCodeNotFound = 1100,
    GiftCodeUsedUp = 1101,
    GiftCodeAlreadyRedeemed = 1102,
    MailAlreadyClaimed = 1110,
    BackupNotFound = 1111,
    ScoreNotFound = 1112,
    ServiceUnavailable = 1123,
}
