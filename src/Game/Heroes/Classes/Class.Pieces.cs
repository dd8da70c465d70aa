namespace Tarnwick.Heroes.Classes;

public partial class Class
{
    /// <summary>A missing elite piece in <see cref="GetMissingPieces"/>.</summary>
    public const int MissingElitePiece = -1;

    /// <summary>A missing master piece in <see cref="GetMissingPieces"/>.</summary>
    public const int MissingMasterPiece = -2;

    /// <summary>Gives (or takes away) jigsaw piece 0 to 8; saves and reports also when nothing changed.</summary>
    public void SetPiece(int index, bool value, string getAction)
    {
        if (!JigsawAvailable)
        {
            return;
        }

        if (index is < 0 or >= JigsawSize)
        {
            Tarnlog.LogError("Hero", id, "has no jigsaw piece", index);
            return;
        }

        var pieces = Jigsaw;
        if (!pieces[index] && value)
        {
            NewPiece = true;
        }

        pieces[index] = value;
        Jigsaw = pieces;
        GameData.Save();
        NotifyChanged();
        Track("ACQUIRE_FRAGMENT", getAction, OwnedJigsawPieces);
    }

    /// <summary>The count may pass the maximum; reaching it does not evolve the hero (the elite-up screen does).</summary>
    public void AddElitePiece(int amount, string getAction)
    {
        ElitePieces += amount;
        GameData.Save();
        var pieces = ElitePieces;
        if (pieces >= maxElitePieces)
        {
            NotifyChanged();
        }

        Track("ACQUIRE_FRAGMENT", getAction, Math.Min(pieces, maxElitePieces));
    }

    public void AddMasterPiece(int amount, string getAction)
    {
        MasterPieces += amount;
        GameData.Save();
        var pieces = MasterPieces;
        if (pieces >= maxMasterPieces)
        {
            NotifyChanged();
        }

        Track("ACQUIRE_FRAGMENT", getAction, Math.Min(pieces, maxMasterPieces));
    }

    /// <summary>
    /// What the hero can still receive: while not owned the missing jigsaw indexes ascending, then one
    /// <see cref="MissingElitePiece"/> per missing elite piece and one <see cref="MissingMasterPiece"/>
    /// per missing master piece.
    /// </summary>
    public int[] GetMissingPieces()
    {
        if (!JigsawAvailable)
        {
            return [];
        }

        var missing = new List<int>();
        if (!Unlocked)
        {
            var pieces = Jigsaw;
            for (var i = 0; i < JigsawSize; i++)
            {
                if (!pieces[i])
                {
                    missing.Add(i);
                }
            }
        }

        for (var i = ElitePieces; i < maxElitePieces; i++)
        {
            missing.Add(MissingElitePiece);
        }

        for (var i = MasterPieces; i < maxMasterPieces; i++)
        {
            missing.Add(MissingMasterPiece);
        }

        return [.. missing];
    }

    /// <summary>Gives up to <paramref name="count"/> missing jigsaw pieces, each drawn uniformly; never one twice.</summary>
    public void GetRandomPieces(int count, string getAction, RandomSource random)
    {
        if (!JigsawAvailable)
        {
            return;
        }

        for (var n = 0; n < count; n++)
        {
            var jigsawGaps = Array.FindAll(GetMissingPieces(), static entry => entry >= 0);
            if (jigsawGaps.Length == 0)
            {
                return;
            }

            SetPiece(jigsawGaps[random.Range(0, jigsawGaps.Length)], true, getAction);
        }
    }
}
