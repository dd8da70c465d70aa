/*
 * Lists the mailbox's available mails in rows that are built in code and kept for reuse. Setup
 * builds the window once; Refresh then redraws the whole list from the mailbox and is the single
 * place that shows, places and fills rows. It runs before each showing, after a delete and
 * whenever the mailbox raises OnChanged while the popup listens. NewRow passes each row the shared
 * mail variable and event it needs to open a mail.
 */
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Common;
using Tarnwick.Online;

namespace Tarnwick.Home.Mail;

/// <summary>
/// The mailbox list: one row per available mail in a scrolling list, newest state from the mailbox on
/// every save. Rows are made as needed and reused; surplus rows are hidden. The delete button
/// removes read mail.
/// </summary>
public class MailBoxPopup : BasePopup
{
    public const float RowStep = 100f;
    public const float ListHeight = 600f;

    public InboxMessageVariable? selectedInboxMessage;
    public Event? showDetailMessageEvent;
    public MailRewardGrant? rewards;
    public ServiceDirectory? services;

    /// <summary>
    /// Row i shows mail i. The list only grows, so its size is the largest number of mails shown so
    /// far.
    /// </summary>
    private readonly List<MessageItem> _messageItems = [];
    private RectTransform? _messageListContainer;
    private Text? _empty;
    private MailBoxService? _mailbox;

    public IReadOnlyList<MessageItem> Rows => _messageItems;

    public IEnumerable<MessageItem> ShownRows => _messageItems.Where(r => r.GameObject.ActiveSelf);

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void ListenEvents()
    {
        base.ListenEvents();
        // The mailbox is kept in a field so that StopListenEvents unsubscribes from the very
        // instance subscribed to here, even if the world would answer differently by then.
        _mailbox = MailBoxService.Of(World);
        if (_mailbox != null)
        {
            _mailbox.OnChanged += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (_mailbox != null)
        {
            _mailbox.OnChanged -= Refresh;
            _mailbox = null;
        }
    }

    public override void Setup()
    {
        // The list container marks the window as built, and Refresh does nothing until it exists.
        if (_messageListContainer != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "MAILBOX", new Vector2(500f, 760f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 370f), ModeArt.Gray, Close);
        var scroll = UiFactory.CreateScrollView(sheet, "Messages", new Vector2(470f, ListHeight), new Vector2(0f, 20f));
        scroll.GameObject.GetComponent<Image>()!.Color = Color.Clear;
        _messageListContainer = scroll.Content;
        _empty = ModeArt.Caption(sheet, "Empty", "No mail yet.", 22f, new Vector2(400f, 40f), new Vector2(0f, 40f), ModeArt.Soft);
        ModeArt.Pill(sheet, "DeleteRead", "DELETE READ", new Vector2(220f, 56f), new Vector2(0f, -320f), ModeArt.Fight, OnClickDelete);
    }

    public override void BeforeShow(object? data)
    {
        MailBoxService.Of(World)?.FetchMessage();
        // Draws what the mailbox holds at this moment; mails that come in later are drawn through
        // OnChanged.
        Refresh();
    }

    public void Refresh()
    {
        if (_messageListContainer == null)
        {
            return;
        }

        var mails = MailBoxService.Of(World)?.AvailableInboxMessages ?? [];
        // Hiding all rows first takes care of the surplus: with five rows and three mails, the
        // loop below switches three back on and two stay hidden.
        foreach (var row in _messageItems)
        {
            row.GameObject.SetActive(false);
        }

        // The content is never shorter than the view: four mails need 400 but get 600, eight mails
        // get 800.
        var height = MathF.Max(ListHeight, mails.Count * RowStep);
        _messageListContainer.SizeDelta = new Vector2(0f, height);
        for (var i = 0; i < mails.Count; i++)
        {
            // A missing row is always the next one, since i rises by one and NewRow appends, so
            // row and mail indexes stay equal.
            var row = i < _messageItems.Count ? _messageItems[i] : NewRow(i);
            row.GameObject.SetActive(true);
            if (row.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                // Positions count from the content's middle, with y up. At height 600 the first
                // row sits at 300 - 50 = 250 and the second at 150; with eight mails the rows run
                // from 350 down to -350.
                rect.AnchoredPosition = new Vector2(0f, (height / 2f) - (RowStep / 2f) - (i * RowStep));
            }

            row.SetData(mails[i]);
        }

        _empty?.GameObject.SetActive(mails.Count == 0);
    }

    public void OnClickDelete()
    {
        MailBoxService.Of(World)?.DeleteAllRead();
        Refresh();
    }

    /// <summary>
    /// Needs the list container, which Refresh has checked. The index only goes into the object's
    /// name; the row starts at zero and Refresh places it.
    /// </summary>
    private MessageItem NewRow(int index)
    {
        var back = ModeArt.Box(_messageListContainer!.Transform, "Message" + index, new Vector2(450f, 92f), Vector2.Zero, ModeArt.Row, 18f);
        var item = back.GameObject.AddComponent<MessageItem>();
        item.readBackground = back;
        item.tittleText = ModeArt.Caption(back.Transform, "Title", string.Empty, 20f, new Vector2(330f, 30f), new Vector2(-45f, 24f));
        item.tittleText.Alignment = TextAnchor.MiddleLeft;
        item.expirationDate = ModeArt.Caption(back.Transform, "Expiry", string.Empty, 14f, new Vector2(330f, 22f), new Vector2(-45f, -2f), ModeArt.Soft);
        item.expirationDate.Alignment = TextAnchor.MiddleLeft;
        item.rewardsText = ModeArt.Caption(back.Transform, "Rewards", string.Empty, 16f, new Vector2(330f, 24f), new Vector2(-45f, -28f), ModeArt.Gold);
        item.rewardsText.Alignment = TextAnchor.MiddleLeft;
        item.unclaimedNoti = ModeArt.Box(back.Transform, "Unclaimed", new Vector2(18f, 18f), new Vector2(205f, 30f), new Color(0.95f, 0.25f, 0.2f), 9f).GameObject;
        ModeArt.Pill(back.Transform, "Open", "OPEN", new Vector2(90f, 44f), new Vector2(170f, -14f), ModeArt.Band, item.Onclick);
        // These references are copied once, when the row is made, so the popup's own fields must
        // be set before the first Refresh that creates rows.
        item.selectedInboxMessage = selectedInboxMessage;
        item.showDetailMessageEvent = showDetailMessageEvent;
        item.rewards = rewards;
        item.services = services;
        _messageItems.Add(item);
        return item;
    }
}
