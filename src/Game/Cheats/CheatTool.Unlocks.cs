#if DEBUG
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Cheats;

public partial class CheatTool
{
    public const string CheatSource = "cheat";

    public void AllEquipments()
    {
        if (equipments == null)
        {
            return;
        }

        foreach (var group in equipments.groups)
        {
            foreach (var equipment in group.Equipments)
            {
                equipments.AddNew(equipment, CheatSource, false);
            }
        }
    }

    public void UnlockAllChapters() => Win(chapters, int.MaxValue);

    /// <summary>Typing n opens chapter n: the n − 1 before it are won. Anything that is not a chapter number is ignored.</summary>
    public void UnlockChapters()
    {
        if (!int.TryParse(inputChapter?.Value, out var n) || n < 2 || chapters == null || n - 1 > chapters.chapters.Length)
        {
            return;
        }

        Win(chapters, n - 1);
    }

    public void UnlockAllChallengeChapters() => Win(challengeChapters, int.MaxValue);

    public void UnlockAllSpinChapters() => Win(spinChapters, int.MaxValue);

    public void UnlockAllClass() => EachClass(static c => c.Unlock(CheatSource));

    public void UnlockAllElite()
    {
        UnlockAllClass();
        EachClass(static c => c.EliteUp());
    }

    public void UnlockAllMaster()
    {
        UnlockAllClass();
        EachClass(static c => c.MasterUp());
    }

    public void UnlockAllPieceElite()
    {
        UnlockAllClass();
        EachClass(static c => c.AddElitePiece(c.maxElitePieces, CheatSource));
    }

    public void UnlockAllMasterPiece()
    {
        UnlockAllClass();
        UnlockAllElite();
        EachClass(static c => c.AddMasterPiece(c.maxMasterPieces, CheatSource));
    }

    public void UnlockNoShopClass() => EachClass(static c =>
    {
        if (c.shopOnly)
        {
            return;
        }

        c.Unlock(CheatSource);
        c.EliteUp();
        c.MasterUp();
    });

    public void UnlockAllArtifact()
    {
        if (artifacts == null)
        {
            return;
        }

        foreach (var artifact in artifacts.artifacts)
        {
            artifact.Unlock();
            for (var level = 0; level < artifact.MaxLevel; level++)
            {
                artifact.Upgrade();
            }
        }
    }

    private static void Win(Chapters? list, int count)
    {
        if (list == null)
        {
            return;
        }

        for (var i = 0; i < list.chapters.Length && i < count; i++)
        {
            list.chapters[i].Won = true;
            list.chapters[i].PlayTime = UnlockedPlayTime;
        }
    }

    private void EachClass(Action<Class> act)
    {
        if (classManager == null)
        {
            return;
        }

        foreach (var heroClass in classManager.classes)
        {
            act(heroClass);
        }
    }
}
#endif
