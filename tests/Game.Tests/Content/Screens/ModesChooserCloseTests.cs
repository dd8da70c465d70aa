using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Popups;
using Tarnwick.Modes.Chooser;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>Closing home's modes chooser offers the blessing pack first, then the growth fund's offer, and the mailbox over them while mail waits.</summary>
public sealed class ModesChooserCloseTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Closing_the_chooser_offers_the_pack_and_on_the_next_close_the_growth_fund()
    {
        using var screen = OpenedScreen.Open("modes-chooser");
        var world = screen.World;
        var stage = new ScreenStage(world);
        var home = stage.Find<HomePopupController>()!;

        var opened = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            var chooser = Assert.IsType<WorldModePopup>(home.Current);
            chooser.Close();
            Step(world, 40);
            opened.Add(string.Join(" ", home.Stack.Select(p => p.GetType().Name)));
            home.DismissAll();
            Step(world, 10);
            home.ShowWorldModePopup();
            Step(world, 40);
        }

        // The demo save has unread mail, so the mailbox comes over the offer each time.
        Assert.Equal(["TabPopup ValkyriePackPopup MailBoxPopup", "TabPopup GrowthIAPPopup MailBoxPopup"], opened);
    }

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(1f / 60f);
        }
    }
}
