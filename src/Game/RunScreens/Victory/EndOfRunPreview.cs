/*
 * Builds one end-of-run screen from sample data, so that it can be viewed without playing a run.
 * Register ties the scene name to Build, which makes the field, the popup canvas and its
 * controller, then picks the screen by page name. The lose and pause pages set their few fields
 * inline and return early, while the result pages go through Fill first. Open then initializes the
 * controller and shows the popup.
 */
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.RunScreens.Pause;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.Wheel;

namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// A developer scene with one end-of-run screen over a stand-in field, filled with sample rewards,
/// for looking at the screens in a window before a run scene wires them. Pages: "victory",
/// "victory-wheel" (the wheel spinning after the reveal), "defeat", "lose", "pause".
/// </summary>
public static class EndOfRunPreview
{
    public const string SceneName = "EndOfRunPreview";
    public static readonly string[] Pages = ["victory", "victory-wheel", "defeat", "lose", "pause"];

    /// <summary>
    /// The page is captured here, but nothing is built until the scene's callback runs.
    /// </summary>
    public static void Register(World world, string page) => world.Scenes.Register(SceneName, _ => Build(page));

    private static void Build(string page)
    {
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);
        var field = UiFactory.CreateImage(UiFactory.CreateCanvas("Run", 0).Transform, "Field", new Color(0.2f, 0.35f, 0.22f));
        field.Rect.Stretch();
        var canvas = UiFactory.CreateCanvas("Popups", 10);
        var controller = canvas.GameObject.AddComponent<BasePopupController>();
        // Open calls Initialize itself, after the page's popup has been built under the canvas.
        controller.manualInitialize = true;
        switch (page)
        {
            case "lose":
                var lose = LosePopupArt.Build(canvas.Transform);
                lose.reviveCount = new IntegerVariable { id = "preview_revive_count", runtimeValue = 1 };
                Open(controller, lose);
                return;
            case "pause":
                var pause = PauseArt.BuildPause(canvas.Transform);
                pause.backHomePopup = PauseArt.BuildBackHome(canvas.Transform);
                Open(controller, pause);
                // Calls OnHome after one second; unscaled time keeps that wait running even when
                // the game's time is stopped.
                Tweens.Sequence().AppendInterval(1f).AppendCallback(pause.OnHome).SetUnscaled();
                return;
        }

        // A page name that matches no case ends up on the win screen.
        ResultScreen screen = page == "defeat" ? ResultScreenArt.BuildDefeat(canvas.Transform) : ResultScreenArt.BuildWin(canvas.Transform);
        Fill(screen, ticker, page == "defeat");
        Open(controller, screen);
        if (page == "victory-wheel" && screen is WinPopup win)
        {
            // This delayed spin is all that sets "victory-wheel" apart from "victory".
            Tweens.Sequence().AppendInterval(4f).AppendCallback(win.Spin).SetUnscaled();
        }
    }

    private static void Fill(ResultScreen screen, Ticker ticker, bool defeat)
    {
        var collection = new RewardDataCollection { id = "preview_run_rewards" };
        collection.Add(new RewardData { Type = RewardType.Gold, Value = 2400 });
        collection.Add(new RewardData { Type = RewardType.Diamond, Value = 30 });
        collection.Add(new RewardData { Type = RewardType.Equipment });
        collection.Add(new RewardData { Type = RewardType.ChestRare, Value = 1 });
        // On the drawn cells this tile reads KNIGHT, from the class id. As the fifth reward it
        // also starts the grid's second row.
        collection.Add(new RewardData { Type = RewardType.Class, Class = new Class { id = "knight" } });
        screen.ticker = ticker;
        screen.collection = collection;
        // With adventure data present the screen shows the experience bar instead of the run
        // summary.
        screen.adventureData = new AdventureData { id = "preview_adventure", expBase = 100, expBonus = 50 };
        screen.prevLevel = new IntegerVariable { id = "preview_prev_level", runtimeValue = 4 };
        // A win goes from level 4 to 5, so ExperienceBar.Play fills the bar, changes the level and
        // refills; a defeat stays at 4 and takes the single fill.
        screen.level = new IntegerVariable { id = "preview_level", runtimeValue = defeat ? 4 : 5 };
        screen.prevExp = new ShortDoubleVariable { id = "preview_prev_exp", runtimeValue = 120 };
        screen.exp = new ShortDoubleVariable { id = "preview_exp", runtimeValue = 90 };
        screen.coin = new ShortDoubleVariable { id = "preview_gold", runtimeValue = 12000 };
        screen.gem = new ShortDoubleVariable { id = "preview_gem", runtimeValue = 300 };
        if (screen is WinPopup win)
        {
            win.winRewardMultiplierData = new WinRewardMultiplierData { id = "preview_win_wheel", maxChances = 3, rewardMultipliers = [1.5f, 2f, 3f] };
        }
    }

    private static void Open(BasePopupController controller, BasePopup popup)
    {
        controller.Initialize();
        controller.Show(popup, true);
    }
}
