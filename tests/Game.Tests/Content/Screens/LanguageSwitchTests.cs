using Stalwen.Content.Localization;
using Stalwen.Content.Screens;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Settings;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The player's language choice, made on the settings' language list, reaching the screen still open under it.</summary>
public sealed class LanguageSwitchTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    public LanguageSwitchTests() => Tarnwick.Framework.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void German_chosen_on_the_language_list_shows_on_the_open_settings_at_once_and_is_kept_for_the_next_start()
    {
        using var opened = OpenedScreen.Open("settings");
        var world = opened.World;
        Step(world, 120);
        var stage = new ScreenStage(world);
        var settings = stage.Find<SettingsPopup>()!;
        var german = LanguageCatalog.Files.Single(f => f.Language == "German").Texts;
        Assert.Equal("English", Localizer.For(world).CurrentLanguage);
        Assert.Equal("SETTINGS", Titled(settings, "SETTINGS").Shown);

        // The settings' own LANGUAGE entry opens the list; its German entry is pressed as a tap would.
        Assert.True(settings.GameObject.GetComponentsInChildren<Button>(false).Single(b => b.GameObject.Name == "Language").Press());
        Step(world, 30);
        var list = stage.Find<LanguagePopup>()!;
        Assert.True(list.GameObject.ActiveInHierarchy);
        Assert.True(list.listButton.Single(b => b.language == "German").GameObject.GetComponent<Button>()!.Press());
        world.Step(TestFrame.Delta);

        // Every label of the settings that has a German text shows it now, with no restart.
        var labels = settings.GameObject.GetComponentsInChildren<Text>(false).Where(t => t.Translated && t.Template == null && german.ContainsKey(t.Value) && german[t.Value] != t.Value).ToList();
        Assert.True(labels.Count >= 5, $"{labels.Count} translated labels on the settings");
        Assert.All(labels, t => Assert.Equal(german[t.Value], t.Shown));
        Assert.Equal(german["SETTINGS"], Titled(settings, "SETTINGS").Shown);
        Assert.Equal(german["LANGUAGE"], Titled(list, "LANGUAGE").Shown);
        Assert.True(list.listButton.Single(b => b.language == "German").IsCurrent);

        // The choice is saved: the next start, on an English system, opens in German.
        Assert.Equal("German", GameData.Get(ButtonLanguage.SavedKey, string.Empty));
        var next = Localizer.For(new World(1));
        LanguageCatalog.Install(next);
        Assert.Equal("German", LanguageChoice.Apply(next, null, System.Globalization.CultureInfo.GetCultureInfo("en-US")));
        GameData.Clear();
    }

    private static Text Titled(Stalwen.Engine.Objects.Component popup, string english) =>
        popup.GameObject.GetComponentsInChildren<Text>(false).First(t => t.Value == english);

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}
