/*
 * Builds its window in code on the first Setup and does nothing on later calls. Two ways lead out
 * to the web: the rate button goes through OnClickRate to linkStore, and the link in the small
 * text is handled by the Hyperlink added to that text.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Links;

/// <summary>Asks for a rating; rating marks the player as having rated, then opens the store page.</summary>
public class RatePopup : BasePopup
{
    public string linkStore = string.Empty;
    public string termsUrl = string.Empty;
    public BooleanVariable? isRated;

    private Text? _terms;

    /// <summary>The rich text under the buttons, whose link <see cref="Hyperlink"/> opens.</summary>
    public Text? Terms => _terms;

    public override void Setup()
    {
        // The terms text doubles as the mark that the window is built, so a second Setup cannot
        // stack another window on the first.
        if (_terms != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "ENJOYING THE GAME?", new Vector2(480f, 360f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(205f, 160f), ModeArt.Gray, Close);
        ModeArt.Caption(sheet, "Ask", "A rating helps the game a lot.", 20f, new Vector2(420f, 40f), new Vector2(0f, 70f), ModeArt.Soft);
        ModeArt.Pill(sheet, "Rate", "RATE 5 STARS", new Vector2(260f, 60f), new Vector2(0f, -10f), ModeArt.Claim, () => OnClickRate());
        _terms = ModeArt.Caption(sheet, "Terms", "See our <link=" + termsUrl + "><u>terms of use</u></link>", 16f, new Vector2(420f, 30f), new Vector2(0f, -90f), ModeArt.Gold, rich: true);
        _terms.RaycastTarget = true;
        // Hyperlink looks up the Text on its own object, so it has to sit on the caption rather
        // than on the sheet.
        _terms.GameObject.AddComponent<Hyperlink>();
    }

    public bool OnClickRate()
    {
        if (isRated != null)
        {
            isRated.Value = true;
        }

        return UrlOpener.Open(linkStore);
    }
}
