/*
 * Builds the language window once and keeps its button marks up to date. Setup makes a button per
 * language; a press selects the language and then repaints the whole list, because the button of
 * the former language has to lose its mark. BeforeShow repaints as well, which catches a change
 * made while the popup was closed.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Settings;

/// <summary>The language choice: one button per language the game has texts for.</summary>
public class LanguagePopup : BasePopup
{
    public readonly List<ButtonLanguage> listButton = [];
    public DictionaryEvent? trackButtonClickEvent;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // A filled list means the window is already built, so a repeated Setup adds no second one.
        if (listButton.Count > 0 || animatedGroup == null || WorldOrNull is not { } world)
        {
            return;
        }

        var localizer = Localizer.For(world);
        var languages = localizer.Languages;
        // Height and first row follow the count: with 3 languages the window is 410 high and the
        // rows sit at y 50, -20 and -90.
        var sheet = ModeArt.Window(animatedGroup, "LANGUAGE", new Vector2(420f, 200f + (languages.Count * 70f)));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(175f, 80f + (languages.Count * 35f)), ModeArt.Gray, Close);
        var y = (languages.Count - 1) * 35f - 20f;
        foreach (var language in languages)
        {
            // Each language by its own name, which no language change translates.
            var button = ModeArt.Pill(sheet, language, localizer.NativeNameOf(language), new Vector2(260f, 56f), new Vector2(0f, y), ModeArt.Gray, () => { });
            if (button.GetComponentInChildren<Text>(true) is { } label)
            {
                label.Translated = false;
            }

            var item = button.GameObject.AddComponent<ButtonLanguage>();
            item.language = language;
            item.buttonSelect = button.TargetGraphic as Image;
            // Added here and not in the Pill call, which gets an empty action, because the handler
            // needs item, made after the button.
            button.OnClick.AddListener(() =>
            {
                item.Select();
                ResetButton();
            });
            listButton.Add(item);
            y -= 70f;
        }
    }

    public override void BeforeShow(object? data) => listButton.ForEach(b => b.CheckReset());

    /// <summary>
    /// Repaints and also reports a click, so BeforeShow does its own repaint and sends no tracking
    /// event.
    /// </summary>
    public void ResetButton()
    {
        foreach (var button in listButton)
        {
            button.CheckReset();
        }

        trackButtonClickEvent?.Raise(new Dictionary<string, object> { ["button_category"] = "setting", ["button_name"] = "language_click" });
    }
}
