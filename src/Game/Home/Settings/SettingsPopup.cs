using Tarnwick.Home.Cloud;
using Tarnwick.Modes.Common;
using Tarnwick.Online;

namespace Tarnwick.Home.Settings;

/// <summary>
/// The settings screen: the music, sound and joystick switches with the one button for all sound,
/// the language choice, the cloud save's entry (connect first, then the cloud screen), the player's
/// online id with a copy button, the community page that pays its gems once, and the privacy row.
/// </summary>
public partial class SettingsPopup : BasePopup
{
    public const string ConnectErrorHeader = "ERROR";
    public const string ConnectErrorContent = "Can not connect to cloud server, check your internet connection.";

    public CloudSaveData? cloudData;
    public ServiceDirectory? services;
    public ObjectEvent? showCoSelectPopupEvent;
    public Event? showCloudPopupEvent;
    public Event? showGiftCodePopupEvent;

    /// <summary>The ad consent step's "show the form again" and "forget my answers" (none: the privacy row is not shown).</summary>
    public Action? showConsentForm;
    public Action? resetConsent;

    protected Transform? sheet;
    private GameObject? _buttonFirstSaveData;
    private GameObject? _buttonSaveData;
    private Text? _txtPlayerID;
    private Task? _connecting;

    public bool FirstConnectShown => _buttonFirstSaveData?.ActiveSelf ?? false;

    public bool CloudButtonShown => _buttonSaveData?.ActiveSelf ?? false;

    public string PlayerIdShown => _txtPlayerID is { } t && t.GameObject.ActiveSelf ? t.Value : string.Empty;

    public Task? Connecting => _connecting;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (sheet != null || animatedGroup == null)
        {
            return;
        }

        sheet = ModeArt.Window(animatedGroup, "SETTINGS", new Vector2(480f, 900f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(205f, 430f), ModeArt.Gray, Close);
        BuildSwitches(sheet);
        ModeArt.Pill(sheet, "GiftCode", "GIFT CODE", new Vector2(200f, 50f), new Vector2(-110f, 10f), ModeArt.Band, OnClickGiftCode);
        ModeArt.Caption(sheet, "CloudTitle", "CLOUD SAVE", 22f, new Vector2(400f, 34f), new Vector2(0f, -60f), ModeArt.Gold);
        _buttonFirstSaveData = ModeArt.Pill(sheet, "Connect", "CONNECT", new Vector2(240f, 60f), new Vector2(0f, -120f), ModeArt.Claim, OnClickConnectStore).GameObject;
        _buttonSaveData = ModeArt.Pill(sheet, "Cloud", "CLOUD SAVE", new Vector2(240f, 60f), new Vector2(0f, -120f), ModeArt.Band, OnClickCloudSave).GameObject;
        _txtPlayerID = ModeArt.Caption(sheet, "PlayerId", string.Empty, 13f, new Vector2(320f, 30f), new Vector2(-55f, -190f), ModeArt.Soft);
        ModeArt.Pill(sheet, "CopyId", "COPY", new Vector2(100f, 40f), new Vector2(160f, -190f), ModeArt.Gray, CopyPlayerID);
        if (showConsentForm != null)
        {
            ModeArt.Caption(sheet, "PrivacyTitle", "PRIVACY", 22f, new Vector2(400f, 30f), new Vector2(0f, -228f), ModeArt.Gold);
            ModeArt.Pill(sheet, "AdChoices", "AD CHOICES", new Vector2(190f, 46f), new Vector2(-105f, -268f), ModeArt.Band, OnClickAdChoices);
            ModeArt.Pill(sheet, "ResetConsent", "RESET", new Vector2(190f, 46f), new Vector2(105f, -268f), ModeArt.Gray, OnClickResetConsent);
        }

        BuildMore(sheet);
        BuildFirstSave(sheet);
    }

    public void OnClickGiftCode() => showGiftCodePopupEvent?.Raise();

    public override void BeforeShow(object? data)
    {
        Refresh();
        CheckFirstShow();
    }

    public virtual void Refresh()
    {
        var connected = cloudData?.Connected == true;
        _buttonSaveData?.SetActive(connected);
        _buttonFirstSaveData?.SetActive(!connected);
        var id = services?.GameServices?.Authentication.PlayerId;
        if (_txtPlayerID == null)
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(id))
        {
            _txtPlayerID.GameObject.SetActive(false);
        }
        else
        {
            _txtPlayerID.SetTemplate("ID: {id}", ("id", id));
        }
    }

    public void OnClickCloudSave() => showCloudPopupEvent?.Raise();

    /// <summary>Shows the ad consent form again, whether or not one is required.</summary>
    public void OnClickAdChoices() => showConsentForm?.Invoke();

    /// <summary>Forgets the consent answers and asks again at once, so the reset is seen to take and ads are never left without an answer.</summary>
    public void OnClickResetConsent()
    {
        resetConsent?.Invoke();
        showConsentForm?.Invoke();
    }

    /// <summary>Looks for the player's cloud file; when the check works, the cloud button replaces the connect button.</summary>
    public void OnClickConnectStore() => _connecting = ConnectStore();

    public void OnRequestError() => showCoSelectPopupEvent?.Raise(new ConfirmActionData(ConnectErrorHeader, ConnectErrorContent));

    /// <summary>Where further rows of the settings go; the community row here.</summary>
    protected virtual void BuildMore(Transform settingsSheet) => BuildCommunity(settingsSheet);

    private async Task ConnectStore()
    {
        if (cloudData == null)
        {
            OnRequestError();
            return;
        }

        var answer = await cloudData.FirstRequest();
        if (answer == 2)
        {
            OnRequestError();
            return;
        }

        if (answer == 1)
        {
            ShowFirstConnectPopup();
        }

        _buttonSaveData?.SetActive(true);
        _buttonFirstSaveData?.SetActive(false);
        Tarnlog.Log("Cloud connect answer", answer);
    }
}
