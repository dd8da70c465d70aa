using Stalwen.Engine.Platform;
using Stalwen.Engine.UI.Input;

namespace Tarnwick.Home.Links;

/// <summary>
/// Opens the link under the pointer in its rich text. The link's id is unescaped and freed of spaces,
/// then handed to the opener, which takes only absolute http and https addresses; any other id (a
/// file, a custom scheme, a relative path) is refused.
/// </summary>
public class Hyperlink : BaseMono, IPointerClickHandler
{
    private Text? _tmpTextBox;

    public override void Initialize() => _tmpTextBox = GameObject.GetComponent<Text>();

    public void OnPointerClick(PointerEventData eventData) => OpenAt(eventData.Position);

    /// <summary>A click at a screen point (pixels, y up); false when no link is there or the address is refused.</summary>
    public bool OpenAt(Vector2 screenPoint)
    {
        _tmpTextBox ??= GameObject.GetComponent<Text>();
        return _tmpTextBox?.FindLink(screenPoint) is { } id && Open(id);
    }

    /// <summary>Opens a link id as an address.</summary>
    public static bool Open(string linkId)
    {
        var address = Clean(linkId);
        Tarnlog.Log("Link", address);
        return UrlOpener.Open(address);
    }

    /// <summary>The id unescaped, with every "%20" and every space removed.</summary>
    public static string Clean(string linkId)
    {
        string decoded;
        try
        {
            decoded = Uri.UnescapeDataString(linkId);
        }
        catch (UriFormatException)
        {
            decoded = linkId;
        }

        return decoded.Replace("%20", string.Empty, StringComparison.Ordinal).Replace(" ", string.Empty, StringComparison.Ordinal);
    }
}
