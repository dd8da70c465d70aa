namespace Tarnwick.Home.Popups;

public partial class HomePopupController
{
    public void ShowPersonalRankingPopup() => Show<Rankings.PersonalRankingPopup>(true, ShowAction.PauseCurrent);

    public void ShowViewingLeaderBoardPopup() => Show<Rankings.ViewingLeaderBoardPopup>(true, ShowAction.PauseCurrent);

    /// <summary>A banned backend account: back to the home screen, with the notice.</summary>
    public void ReturnHomeOnBan()
    {
        DismissAll();
        BackToHomeOnBackendBan();
    }

    /// <summary>The profile of the board row last tapped, over the board it was tapped on.</summary>
    public void ShowPlayerInfomationPopup() => Show<Rankings.PlayerInformationPopup>(true, ShowAction.DoNothing);
}
