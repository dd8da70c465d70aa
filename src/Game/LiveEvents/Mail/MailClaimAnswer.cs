namespace Tarnwick.LiveEvents.Mail;

public enum MailClaimAnswer
{
    /// <summary>The claim is recorded for the account: the mailbox grants now.</summary>
    Recorded,

    /// <summary>The account claimed the mail before (on this install or another): nothing is granted and the mail shows as claimed.</summary>
    AlreadyClaimed,

    /// <summary>The backend did not answer: nothing is granted and the mail stays unclaimed, to be claimed later.</summary>
    NoAnswer,
}
