namespace Tarnwick.Heroes.Classes;

public partial class ClassManager
{
    /// <summary>Whether the hero tab button shows its red dot.</summary>
    public bool ShouldShowNoti
    {
        get
        {
            foreach (var c in classes)
            {
                if (c != null && (c.NewPiece || c.AllJigsawUnlocked))
                {
                    return true;
                }
            }

            // The upgrade part of the dot points only at the highest-level heroes that can still level up.
            var highest = int.MinValue;
            foreach (var c in classes)
            {
                if (c != null && c.Unlocked && c.Level < c.MaxLevel)
                {
                    highest = Math.Max(highest, c.Level);
                }
            }

            if (highest == int.MinValue)
            {
                return false;
            }

            var goldValue = gold?.Value ?? default;
            var gemValue = gem?.Value ?? default;
            foreach (var c in classes)
            {
                if (c != null && c.Unlocked && c.Level == highest && c.CanUpgrade(goldValue, gemValue))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public List<Class> GetUnlockedClass() => Where(static c => c.Unlocked);

    /// <summary>Heroes still collecting pieces of any kind.</summary>
    public List<Class> GetLockedClass() => Where(static c => c.JigsawAvailable);

    /// <summary>
    /// The pieces that may be handed out now: jigsaw pieces of heroes not owned, elite pieces of owned
    /// base-stage heroes and master pieces of elite heroes, only for heroes whose conditions are met.
    /// </summary>
    public List<ClassPiece> GetMissingPiece()
    {
        var pieces = new List<ClassPiece>();
        foreach (var c in classes)
        {
            if (c == null || !IsEligible(c))
            {
                continue;
            }

            var unlocked = c.Unlocked;
            var elited = c.Elited;
            var master = c.IsMaster;
            foreach (var entry in c.GetMissingPieces())
            {
                var piece = entry switch
                {
                    Class.MissingMasterPiece => new ClassPiece(1, c, PieceType.Master),
                    Class.MissingElitePiece => new ClassPiece(1, c, PieceType.Elite),
                    _ => new ClassPiece(entry, c, PieceType.Normal),
                };
                var keep = piece.Type switch
                {
                    PieceType.Normal => !unlocked,
                    PieceType.Elite => unlocked && !elited,
                    _ => unlocked && elited && !master,
                };
                if (keep)
                {
                    pieces.Add(piece);
                }
            }
        }

        return pieces;
    }

    /// <summary>
    /// A hero that can take an offer of <paramref name="piecesNeeded"/> pieces, or none; a random pick
    /// draws from <paramref name="random"/>, which it then needs.
    /// </summary>
    public Class? RewardablePiecesHero(int piecesNeeded, bool isRandom, RandomSource? random = null)
    {
        var kept = new List<Class>();
        foreach (var c in classes)
        {
            if (c == null || !IsEligible(c))
            {
                continue;
            }

            var missing = c.GetMissingPieces();
            var jigsaw = Array.FindAll(missing, static e => e >= 0).Length;
            var hasJigsaw = jigsaw > 0;
            var hasStage = jigsaw < missing.Length;
            if (hasJigsaw && hasStage && jigsaw < piecesNeeded)
            {
                continue;
            }

            if (missing.Length >= piecesNeeded)
            {
                kept.Add(c);
            }
        }

        if (kept.Count == 0)
        {
            return null;
        }

        if (!isRandom)
        {
            return kept[0];
        }

        ArgumentNullException.ThrowIfNull(random);
        return kept[random.Range(0, kept.Count)];
    }

    /// <summary>Every condition naming the hero holds at the current account level.</summary>
    private bool IsEligible(Class c)
    {
        var level = adventureLevel?.Value ?? 0;
        foreach (var condition in conditionClasses)
        {
            if (condition != null && condition.Class == c && condition.levelJigsawable > level)
            {
                return false;
            }
        }

        return true;
    }

    private List<Class> Where(Func<Class, bool> test)
    {
        var result = new List<Class>();
        foreach (var c in classes)
        {
            if (c != null && test(c))
            {
                result.Add(c);
            }
        }

        return result;
    }
}
