/*
 * Asks the controller for the popups that the closed rewards lead to. A choose-one chest with a
 * count above zero comes first and does not stop the rest. Then a hero with all jigsaw pieces is
 * unlocked and shown or, failing that, a hero ready for a higher rank, so one closing shows one
 * hero at most.
 */
using Tarnwick.Heroes;
using Tarnwick.Home.Popups;

namespace Tarnwick.Home.Rewards;

public partial class RewardPopup
{
    private void ShowFollowUps()
    {
        if (Controller == null)
        {
            return;
        }

        var chest = Array.Find(chestDatas, c => c != null && c.Count > 0);
        if (chest != null)
        {
            Controller.ShowByName(HomePopupNames.ChooseItemPopup, true, BasePopupController.ShowAction.DoNothing, chest);
        }

        var classes = classManager?.classes ?? [];
        if (Array.Find(classes, c => c is { AllJigsawUnlocked: true }) is { } complete)
        {
            complete.Unlock(FullPiecesAction);
            Controller.ShowByName(HomePopupNames.UnlockHeroPopup, true, BasePopupController.ShowAction.DoNothing, complete);
            return;
        }

        // Master is looked for across the classes before elite. The checks for a maximum above 0
        // matter: where no pieces are needed, 0 >= 0 would pass as ready.
        var rankUp = Array.Find(classes, c => c != null && !c.IsMaster && c.maxMasterPieces > 0 && c.MasterPieces >= c.maxMasterPieces)
            ?? Array.Find(classes, c => c != null && !c.Elited && c.maxElitePieces > 0 && c.ElitePieces >= c.maxElitePieces);
        if (rankUp != null)
        {
            Controller.ShowByName(HomePopupNames.EliteUpHeroPopup, true, BasePopupController.ShowAction.DoNothing, rankUp);
        }
    }
}
