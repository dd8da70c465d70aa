using Stalwen.Engine.Platform;
using Tarnwick.UI;
using Tarnwick.Variables;

namespace Tarnwick.Home.Links;

/// <summary>Asks for a rating; rating marks the player as having rated, then opens the store page.</summary>
public class RatePopup : BasePopup
{
    public string linkStore = string.Empty;
    public BooleanVariable? isRated;

    public bool OnClickRate()
    {
        if (isRated != null)
        {
            isRated.Value = true;
        }

        return UrlOpener.Open(linkStore);
    }
}
