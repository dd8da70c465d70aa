using Stalwen.Content.HeroPacks;
using Stalwen.Content.Scenes.Home;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Pause;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>
/// The cross-promotion button beside the pause panel, facing the starter pack: it opens the studio's
/// page of games on every press and pays a few gems the first press of each day, which its dot shows.
/// </summary>
internal static class RunPromotion
{
    public const string GameId = "stalwen_games";

    public const string Url = "https://stalwen.example/games";

    /// <summary>Gems of the day's first press.</summary>
    public const double DailyGems = 20;

    public static GamePromotion Build(PauseGamePopup pause, FlowAssets flow, RunAssets run)
    {
        var promotion = HeroPackButtons.Make<GamePromotion>(pause.animatedGroup ?? pause.Transform, "PromotionButton", "currency.gems", "MORE GAMES", new Color(0.3f, 0.55f, 0.9f), FightSlot.LevelGift, flow, p => p.OnLick(), out _, out var noti, out _);

        promotion.GetComponent<Stalwen.Engine.UI.Core.RectTransform>()!.AnchoredPosition = RunStarterPack.ButtonSpot;

        // A button with nothing to do each frame.
        promotion.tick = false;
        promotion.gem = run.Gem;
        promotion.clickReward = new ShortDouble(DailyGems);
        promotion.gameId = GameId;
        promotion.url = Url;
        promotion.noti = noti;
        return promotion;
    }
}
