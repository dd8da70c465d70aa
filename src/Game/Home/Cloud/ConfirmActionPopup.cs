/*
 * Shows one message at a time and holds its optional action until OK is clicked. BeforeShow loads
 * the texts and action, AfterShown closes the popup if it was given no usable data, and OnClick
 * closes it before running the action.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Cloud;

/// <summary>The message and question dialog of the cloud screens: a header, a text and one button that runs the continue action, if any, and closes.</summary>
public class ConfirmActionPopup : BasePopup
{
    private Text? _txtHeader;
    private Text? _txtContent;
    private Action? _onContinue;
    private bool _canShow;

    public string HeaderShown => _txtHeader?.Value ?? string.Empty;

    public string ContentShown => _txtContent?.Value ?? string.Empty;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (_txtHeader != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, string.Empty, new Vector2(460f, 380f));
        _txtHeader = ModeArt.Caption(sheet, "Header", string.Empty, 28f, new Vector2(380f, 60f), new Vector2(0f, 180f));
        _txtContent = ModeArt.Caption(sheet, "Content", string.Empty, 20f, new Vector2(400f, 150f), new Vector2(0f, 30f));
        _txtContent.Bold = false;
        ModeArt.Pill(sheet, "Ok", "OK", new Vector2(180f, 60f), new Vector2(0f, -120f), ModeArt.Claim, OnClick);
        closeOnBack = true;
    }

    public override void BeforeShow(object? data)
    {
        _canShow = data is ConfirmActionData;
        if (data is ConfirmActionData confirm && _txtHeader != null)
        {
            _txtHeader.Value = confirm.Header;
            _txtContent!.Value = confirm.Content;
            _onContinue = confirm.OnContinue;
        }
        else
        {
            // Drops an action left from an earlier dialog that was closed without OK, so it cannot
            // run from this one.
            _onContinue = null;
        }
    }

    public override void AfterShown()
    {
        if (!_canShow)
        {
            Close();
        }
    }

    public void OnClick()
    {
        // Taking and clearing the action first means a second click runs nothing. It is invoked
        // after Close, so a dialog the action raises immediately, such as a backup failure, is not
        // closed by this click.
        var action = _onContinue;
        _onContinue = null;
        Close();
        action?.Invoke();
    }
}
