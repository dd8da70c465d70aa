#if DEBUG
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Tarnwick.Cheats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Cheats;

public sealed class CheatToolTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly World _world = new(2);
    private readonly Stepper _frames;

    public CheatToolTests()
    {
        GameData.UseFolder(_folder.Path);
        _frames = new Stepper(_world);
    }

    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    private static Chapters SixChapters() => new()
    {
        chapters = [.. Enumerable.Range(1, 6).Select(i => new Chapter { id = "chapter_" + i })],
    };

    [Theory]
    [InlineData("5", 4)]
    [InlineData("2", 1)]
    [InlineData("1", 0)]
    [InlineData("seven", 0)]
    [InlineData("99", 0)]
    public void Typing_n_opens_chapter_n_and_anything_else_changes_nothing(string typed, int won)
    {
        var cheats = new GameObject("Cheats").AddComponent<CheatTool>();
        cheats.chapters = SixChapters();
        cheats.inputChapter = UiFactory.CreateInputField(new GameObject("Panel").Transform, "Input", "chapter");
        cheats.inputChapter.Value = typed;

        cheats.UnlockChapters();

        Assert.Equal(won, cheats.chapters.chapters.Count(c => c.Won));
        Assert.All(cheats.chapters.chapters.Take(won), c => Assert.Equal(CheatTool.UnlockedPlayTime, c.PlayTime));
    }

    [Fact]
    public void The_speed_toggle_goes_back_to_one_and_each_press_unpauses()
    {
        var cheats = new GameObject("Cheats").AddComponent<CheatTool>();
        cheats.timeScale = new FloatVariable { runtimeValue = 1f };
        cheats.pauseEvent = new BooleanEvent();
        var pauses = new List<bool>();
        cheats.pauseEvent.AddListener(new PauseRecorder(pauses));

        cheats.x5Speed();
        Assert.Equal(5f, cheats.timeScale.Value);
        cheats.x5Speed();

        Assert.Equal(1f, cheats.timeScale.Value);
        Assert.Equal([false, false], pauses);
    }

    [Fact]
    public void A_hero_id_in_capitals_is_found_and_an_unknown_one_is_named()
    {
        var panel = new GameObject("Panel").Transform;
        var knight = new Class { id = "knight" };
        var unlock = new GameObject("Unlock").AddComponent<CheatUnlockClass>();
        unlock.classManager = new ClassManager { classes = [knight] };
        unlock.inputField = UiFactory.CreateInputField(panel, "Input", "hero");
        unlock.message = UiFactory.CreateText(panel, "Message", string.Empty);

        unlock.inputField.Value = "KNIGHT";
        unlock.OnClick();
        Assert.True(knight.Unlocked);
        Assert.Equal("knight-success-unlocked", unlock.message.Value);
        Assert.Equal(string.Empty, unlock.inputField.Value);

        unlock.inputField.Value = "Wizard";
        unlock.OnClick();
        Assert.Equal("wizard-hero-could-not-be-found", unlock.message.Value);
    }

    [Fact]
    public void Ten_quick_taps_open_the_panel_and_slow_taps_never_do()
    {
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        var caller = new GameObject("Spot").AddComponent<DebugConsoleCaller>();
        caller.panel = panel;

        for (var i = 0; i < 9; i++)
        {
            caller.OnClick();
            _frames.Seconds(0.6f);
        }

        Assert.False(panel.ActiveSelf);

        for (var i = 0; i < 10; i++)
        {
            caller.OnClick();
            _frames.Step();
        }

        Assert.True(panel.ActiveSelf);
        Assert.Equal(0, caller.count);
    }

    [Fact]
    public void Currency_and_tutorial_cheats_change_the_saved_values()
    {
        var cheats = new GameObject("Cheats").AddComponent<CheatTool>();
        cheats.gold = new ShortDoubleVariable { id = "gold", isSavable = true };
        cheats.tutorials = [new BooleanVariable(), new BooleanVariable()];
        GameData.Set(CheatTool.MailboxStateKey, "state");

        cheats.AddGold();
        cheats.SkipTutorial();
        cheats.ResetMailBox();

        Assert.Equal(100_000_000d, cheats.gold.Value.Value);
        Assert.All(cheats.tutorials, t => Assert.True(t.Value));
        Assert.False(GameData.Contains(CheatTool.MailboxStateKey));
    }

    private sealed class PauseRecorder(List<bool> into) : IEventListener<bool>
    {
        public void OnEventRaised(bool value) => into.Add(value);
    }

    [Fact]
    public void The_shop_cheats_move_the_blessing_pack_a_day_on_and_put_the_bundle_on_its_other_pack()
    {
        var pack = new Tarnwick.HeroPacks.Blessing.ValkyriePackData { id = "blessing_pack" };
        pack.StartDayEvent = 200;
        var bundle = new Tarnwick.LimitedEvents.Bundle.LimitedBundleData { id = "limited_bundle" };
        bundle.IndexOfReward = 3;
        var cheats = new GameObject("Cheats").AddComponent<CheatTool>();
        (cheats.blessingPack, cheats.limitedBundle) = (pack, bundle);

        cheats.NextDayBlessingEvent();
        cheats.ResetLimitedBundle();
        Assert.Equal(199, pack.StartDayEvent);
        Assert.Equal((1, 0), (bundle.IndexOfPack, bundle.IndexOfReward));
        cheats.ResetLimitedBundle();
        Assert.Equal(0, bundle.IndexOfPack);
    }
}
#endif
