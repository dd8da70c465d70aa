using Tarnwick.LiveEvents.Mail;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>
/// The home portrait: the selected avatar and frame over the drawn knight, the mail badge, and the
/// VIP mark. A catalogue entry without an icon leaves the drawn portrait showing. A press opens the
/// profile.
/// </summary>
public class PlayerDetailsButton : BaseMono
{
    public UserDetailsManager? userDetailsManager;
    public Image? selectedAvatar;
    public Image? selectedFrame;
    public GameObject? giftNoti;
    public GameObject? vipMember;
    public Event? showPlayerDetailPopupEvent;

    private MailBoxService? _mailbox;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (userDetailsManager != null)
        {
            userDetailsManager.OnChangedEvent += Setup;
        }

        _mailbox = MailBoxService.Of(World);
        if (_mailbox != null)
        {
            _mailbox.OnChanged += ShouldShowNoti;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (userDetailsManager != null)
        {
            userDetailsManager.OnChangedEvent -= Setup;
        }

        if (_mailbox != null)
        {
            _mailbox.OnChanged -= ShouldShowNoti;
            _mailbox = null;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Setup();
    }

    public override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    public virtual void Setup()
    {
        Show(selectedAvatar, userDetailsManager?.SelectedAvatar?.icon);
        Show(selectedFrame, userDetailsManager?.SelectedFrame?.icon);
        ShouldShowNoti();
    }

    public void ShouldShowNoti() => giftNoti?.SetActive(MailBoxService.Of(World)?.ShouldShowNoti == true);

    /// <summary>Bound to the remove-ads end time: the VIP mark shows while it lies ahead.</summary>
    public void OnChanged(double value) => vipMember?.SetActive(TimeUtils.CurrentSeconds < value);

    public void OnClick() => showPlayerDetailPopupEvent?.Raise();

    private static void Show(Image? image, Stalwen.Engine.Assets.IAsset? icon)
    {
        if (image == null)
        {
            return;
        }

        image.OverrideSprite = icon;
        image.GameObject.SetActive(icon != null);
    }
}
