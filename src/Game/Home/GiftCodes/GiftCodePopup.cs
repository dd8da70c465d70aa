/*
 * Builds the gift code window and carries one typed code to the controller and its outcome back to
 * the player. Setup draws the controls once, and BeforeShow clears what an earlier visit left. A
 * press on RECEIVE turns the loading mark on and hands the controller two callbacks; whichever
 * runs turns the mark off, and the error one also shows the message.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.GiftCodes;

/// <summary>Typing a gift code and receiving it; the loading mark shows only while the backend answers.</summary>
public class GiftCodePopup : BasePopup
{
    public const string ErrorMessage = GiftCodeController.RefusedMessage;

    public GiftCodeController? giftCodeController;
    public TransformVariable? loadingGo;

    private InputField? _input;
    private Text? _message;

    public InputField? Input => _input;

    public bool MessageShown => _message?.GameObject.ActiveSelf ?? false;

    public string Message => _message?.Value ?? string.Empty;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Initialize()
    {
        base.Initialize();
        ShowLoading(false);
    }

    public override void Setup()
    {
        // The input field doubles as the mark that the window is built, so a repeated call adds no
        // second set of controls.
        if (_input != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "GIFT CODE", new Vector2(480f, 340f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(205f, 150f), ModeArt.Gray, Close);
        _input = UiFactory.CreateInputField(sheet, "Code", "enter your code", new Vector2(360f, 60f), new Vector2(0f, 40f));
        _input.CharacterLimit = GiftCodeController.MaxCodeLength;
        _input.OnValueChanged.AddListener(_ => OnTxtFieldChange());
        _message = ModeArt.Caption(sheet, "Message", ErrorMessage, 16f, new Vector2(420f, 28f), new Vector2(0f, -15f), new Stalwen.Engine.Rendering.Color(1f, 0.45f, 0.4f));
        ModeArt.Pill(sheet, "Receive", "RECEIVE", new Vector2(220f, 60f), new Vector2(0f, -90f), ModeArt.Claim, OnClickReceive);
    }

    public override void BeforeShow(object? data)
    {
        // Setting the text without notifying skips the change listener, so the message is hidden
        // separately.
        _input?.SetTextWithoutNotify(string.Empty);
        _message?.GameObject.SetActive(false);
    }

    public void OnClickReceive()
    {
        var code = _input?.Value ?? string.Empty;
        if (code.Length == 0 || giftCodeController == null)
        {
            return;
        }

        // Shown before the request, so a callback that runs during the call still has the last
        // word and hides it.
        ShowLoading(true);
        giftCodeController.ReceiveGiftCode(World, code, OnReceiveSuccess, OnReceiveError);
    }

    public void OnReceiveSuccess()
    {
        ShowLoading(false);
        // A refused code stays in the field for correcting; only an accepted one is cleared.
        _input?.SetTextWithoutNotify(string.Empty);
    }

    public void OnReceiveError()
    {
        ShowLoading(false);
        if (_message != null)
        {
            _message.Value = giftCodeController?.LastError ?? ErrorMessage;
            _message.GameObject.SetActive(true);
        }
    }

    public void OnTxtFieldChange() => _message?.GameObject.SetActive(false);

    private void ShowLoading(bool shown) => loadingGo?.Value?.GameObject.SetActive(shown);
}
