using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Idle;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The quick claim's question is two lines (the time bought is the second); both stand clear of the reward cells.</summary>
public sealed class QuickClaimLayoutTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_question_stands_wholly_above_the_reward_cells()
    {
        using var opened = OpenedScreen.Open("idle-quick");
        var world = opened.World;
        // The popup's show animation ends and the canvas lays the sheet out.
        for (var i = 0; i < 60; i++)
        {
            world.Step(1f / 60f);
        }

        var popup = GameSceneTestSetup.Find<FastAfkPopup>(world);
        var question = popup.msgText!.GameObject.GetComponent<RectTransform>()!.WorldRect;
        var cellsTop = popup.items.Where(i => i.GameObject.ActiveInHierarchy).Max(i => i.GameObject.GetComponent<RectTransform>()!.WorldRect.YMax);

        Assert.True(question.Y >= cellsTop, $"the question ({question.Y}..{question.YMax}) overlaps the cells (top {cellsTop})");

        // In every language the question's lines, as laid out to be drawn, stay within its box: the
        // time bought never spills down over the cells.
        var localizer = Stalwen.Engine.Localization.Localizer.For(world);
        foreach (var language in Stalwen.Content.Localization.LanguageCatalog.Names)
        {
            localizer.CurrentLanguage = language;
            world.Step(1f / 60f);
            var drawn = popup.msgText.EnsureLayout().Size.Y;
            var box = popup.msgText.Rect.Size.Y;
            Assert.True(drawn > 0f && drawn <= box, $"{language}: the question's lines take {drawn} of its {box}");
        }

        localizer.CurrentLanguage = Stalwen.Engine.Localization.Localizer.SourceLanguage;
    }
}
