using Stalwen.Engine.UI.Dialogs;
using Stalwen.Services.Consent;

namespace Tarnwick.Telemetry.Advertising;

/// <summary>The local consent service's form, drawn as an in-game dialog: agreeing allows personalised ads, declining keeps them general.</summary>
public class ConsentFormDialog : BaseMono
{
    public const string Title = "Ads and your data";

    public const string Message = "Stalwen shows optional ads for rewards. May our ad partners use data from this device to show ads that suit you? You can change this later in settings.";

    /// <summary>Where the consent service is found; only the local one has a form of the game's own to draw.</summary>
    public Tarnwick.Online.ServiceDirectory? services;

    private LocalConsentService? _consent;

    public ModalDialog? Open { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        GameObject.DontDestroyOnLoad();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        _consent = services?.Consent as LocalConsentService;
        if (_consent != null)
        {
            _consent.FormOpened += Show;
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (_consent != null)
        {
            _consent.FormOpened -= Show;
            _consent = null;
        }
    }

    private void Show(ConsentDialog form) =>
        Open = ModalDialog.Show(Title, Message, "Agree", string.Empty, "No, thanks", form.Accept, onDecline: form.Decline);
}
