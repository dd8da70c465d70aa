using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Server.Api;

/// <summary>
/// The backend's calls as HTTP endpoints, each a thin shell over <see cref="BackendRules"/>: the caller
/// is the player of the session ticket it sends, never a player id it names, so a player can change
/// only its own data. A write with an idempotency key that was answered before gets that answer again;
/// the key is taken, the write done and the answer kept in one transaction (<see cref="BackendRules.Once{T}"/>).
/// </summary>
public static class BackendEndpoints
{
    public static void Map(WebApplication app, BackendRules rules, ScoreRules scores, Sessions sessions, string titleId)
    {
        app.MapPost(BackendWire.Login, (LoginRequest request) => Answers.Of(BackendRules.Guarded(() =>
        {
            if (request is null || request.TitleId != titleId)
            {
                return new BackendError(BackendErrorCode.InvalidTitleId, "This server does not serve that title.");
            }

            var country = request.Country is { Length: 2 } code && code.All(char.IsAsciiLetter) ? code.ToUpperInvariant() : string.Empty;
            var login = rules.Login(request.TitleId, request.CustomId, request.CreateAccount, country);
            return login.IsSuccess
                ? BackendResult<LoginAnswer>.Success(new LoginAnswer(login.Value!.PlayerId, login.Value.NewlyCreated, sessions.Open(login.Value.PlayerId)))
                : login.Error!;
        })));

        app.MapGet(BackendWire.Time, () => Answers.Of(rules.GetServerTime()));

        app.MapGet(BackendWire.TitleData, (string[]? keys) => Answers.Of(rules.GetTitleData(keys is { Length: > 0 } ? keys : null)));

        app.MapGet("/v1/players/{playerId}/profile", (HttpContext context, string playerId) =>
            Answers.Of(AsCaller(context, rules, sessions, _ => rules.GetProfile(playerId))));

        app.MapGet("/v1/players/{playerId}/data", (HttpContext context, string playerId) =>
            Answers.Of(AsCaller(context, rules, sessions, me => rules.GetUserData(me, playerId))));

        app.MapGet("/v1/boards/{statistic}", (HttpContext context, string statistic, int start, int max) =>
            Answers.OfPage(AsCaller(context, rules, sessions, _ => rules.GetLeaderboard(statistic, start, max))));

        app.MapGet("/v1/boards/{statistic}/around", (HttpContext context, string statistic, int max) =>
            Answers.Of(AsCaller(context, rules, sessions, me => rules.GetLeaderboardAroundPlayer(me, statistic, max))));

        app.MapPost(BackendWire.DisplayName, (HttpContext context, DisplayNameRequest request) =>
            Answers.Of(Once(context, rules, sessions, me => rules.UpdateDisplayName(me, request?.DisplayName), name => name, answered => answered)));

        app.MapPost(BackendWire.Statistics, (HttpContext context, StatisticsRequest request) =>
            Answers.Of(Once(context, rules, sessions, me => rules.UpdatePlayerStatistics(me, request?.Statistics), Done, _ => true)));

        app.MapPost(BackendWire.Data, (HttpContext context, UserDataRequest request) =>
            Answers.Of(Once(context, rules, sessions, me => rules.UpdateUserData(me, request?.Data, request?.Permission ?? UserDataPermission.Private), Done, _ => true)));

        // The redemption keeps its answer inside its own transaction, so a retry can never find the
        // code taken and the answer missing.
        app.MapPost(BackendWire.GiftCodes, (HttpContext context, GiftCodeRequest request) =>
            Answers.Of(AsCaller(context, rules, sessions, me => rules.RedeemGiftCode(me, request?.Code, KeyOf(context)))));

        // Like the redemption, the claim's record and its kept answer are one transaction.
        app.MapPost(BackendWire.MailClaims, (HttpContext context, MailClaimRequest request) =>
            Answers.Of(AsCaller(context, rules, sessions, me => rules.ClaimMail(me, request?.MailId, KeyOf(context)))));

        // The score boards with versions: the version follows from the server's clock, the name from the account.
        // A repeated score changes nothing (the same score keeps its time), so a retry needs no kept answer.
        app.MapPost("/v1/scores/{board}", (HttpContext context, string board, ScoreRequest request) =>
            Answers.Of(AsCaller(context, rules, sessions, me => request is null
                ? new BackendError(BackendErrorCode.InvalidParams, "Send a score.")
                : scores.Submit(me, board, request.Score, request.Metadata))));

        app.MapGet("/v1/scores/{board}", (HttpContext context, string board, int offset, int limit) =>
            Answers.Of(AsCaller(context, rules, sessions, _ => scores.Page(board, offset, limit))));

        app.MapGet("/v1/scores/{board}/own", (HttpContext context, string board, string? version) =>
            Answers.Of(AsCaller(context, rules, sessions, me => scores.Own(me, board, version))));

        app.MapGet("/v1/scores/{board}/versions", (HttpContext context, string board) =>
            Answers.Of(AsCaller(context, rules, sessions, _ => scores.Versions(board))));

        // The caller's own backup only: the route names no player, the session ticket does.
        app.MapGet(BackendWire.Backup, (HttpContext context) => Answers.Of(AsCaller(context, rules, sessions, rules.LoadBackup)));

        app.MapPost(BackendWire.Backup, async (HttpContext context) =>
        {
            // A backup is larger than any other request, so only this route reads past the server's usual
            // body cap, and only for a caller with a live session.
            if (sessions.PlayerOf(context.Request.Headers[BackendWire.SessionHeader]) is null)
            {
                return Answers.Of<bool>(new BackendError(BackendErrorCode.NotAuthenticated, "Log in first."));
            }

            if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            {
                limit.MaxRequestBodySize = MaxBackupBodyBytes;
            }

            BackupRequest? request;
            try
            {
                request = await context.Request.ReadFromJsonAsync<BackupRequest>(BackendWire.Json, context.RequestAborted);
            }
            catch (Exception e) when (e is JsonException or BadHttpRequestException or InvalidOperationException)
            {
                return Answers.Of<bool>(new BackendError(BackendErrorCode.InvalidParams, "The backup request could not be read."));
            }

            return Answers.Of(Once(context, rules, sessions, me => rules.SaveBackup(me, request?.Data), Done, _ => true));
        });
    }

    /// <summary>The body cap of the backup route: the base64 of the largest backup and the JSON around it.</summary>
    public const long MaxBackupBodyBytes = BackendRules.MaxBackupTextLength + 1024;

    private static string Done(bool value) => value.ToString(CultureInfo.InvariantCulture);

    private static BackendResult<T> AsCaller<T>(HttpContext context, BackendRules rules, Sessions sessions, Func<string, BackendResult<T>> work) =>
        BackendRules.Guarded(() => rules.AsCaller(sessions.PlayerOf(context.Request.Headers[BackendWire.SessionHeader]), work));

    private static BackendResult<T> Once<T>(HttpContext context, BackendRules rules, Sessions sessions, Func<string, BackendResult<T>> work, Func<T, string> keep, Func<string, T> replay) =>
        AsCaller(context, rules, sessions, me => rules.Once(me, KeyOf(context), () => work(me), keep, replay));

    /// <summary>The request's idempotency key, or null for none; a key that is no plain id is passed on for the rules to refuse.</summary>
    private static string? KeyOf(HttpContext context) =>
        context.Request.Headers[BackendWire.IdempotencyHeader].ToString() is { Length: > 0 } key ? key : null;
}
