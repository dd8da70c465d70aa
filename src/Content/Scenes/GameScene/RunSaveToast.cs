using Tarnwick.Run.Resume;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The "progress saved" toast of the run, which slides in from the left each time the resume record
/// is written, and the day timer that the daily resets read, made once and kept across scenes.
/// </summary>
internal static class RunSaveToast
{
    public const string Text = "Progress saved";

    public static SessionSaved Build(Transform parent, Ticker ticker, RunAssets run)
    {
        var holder = UiFactory.CreateRect(parent, "SessionSaved");
        holder.Stretch();
        var toast = HomeSceneArt.Panel(holder.Transform, "Toast", new Vector2(230f, 44f), new Vector2(125f, -240f), new Vector2(0f, 1f), new Color(0.05f, 0.2f, 0.1f, 0.85f), 22f);
        var check = UiFactory.CreateRect(toast.Transform, "Check", new Vector2(30f, 30f), new Vector2(-90f, 0f));
        Shapes.Disc(check.Transform, "Disc", 30f, Vector2.Zero, HomeSceneArt.Green);
        Shapes.Box(check.Transform, "Mark", new Vector2(14f, 5f), Vector2.Zero, Color.White, radius: 2f);
        var label = UiFactory.CreateText(toast.Transform, "Label", Text, 20f, TextAnchor.MiddleLeft, new Vector2(170f, 36f), new Vector2(18f, 0f));
        label.Bold = true;
        label.RichText = false;

        var saved = holder.GameObject.AddComponent<SessionSaved>();
        saved.container = toast.Rect;
        saved.checkedObject = check.Transform;
        saved.ticker = ticker;

        // Hidden off to the left until the first save calls it in, not shown from the run's first frame.
        // The toast slides by its own width, which the layout gives it: lay it out before it measures.
        UiLayout.ForceRebuildImmediate(toast.Rect);
        saved.Initialize();
        run.SessionSaved.AddListener(new Shower(saved));
        return saved;
    }

    /// <summary>The day timer, made with the first run and kept for the rest of the game.</summary>
    public static void EnsureDayTimer(FlowAssets flow)
    {
        if (flow.DayTimer.IsAlive())
        {
            return;
        }

        var go = new GameObject("DayTimer");
        go.SetActive(false);
        var timer = go.AddComponent<Tarnwick.Run.Resume.Timer>();
        timer.remainDateTime = flow.SecondsToNextDay;
        timer.ticker = flow.Ticker;
        timer.tick = true;
        go.SetActive(true);
        flow.DayTimer = timer;
    }

    private sealed class Shower(SessionSaved saved) : IEventListener
    {
        public void OnEventRaised()
        {
            if (saved.IsAlive())
            {
                saved.OnShow();
            }
        }
    }
}
