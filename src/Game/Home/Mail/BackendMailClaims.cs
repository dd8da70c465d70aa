using Stalwen.Services.Backend;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Backend;
using Tarnwick.Online;

namespace Tarnwick.Home.Mail;

/// <summary>
/// The account's mail claims on the backend the game is connected to (the in-process one, or the game
/// server): the install logs in through <see cref="backendClient"/>, whose account outlives a wiped
/// save, and the backend records the claim in the transaction that answers it.
/// </summary>
public sealed class BackendMailClaims : IMailClaimRecord
{
    public ServiceDirectory? services;
    public BackendController? backendClient;

    /// <summary>The world whose frames bring the backend's answer back, handed in by the builder.</summary>
    public World? world;

    public async Task<MailClaimAnswer> ClaimAsync(string mailId)
    {
        if (services?.Backend is not { } backend || backendClient is null || !await backendClient.EnsureLoggedInAsync())
        {
            return MailClaimAnswer.NoAnswer;
        }

        var call = MainThread.Start(() => backend.ClaimMailAsync(mailId));
        await MainThread.After(world ?? throw new InvalidOperationException("The mail claims were given no world to come back to."), call);
        if (!call.IsCompletedSuccessfully)
        {
            return MailClaimAnswer.NoAnswer;
        }

        var result = call.Result;
        if (result.IsSuccess)
        {
            return MailClaimAnswer.Recorded;
        }

        if (result.Error!.Code == BackendErrorCode.MailAlreadyClaimed)
        {
            return MailClaimAnswer.AlreadyClaimed;
        }

        Tarnlog.LogWarning("The mail claim was not recorded: " + result.Error.CodeName);
        return MailClaimAnswer.NoAnswer;
    }
}
