using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Modes.Common;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>What the tests of every season-mode screen do to open one.</summary>
internal static class SeasonScreens
{
    /// <summary>Shows <paramref name="screen"/> and steps until it stops waiting for its board (an answer or a failure).</summary>
    public static void ShowAndFetch(this BasePopupController controller, SeasonModePopup screen, ServiceTestBed bed, int maxFrames)
    {
        controller.Show(screen, false);
        Assert.True(bed.StepUntil(() => !screen.Waiting, maxFrames), "the screen stopped waiting for its board");
    }
}
