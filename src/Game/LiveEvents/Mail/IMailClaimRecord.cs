namespace Tarnwick.LiveEvents.Mail;

/// <summary>
/// The account's record of the listed mail it has claimed, kept on the backend so that another install
/// of the account (or a fresh one) cannot claim the same mail again. The mailbox asks it before it
/// grants; answers come back on the main thread.
/// </summary>
public interface IMailClaimRecord
{
    Task<MailClaimAnswer> ClaimAsync(string mailId);
}
