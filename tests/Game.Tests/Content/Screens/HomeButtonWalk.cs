using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Engine.UI.Input;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>
/// Walks the live home scene as a player pressing everything would: every tab, every enabled clickable on
/// it, and every clickable of each screen such a press opens. Each press is replayed from a clean home
/// (the stack dismissed, the tab chosen again, the route to the screen pressed again) and counts as
/// answered when anything visible changed (an object shown or hidden, a text, a picture or a toggle),
/// when it opened a web page, or when it pressed the choice of its group that was already chosen and
/// left it chosen (what it shows is on screen already). A hidden spot that answers a run of taps gets
/// its whole run.
/// </summary>
internal sealed class HomeButtonWalk(World world)
{
    private const int SettleFrames = 24;

    /// <summary>The longest an ad is let play: well past the simulated ad's countdown and its close.</summary>
    private const int AdFrames = 60 * 20;

    private readonly ScreenStage _stage = new(world);

    private readonly List<Uri> _opened = [];
    private float _lastTap;

    /// <summary>How many presses the walk made.</summary>
    public int Pressed { get; private set; }

    /// <summary>The presses that chose again what was already chosen.</summary>
    public SortedSet<string> Reselected { get; } = new(StringComparer.Ordinal);

    /// <summary>The web pages the presses opened (recorded, not launched).</summary>
    public IReadOnlyList<Uri> Opened => _opened;

    /// <summary>The presses that changed nothing visible, each as its route of presses from home, the same on every tab.</summary>
    public SortedSet<string> Dead { get; } = new(StringComparer.Ordinal);

    public void Walk(int depth)
    {
        var launcher = UrlOpener.Launcher;
        UrlOpener.Launcher = _opened.Add;
        try
        {
            var tabs = Tabs();
            for (var tab = 0; tab < tabs.Tabs.Count; tab++)
            {
                WalkFrom(tab, [], depth);
            }
        }
        finally
        {
            UrlOpener.Launcher = launcher;
        }
    }

    private void WalkFrom(int tab, List<string> route, int depth)
    {
        if (!Restore(tab, route))
        {
            return;
        }

        // What changes on its own (timers, flickers) is no answer to a press.
        var noise = Snapshot();
        Step(SettleFrames);
        noise.SymmetricExceptWith(Snapshot());
        var paths = Clickables(Home().Current).Select(PathOf).Distinct().ToList();
        foreach (var path in paths)
        {
            if (!Restore(tab, route))
            {
                continue;
            }

            var before = Home().Current;
            var still = Snapshot();
            if (FindClickable(path) is not { } clickable)
            {
                continue;
            }

            var chosen = IsChosen(clickable);
            var pages = _opened.Count;
            Press(clickable);
            Pressed++;
            Step(SettleFrames);
            var after = Snapshot();
            after.SymmetricExceptWith(still);
            after.ExceptWith(noise);
            var opened = Home().Current;
            PutAwayTapRun(clickable);
            if (after.Count == 0 && ReferenceEquals(opened, before) && _opened.Count == pages)
            {
                var at = string.Join(" > ", [.. route, path]);
                if (chosen && IsChosen(clickable))
                {
                    Reselected.Add(at);
                }
                else
                {
                    Dead.Add(at);
                }

                continue;
            }

            if (depth > 1 && opened != null && !ReferenceEquals(opened, before) && opened is not TabPopup && route.Count + 1 < depth)
            {
                WalkFrom(tab, [.. route, path], depth);
            }
        }
    }

    private bool Restore(int tab, List<string> route)
    {
        WatchAdsOut();

        // A message box holds the game still until it is closed, as the player would close it: with Back
        // where it has a way out, so whoever waits on its answer hears one.
        foreach (var dialog in Dialogs())
        {
            if (!dialog.PressBack())
            {
                dialog.Close();
            }
        }

        var home = Home();
        home.DismissAll();
        Step(10);
        if (home.Current is not TabPopup)
        {
            home.ShowTabPopup();
            Step(10);
        }

        var tabs = Tabs();
        if (tabs.CurrentTabIndex != tab)
        {
            tabs.TabButtons[tab].OnClicked();
            Step(SettleFrames);
        }

        foreach (var path in route)
        {
            if (FindClickable(path) is not { } clickable)
            {
                return false;
            }

            Click(clickable);
            Step(SettleFrames);
        }

        return true;
    }

    /// <summary>
    /// An ad an earlier press started plays to its end, as the player would watch it, so what it
    /// grants lands before the next press and is not taken for that press's answer.
    /// </summary>
    private void WatchAdsOut()
    {
        var overlays = Roots().SelectMany(r => r.GetComponentsInChildren<Tarnwick.Telemetry.Advertising.AdOverlay>(includeInactive: true)).ToList();
        if (!overlays.Any(o => o.Showing))
        {
            return;
        }

        for (var frame = 0; frame < AdFrames && overlays.Any(o => o.Showing); frame++)
        {
            Step(1);
        }

        // The reward reaches the game through the ad manager's queue, one report a frame.
        Step(SettleFrames);
    }

