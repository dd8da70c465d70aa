using Stalwen.Engine.Platform;
using Tarnwick.UI;

namespace Tarnwick.Home.Links;

/// <summary>Asks for a newer version: its button opens the store page.</summary>
public class UpdatePopup : BasePopup
{
    public string playStore = string.Empty;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public bool OnClickUpdate() => UrlOpener.Open(playStore);
}
