using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>The first word on the gauntlet once its chapter is won; its button hands over to the modes chooser.</summary>
public class TournamentTutorialPopup : BasePopup
{
    /// <summary>Set once the tutorial was shown, so it is shown once.</summary>
    public BooleanVariable? isShowTutorialTournament;

    /// <summary>Opens the modes chooser; the home stack answers it.</summary>
    public Event? showWorldModePopupEvent;

    public override void Setup()
    {
        if (animatedGroup != null && animatedGroup.ChildCount == 0)
        {
            var sheet = ModeArt.Window(animatedGroup, "BOSS GAUNTLET", new Vector2(460f, 420f));
            ModeArt.Caption(sheet, "Text", "A new mode is open!\nWear the bosses down fight by fight,\nclimb the season board and earn rank rewards.", 20f, new Vector2(420f, 160f), new Vector2(0f, 40f));
            ModeArt.Pill(sheet, "Go", "LET'S GO", new Vector2(200f, 64f), new Vector2(0f, -130f), ModeArt.Fight, ShowTournamentPopup);
        }
    }

    public override void BeforeShow(object? data)
    {
        if (isShowTutorialTournament != null)
        {
            isShowTutorialTournament.Value = true;
        }
    }

    public void ShowTournamentPopup()
    {
        Close();
        showWorldModePopupEvent?.Raise();
    }
}
