/*
 * Builds the fixture for popup stack tests, with one hook list shared by three popups so that a
 * test can compare call order across them. The constructor makes the world, host and ticker, then
 * the controller, then the popups under it, and initialises the controller last. Tests drive the
 * controller directly and call RunSeconds to move animations along.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.UI.Popups;

namespace Stalwen.Game.Tests.Framework.UI;

/// <summary>A world with a running tick hub and a popup controller holding three recording popups.</summary>
internal sealed class PopupRig
{
    public PopupRig(int controllerOrder = 10)
    {
        World = new World(3);
        Host = new HeadlessHost(World);
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);
        Controller = TestPopups.Stack(order: controllerOrder);
        A = AddPopup<PopupA>("A");
        B = AddPopup<PopupB>("B");
        C = AddPopup<PopupC>("C");
        Controller.Initialize();
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public BasePopupController Controller { get; }

    public List<string> Hooks { get; } = [];

    public RecordingPopup A { get; }

    public RecordingPopup B { get; }

    public RecordingPopup C { get; }

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    private T AddPopup<T>(string name)
        where T : RecordingPopup, new()
    {
        var popup = StackedPopup.AddWithoutGroup<T>(Controller.Transform, name, ticker: null);
        // Swaps the popup's own default list for the shared one. Without this its entries would go
        // where no test looks.
        popup.Hooks = Hooks;
        return popup;
    }
}

internal class RecordingPopup : BasePopup
{
    public List<string> Hooks { get; set; } = [];

    public object? LastData { get; private set; }

    public override void BeforeShow(object? data)
    {
        // Overwritten by each BeforeShow, so a Show that skips the hook leaves the earlier data
        // here.
        LastData = data;
        Record(nameof(BeforeShow));
    }

    public override void AfterShown() => Record(nameof(AfterShown));

    public override void BeforeDismiss() => Record(nameof(BeforeDismiss));

    public override void AfterDismissed() => Record(nameof(AfterDismissed));

    public override void BeforePause() => Record(nameof(BeforePause));

    public override void AfterPaused() => Record(nameof(AfterPaused));

    public override void BeforeResume() => Record(nameof(BeforeResume));

    public override void AfterResumed() => Record(nameof(AfterResumed));

    /// <summary>
    /// Entries read like "A.BeforeShow", the form in which the tests spell out their expected
    /// sequences.
    /// </summary>
    private void Record(string hook) => Hooks.Add(Name + "." + hook);
}

/// <summary>
/// The three popups have separate types so that a lookup by type can tell them apart.
/// </summary>
internal sealed class PopupA : RecordingPopup;

internal sealed class PopupB : RecordingPopup;

internal sealed class PopupC : RecordingPopup;
