/*
 * Shows a short text in a small window, which Setup builds only when no content label is set yet;
 * BeforeShow then picks the text from the data passed in.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>A short explanation; without a text of its own it explains the elite pieces.</summary>
public class ExplainPopup : BasePopup
{
    public const string ElitePiecesText = "Collect enough ELITE PIECES to ELITE UP your hero!";

    public Text? content;

    public override void Setup()
    {
        if (content == null)
        {
            var panel = ArmouryArt.Window(animatedGroup ?? Transform, "INFO", new Vector2(440f, 280f), Close);
            content = ArmouryArt.Line(panel.Transform, "Content", string.Empty, 20f, new Vector2(380f, 140f), new Vector2(0f, -10f));
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Null selects the default text and a string replaces it; data of another type leaves the
        // label as the last showing left it.
        if (data == null)
        {
            ArmouryArt.Set(content, ElitePiecesText);
        }
        else if (data is string text)
        {
            ArmouryArt.Set(content, text);
        }
    }
}
