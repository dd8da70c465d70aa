/*
 * Feeds the mailbox 400 randomly damaged copies of a valid mail followed by one intact copy, and
 * requires a single fetch to get through them all. Damaged mail may be dropped or listed, but
 * whatever is listed must be usable.
 */
using Stalwen.Engine.Mathematics;
using Stalwen.Game.Tests.Online;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Game.Tests.LiveEvents;

public sealed class RemoteMailFuzzTests : IDisposable
{
    private const string Valid = """{"title":"Gems","content":"For you","attachment":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}],"expiration":86400}""";
    /// <summary>
    /// Mostly characters that carry meaning in JSON, so that edits break its structure rather than
    /// just its wording.
    /// </summary>
    private static readonly char[] Noise = ['{', '}', '[', ']', '"', ':', ',', '-', '1', 'e', 'n', '\\', ' ', '\0'];

    private readonly ServiceTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Mangled_remote_mail_never_stops_the_mailbox_and_the_valid_mail_still_arrives()
    {
        // A fixed seed gives the same damaged mails on every run, so a failure can be repeated.
        var random = new RandomSource(7);
        var remote = new InboxMessageCollection();
        for (var i = 0; i < 400; i++)
        {
            var text = Valid.ToCharArray().ToList();
            // The upper bound is exclusive, which gives one to five edits. The text is far longer
            // than that, so removals cannot empty it and leave no position to pick.
            for (var edits = random.Range(1, 6); edits > 0; edits--)
            {
                var at = random.Range(0, text.Count);
                switch (random.Range(0, 3))
                {
                    case 0:
                        text.RemoveAt(at);
                        break;
                    case 1:
                        text.Insert(at, Noise[random.Range(0, Noise.Length)]);
                        break;
                    default:
                        text[at] = Noise[random.Range(0, Noise.Length)];
                        break;
                }
            }

            remote.Add(new InboxMessage("m" + i, null, null, new string([.. text])));
        }

        // Added last, so it arrives only if none of the damaged mails before it ends the fetch.
        remote.Add(new InboxMessage("good", null, null, Valid));
        var mailbox = _bed.Add<MailBoxService>(m => m.inboxMessageCollection = remote);

        mailbox.FetchMessage();

        Assert.Contains(mailbox.InboxMessages, m => m.messageId == "good" && m.messageInfo!.attachment.Single().count == 50);
        // Damage can leave readable JSON whose attachment key is misspelt; such a mail still needs
        // a list, not null.
        Assert.All(mailbox.InboxMessages, m => Assert.NotNull(m.messageInfo!.attachment));
    }
}
