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
        GameData.Clear();
        var world = new World(7);
        using var folder = new TempFolder();
        using var services = Stalwen.Services.Hosting.LocalServices.Start(folder.Path);
        var harness = ScreenHarness.Start(world, ScreenCatalog.Game.Find("idle-quick")!, Tarnwick.Online.ServiceDirectory.From(services));
        Assert.True(harness.RunUntilOpen(60 * 30), "the quick claim opened");
        // The popup's show animation ends and the canvas lays the sheet out.
        for (var i = 0; i < 60; i++)
        {
            world.Step(1f / 60f);
        }

        var popup = GameSceneTestSetup.Find<FastAfkPopup>(world);
        var question = popup.msgText!.GameObject.GetComponent<RectTransform>()!.WorldRect;
        var cellsTop = popup.items.Where(i => i.GameObject.ActiveInHierarchy).Max(i => i.GameObject.GetComponent<RectTransform>()!.WorldRect.YMax);

        Assert.True(question.Y >= cellsTop, $"the question ({question.Y}..{question.YMax}) overlaps the cells (top {cellsTop})");
    }
}
