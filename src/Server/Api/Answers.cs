using System.Text.Json;
using Stalwen.Server.Storage;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Server.Api;

/// <summary>A backend result as the JSON answer, with an HTTP status that matches its error code.</summary>
public static class Answers
{
    public static IResult Of<T>(BackendResult<T> result)
    {
        if (result.IsSuccess)
        {
            return Results.Json(new WireAnswer<T>(result.Value, null), BackendWire.Json);
        }

        var error = result.Error!;
        return Results.Json(new WireAnswer<T>(default, new WireError(error.NumericCode, error.CodeName, error.Message)), BackendWire.Json, statusCode: StatusOf(error.Code));
    }

    /// <summary>
    /// A board page: one served from a snapshot is sent as the bytes made of it the first time it was
    /// asked for, the same bytes <see cref="Of{T}"/> writes, with the same type.
    /// </summary>
    public static IResult OfPage(BackendResult<IReadOnlyList<StatisticEntry>> result) => result is { IsSuccess: true, Value: SnapshotPage page }
        ? Results.Bytes(page.Answer(rows => JsonSerializer.SerializeToUtf8Bytes(new WireAnswer<IReadOnlyList<StatisticEntry>>(rows, null), BackendWire.Json)), JsonType)
        : Of(result);

    private const string JsonType = "application/json; charset=utf-8";

    private static int StatusOf(BackendErrorCode code) => code switch
    {
        BackendErrorCode.NotAuthenticated => StatusCodes.Status401Unauthorized,
        BackendErrorCode.AccountBanned => StatusCodes.Status403Forbidden,
        BackendErrorCode.AccountNotFound or BackendErrorCode.GiftCodeNotFound or BackendErrorCode.ScoreNotFound => StatusCodes.Status404NotFound,
        BackendErrorCode.GiftCodeUsedUp or BackendErrorCode.GiftCodeAlreadyRedeemed => StatusCodes.Status409Conflict,
        BackendErrorCode.ServiceUnavailable or BackendErrorCode.ConnectionError => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status400BadRequest,
    };
}