    private IEnumerable<ModalDialog> Dialogs()
    {
        return Roots().SelectMany(r => r.GetComponentsInChildren<ModalDialog>(includeInactive: true)).Where(d => d.IsOpen).Reverse().ToList();
    }

    private List<GameObject> Roots()
    {
        var active = new List<GameObject>();
        var persistent = new List<GameObject>();
        world.Scenes.ActiveScene.GetRootGameObjects(active);
        world.Scenes.PersistentScene.GetRootGameObjects(persistent);
        return [.. active, .. persistent];
    }

    private HomePopupController Home() => _stage.Find<HomePopupController>()!;

    private TabController Tabs() => _stage.Find<TabController>()!;

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }

    private static void Click(Component clickable) => ((IPointerClickHandler)clickable).OnPointerClick(new PointerEventData());

    private static bool IsChosen(Component clickable) => clickable.GameObject.GetComponent<IChoice>() is { IsChosen: true };

    /// <summary>What a hidden spot's taps open (the developer's panel) is not the player's to walk: the same run of taps closes it again.</summary>
    private void PutAwayTapRun(Component clickable)
    {
        if (clickable.GameObject.GetComponent<ITapRun>() is not { } run)
        {
            return;
        }

        // Past the gap, so the closing run counts from its first tap (a held clock gives up after two seconds of frames).
        for (var i = 0; i < 120 && world.Time.Time - _lastTap <= run.TapGap; i++)
        {
            Step(1);
        }

        Press(clickable);
        Step(SettleFrames);
    }

    /// <summary>One press, or the whole quick run of taps a hidden spot waits for.</summary>
    private void Press(Component clickable)
    {
        var taps = clickable.GameObject.GetComponent<ITapRun>() is { } run ? run.TapsToAnswer : 1;
        for (var i = 0; i < taps; i++)
        {
            if (i > 0)
            {
                Step(1);
            }

            Click(clickable);
        }

        _lastTap = world.Time.Time;
    }

    private Component? FindClickable(string path) => Clickables(Home().Current).FirstOrDefault(c => PathOf(c) == path);

    /// <summary>Clickables a player can press: shown, enabled, interactable, and on the top screen (the home screen's own bars count with it).</summary>
    private IEnumerable<Component> Clickables(BasePopup? top)
    {
        foreach (var component in _stage.FindAll<Component>())
        {
            if (component is not IPointerClickHandler || !component.GameObject.ActiveInHierarchy || !component.IsActiveAndEnabled)
            {
                continue;
            }

            if (component is Selectable selectable && !selectable.IsInteractable())
            {
                continue;
            }

            if (component is PressButton { isInteractable: false })
            {
                continue;
            }

            if (component.GameObject.GetComponentInParent<ModalDialog>() != null)
            {
                continue;
            }

            var owner = component.GameObject.GetComponentInParent<BasePopup>();
            var onTop = top is TabPopup ? owner == null || owner is TabPopup : ReferenceEquals(owner, top);
            if (onTop)
            {
                yield return component;
            }
        }
    }

    private static string PathOf(Component component)
    {
        var parts = new List<string>();
        for (var t = component.Transform; t != null; t = t.Parent)
        {
            parts.Add(t.Parent == null ? t.GameObject.Name : $"{t.GameObject.Name}[{t.GetSiblingIndex()}]");
        }

        parts.Reverse();
        return string.Join("/", parts) + "#" + component.GetType().Name;
    }

    /// <summary>What a player sees of both scenes: shown objects, texts, pictures and toggles.</summary>
    private HashSet<string> Snapshot()
    {
        var seen = new HashSet<string>();
        foreach (var root in Roots())
        {
            Visit(root.Transform, root.Name, seen);
        }

        return seen;
    }

    private static void Visit(Transform transform, string path, HashSet<string> seen)
    {
        if (!transform.GameObject.ActiveInHierarchy)
        {
            return;
        }

        seen.Add(path);
        if (transform.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            seen.Add(path + ">" + MathF.Round(rect.AnchoredPosition.X) + "," + MathF.Round(rect.AnchoredPosition.Y));
        }

        if (transform.GameObject.GetComponent<Graphic>() is { Enabled: true } graphic)
        {
            var c = graphic.Color;
            seen.Add(path + "%" + MathF.Round(c.R, 1) + "," + MathF.Round(c.G, 1) + "," + MathF.Round(c.B, 1) + "," + MathF.Round(c.A, 1));
        }

        if (transform.GameObject.GetComponent<Text>() is { Enabled: true } text)
        {
            seen.Add(path + "=" + text.Value);
        }

        if (transform.GameObject.GetComponent<Image>() is { Enabled: true } image)
        {
            seen.Add(path + "@" + image.ActiveSprite?.Name);
            seen.Add(path + "~" + MathF.Round(image.FillAmount, 2));
        }

        if (transform.GameObject.GetComponent<Stalwen.Engine.UI.Widgets.Toggle>() is { } toggle)
        {
            seen.Add(path + "?" + toggle.IsOn);
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            Visit(child, $"{path}/{child.GameObject.Name}[{i}]", seen);
        }
    }
}
