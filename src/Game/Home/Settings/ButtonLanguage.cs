using Stalwen.Engine.Localization;

namespace Tarnwick.Home.Settings;

/// <summary>A language's button: marked while its language is the one texts are shown in.</summary>
public class ButtonLanguage : BaseMono
{
    public static readonly Color Selected = new(0.3f, 0.75f, 0.4f);
    public static readonly Color UnSelected = new(0.38f, 0.38f, 0.42f);

    /// <summary>The save's key for the language the player chose.</summary>
    public const string SavedKey = "language";

    public string language = string.Empty;
    public Image? buttonSelect;

    public bool IsCurrent => WorldOrNull is { } world && Localizer.For(world).CurrentLanguage == language;

    public override void DoEnable() => CheckReset();

    public void CheckReset()
    {
        if (buttonSelect != null)
        {
            buttonSelect.Color = IsCurrent ? Selected : UnSelected;
        }
    }

    /// <summary>Makes this language the current one, at once, and keeps the choice for the next start.</summary>
    public void Select()
    {
        if (WorldOrNull is { } world)
        {
            var localizer = Localizer.For(world);
            localizer.CurrentLanguage = language;
            if (localizer.CurrentLanguage == language)
            {
                GameData.Set(SavedKey, language);
                GameData.Save();
            }
        }
    }
}
