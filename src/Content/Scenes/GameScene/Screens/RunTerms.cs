using Stalwen.Engine.Localization;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>The English texts of the run screens' terms that no translation file brings yet; a loaded translation wins.</summary>
public static class RunTerms
{
    /// <summary>The language the game's own texts are registered in.</summary>
    public const string Language = "English";

    private static readonly (string Term, string Text)[] Texts =
    [
        ("tips_0", "Keep moving: enemies close in on a hero who stands still."),
        ("tips_1", "Pick up the blue gems to level up and learn new skills."),
        ("tips_2", "A skill at its sixth level evolves into a stronger form."),
        ("tips_3", "Stronger heroes and better gear wait for you at home."),
    ];

    public static void Register(Localizer localizer)
    {
        foreach (var (term, text) in Texts)
        {
            if (!localizer.HasTerm(term))
            {
                localizer.SetTerm(term, Language, text);
            }
        }
    }
}
