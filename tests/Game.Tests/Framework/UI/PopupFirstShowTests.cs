/*
 * Follows one popup through controller start-up and two shows, once set up at start-up and once
 * set up only when first shown. The nested recorder appends its hooks to a text log, and the test
 * empties that log between steps, so a comparison sees just the calls of its own step.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.UI.Popups;

namespace Stalwen.Game.Tests.Framework.UI;

/// <summary>A popup built as it first shows goes through the same set-up as one built while its scene starts, only later.</summary>
public sealed class PopupFirstShowTests
{
    [Theory]
    [InlineData(false, "Setup(hidden) ", "BeforeShow", "BeforeShow")]
    [InlineData(true, "", "Setup(hidden) BeforeShow", "BeforeShow")]
    public void Set_up_runs_once_hidden_before_the_first_show(bool late, string atStart, string firstShow, string secondShow)
    {
        var world = new World(3);
        var host = new HeadlessHost(world);
        var controller = TestPopups.Stack();
        var go = controller.GameObject.CreateChild("Late");
        go.AddComponent<RectTransform>().Stretch();
        var popup = go.AddComponent<SetUpRecorder>();
        popup.late = late;
        controller.Initialize();

        // With late false, Initialize has already run Setup on the inactive object. With late true
        // the log is still empty, and the first Show has to run Setup before BeforeShow.
        Assert.Equal(atStart.Trim(), popup.Log.Trim());
        Assert.Equal(!late, popup.IsSetUp);

        popup.Log = "";
        controller.Show(popup, false);
        Assert.Equal(firstShow, popup.Log.Trim());
        Assert.True(go.ActiveSelf);
        Assert.Equal(11, popup.Order);

        controller.Dismiss(popup, false);
        host.RunSeconds(0.1f);
        popup.Log = "";
        controller.Show(popup, false);
        Assert.Equal(secondShow, popup.Log.Trim());
    }

    private sealed class SetUpRecorder : BasePopup
    {
        public bool late;

        public string Log { get; set; } = "";

        protected override bool BuildsWhenFirstShown => late;

        /// <summary>
        /// Writes down whether the object was active at the moment of the call, so a Setup that ran
        /// after activation would log "Setup(shown)" and fail the comparison.
        /// </summary>
        public override void Setup() => Log += $"Setup({(GameObject.ActiveSelf ? "shown" : "hidden")}) ";

        public override void BeforeShow(object? data) => Log += "BeforeShow ";
    }
}
