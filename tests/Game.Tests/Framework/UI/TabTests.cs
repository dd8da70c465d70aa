/*
 * Checks the order in which a tab controller calls its tabs and buttons, and what a tracked tab
 * reports when it opens and closes. The constructor points game data at a temporary folder, builds
 * three logging tabs and buttons, initialises the controller and clears the log. Tabs and buttons
 * share that log, which makes the order between them visible. The tracking tests also call OnShown
 * and OnDismissed directly, because the controller's own calls pass false for isTrack.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Tabs;

namespace Stalwen.Game.Tests.Framework.UI;

public sealed class TabTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly World _world = new(19);
    private readonly List<string> _log = [];
    private readonly BaseTabController _controller;

    public TabTests()
    {
        GameData.UseFolder(_folder.Path);
        var root = new GameObject("Tabs");
        root.AddComponent<RectTransform>();
        _controller = root.AddComponent<BaseTabController>();
        _controller.tabContainer = UiFactory.CreateRect(root.Transform, "Panels");
        _controller.tabButtonContainer = UiFactory.CreateRect(root.Transform, "Buttons");
        // Tabs and buttons are paired by position, so Button0 opens Tab0. Both containers have to
        // be filled before Initialize for the controller to find them.
        for (var i = 0; i < 3; i++)
        {
            var tab = _controller.tabContainer.GameObject.CreateChild("Tab" + i).AddComponent<LoggingTab>();
            tab.Log = _log;
            var button = _controller.tabButtonContainer.GameObject.CreateChild("Button" + i).AddComponent<LoggingButton>();
            button.Log = _log;
        }

        _controller.Initialize();
        _log.Clear();
    }

    public void Dispose()
    {
        // Game data is moved off the temporary folder before that folder is disposed of.
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    private LoggingButton Button(int i) => (LoggingButton)_controller.TabButtons[i];

    private LoggingTab Tab(int i) => (LoggingTab)_controller.Tabs[i];

    [Fact]
    public void Initialising_hides_every_tab_and_showing_one_opens_it_and_selects_its_button()
    {
        Assert.All(_controller.Tabs, t => Assert.False(t.GameObject.ActiveSelf));

        _controller.Show(1);

        // The button is selected before its tab opens, and OnBeginShow still sees the tab
        // inactive. Activation happens after that hook.
        Assert.Equal(["Button1.OnSelected", "Tab1.OnBeginShow(inactive)", "Tab1.OnShown(False)"], _log);
        Assert.True(Tab(1).GameObject.ActiveSelf);
        Assert.Equal(1, _controller.CurrentTabIndex);
        Assert.Same(Tab(1), _controller.CurrentTab);
    }

    [Fact]
    public void A_click_switches_tabs_showing_the_new_one_before_hiding_the_old()
    {
        _controller.Show(2);
        _log.Clear();

        Button(0).OnClicked();

        // Both buttons change before either tab does, and the new tab is fully shown before the
        // old one starts to close.
        Assert.Equal(["Button0.OnSelected", "Button2.OnDeselected", "Tab0.OnBeginShow(inactive)", "Tab0.OnShown(False)", "Tab2.OnBeginDismiss", "Tab2.OnDismissed(False)"], _log);
        Assert.Equal(0, _controller.CurrentTabIndex);
    }

    [Fact]
    public void Clicking_the_button_of_the_tab_shown_changes_nothing()
    {
        _controller.Show(1);
        _log.Clear();

        Button(1).OnClicked();

        Assert.Empty(_log);
    }

    [Fact]
    public void Dismissing_hides_all_keeps_the_current_tab_and_stops_listening_to_clicks()
    {
        _controller.Show(2);
        _controller.Dismiss();
        Assert.All(_controller.Tabs, t => Assert.False(t.GameObject.ActiveSelf));
        // The index outlives the dismissal, which lets the Show below reopen the same tab without
        // the caller remembering it.
        Assert.Equal(2, _controller.CurrentTabIndex);

        Button(0).OnClicked();
        Assert.All(_controller.Tabs, t => Assert.False(t.GameObject.ActiveSelf));

        _controller.Show(_controller.CurrentTabIndex);
        Assert.True(Tab(2).GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(2.7f, 2000)]
    public void A_tracked_tab_counts_its_openings_and_reports_whole_seconds_times_a_thousand(float openSeconds, int reported)
    {
        var tab = Tab(0);
        tab.featureName = "shop";
        tab.featureOpenButtonEvent = new DictionaryEvent();
        tab.featureCloseButtonEvent = new DictionaryEvent();
        var opened = new List<Dictionary<string, object>>();
        var closed = new List<Dictionary<string, object>>();
        tab.featureOpenButtonEvent.AddListener(new Payloads(opened));
        tab.featureCloseButtonEvent.AddListener(new Payloads(closed));
        // Stores four earlier openings under the feature name plus "_open_index". The tracked
        // opening raises this to 5, and both events carry that same number.
        GameData.Set("shop_open_index", 4);

        tab.OnShown(true);
        new HeadlessHost(_world, 0.1f).RunSeconds(openSeconds);
        tab.OnDismissed(true);

        Assert.Equal(5, GameData.Get("shop_open_index", 0));
        Assert.Equal("shop", opened.Single()["feature_name"]);
        Assert.Equal(5, opened.Single()["open_index"]);
        Assert.Equal(5, closed.Single()["open_index"]);
        // The open time is cut down to whole seconds before it is multiplied: 2.7 s becomes 2 and
        // is reported as 2000, while 0.9 s becomes 0.
        Assert.Equal(reported, closed.Single()["duaration"]);
    }

    [Theory]
    [InlineData("another tab")]
    [InlineData("the game closed")]
    [InlineData("a tracked dismissal")]
    public void A_tracked_opening_is_closed_once_however_the_tab_goes(string how)
    {
        // Makes tab 0 the current one through the controller first, so that changing tabs later
        // will dismiss it. This opening is untracked; the direct OnShown(true) below starts the
        // tracked one.
        _controller.Show(0);
        var tab = Tab(0);
        tab.featureName = "fight";
        // Just the close event is assigned. The tracked opening has to work with no open event
        // set.
        tab.featureCloseButtonEvent = new DictionaryEvent();
        var closed = new List<Dictionary<string, object>>();
        tab.featureCloseButtonEvent.AddListener(new Payloads(closed));
        tab.OnShown(true);

        switch (how)
        {
            case "another tab":
                _controller.OnChangeTab(1);
                break;
            case "the game closed":
                // Nothing dismisses the tab in this case, so the report has to come from the world
                // quitting.
                _world.Quit();
                break;
            default:
                // The tracked dismissal reports first. The tab change after it dismisses the tab
                // once more and must add nothing.
                tab.OnDismissed(true);
                _controller.OnChangeTab(1);
                break;
        }

        Assert.Equal("fight", closed.Single()["feature_name"]);
        // Reopening through the controller, leaving again and a stray tracked dismissal must all
        // stay silent, since the one tracked opening has already been closed.
        _controller.OnChangeTab(0);
        _controller.OnChangeTab(1);
        tab.OnDismissed(true);
        Assert.Single(closed);
    }

    private sealed class Payloads(List<Dictionary<string, object>> log) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => log.Add(value);
    }

    private sealed class LoggingTab : BaseTab
    {
        public List<string> Log { get; set; } = [];

        /// <summary>
        /// Notes the active state at the moment of the call, which is how the tests see that the
        /// hook runs before activation.
        /// </summary>
        public override void OnBeginShow() => Log.Add(Name + ".OnBeginShow(" + (GameObject.ActiveSelf ? "active" : "inactive") + ")");

        public override void OnShown(bool isTrack)
        {
            Log.Add($"{Name}.OnShown({isTrack})");
            // The base method does the counting and raises the open event, so without this call
            // the tracking tests would find nothing. The log entry is written first.
            base.OnShown(isTrack);
        }

        public override void OnBeginDismiss() => Log.Add(Name + ".OnBeginDismiss");

        public override void OnDismissed(bool isTrack)
        {
            Log.Add($"{Name}.OnDismissed({isTrack})");
            base.OnDismissed(isTrack);
        }
    }

    private sealed class LoggingButton : BaseTabButton
    {
        public List<string> Log { get; set; } = [];

        public override void OnSelected() => Log.Add(Name + ".OnSelected");

        public override void OnDeselected() => Log.Add(Name + ".OnDeselected");
    }
}
