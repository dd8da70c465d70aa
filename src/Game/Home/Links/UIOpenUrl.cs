using Stalwen.Engine.Platform;

namespace Tarnwick.Home.Links;

/// <summary>A button that opens a web page; addresses other than http and https are refused by the opener.</summary>
public class UIOpenUrl : BaseMono
{
    public string url = string.Empty;

    public bool OnClick() => UrlOpener.Open(url);
}
