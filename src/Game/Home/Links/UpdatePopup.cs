/*
 * Builds a small window once, with a close button and an update button that hands playStore to the
 * opener; the address is read at the click, so it may be set after Setup.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Links;

/// <summary>Asks for a newer version: its button opens the store page.</summary>
public class UpdatePopup : BasePopup
{
    public string playStore = string.Empty;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // No field remembers the window, so a child under the group marks it as built; anything
        // else placed there beforehand would also stop the build.
        if (animatedGroup == null || animatedGroup.ChildCount > 0)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "NEW VERSION", new Vector2(480f, 320f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(205f, 140f), ModeArt.Gray, Close);
        ModeArt.Caption(sheet, "Ask", "A newer version of the game is out.", 20f, new Vector2(420f, 40f), new Vector2(0f, 50f), ModeArt.Soft);
        ModeArt.Pill(sheet, "Update", "UPDATE", new Vector2(240f, 60f), new Vector2(0f, -40f), ModeArt.Claim, () => OnClickUpdate());
    }

    public bool OnClickUpdate() => UrlOpener.Open(playStore);
}
