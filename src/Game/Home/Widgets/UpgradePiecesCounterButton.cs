/*
 * Picks which rank's pieces to display and pushes icon, text and bar fill through Show. Setup
 * chooses the master rank once the hero is Elited and the elite rank before that; both paths share
 * Count and Fill.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.Widgets;

/// <summary>The hero's rank-up pieces: icon, "got/needed" and a progress bar; full once the rank is reached.</summary>
public class UpgradePiecesCounterButton : BaseMono
{
    public const string MaxText = "MAX";

    public Text? countUpgradePieces;
    public Image? icon;
    public Image? progress;

    public void Setup(Class hero)
    {
        if (hero.Elited)
        {
            SetupMaster(hero);
        }
        else
        {
            SetupElite(hero);
        }
    }

    public void SetupElite(Class hero)
    {
        // Callable directly for a hero already Elited: the bar is then full whatever the piece
        // count, while the text still shows the count.
        Show(hero.elitePieceIcon, Count(hero.ElitePieces, hero.maxElitePieces), hero.Elited ? 1f : Fill(hero.ElitePieces, hero.maxElitePieces));
    }

    public void SetupMaster(Class hero)
    {
        // Reaching master replaces the count with MaxText and fills the bar. Before that, 5 of 20
        // pieces gives a fill of 0.25.
        Show(hero.masterPieceIcon, hero.IsMaster ? MaxText : Count(hero.MasterPieces, hero.maxMasterPieces), hero.IsMaster ? 1f : Fill(hero.MasterPieces, hero.maxMasterPieces));
    }

    private static string Count(int got, int needed) =>
        string.Format(CultureInfo.InvariantCulture, "<color=white>{0}</color>/<color=white>{1}</color>", got, needed);

    // A rank with no pieces configured counts as complete rather than dividing by zero.
    private static float Fill(int got, int needed) => needed <= 0 ? 1f : (float)got / needed;

    private void Show(Stalwen.Engine.Assets.IAsset? picture, string text, float fill)
    {
        if (icon != null)
        {
            icon.Sprite = picture;
        }

        if (countUpgradePieces != null)
        {
            countUpgradePieces.Value = text;
        }

        if (progress != null)
        {
            progress.FillAmount = fill;
        }
    }
}
