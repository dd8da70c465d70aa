namespace Tarnwick.Heroes.Classes;

public partial class Class
{
    public const string LevelSuffix = "_level";
    public const string EliteSuffix = "_elite";
    public const string ElitePiecesSuffix = "_elite_pieces";
    public const string MasterSuffix = "_is_master";
    public const string MasterPiecesSuffix = "_master_pieces";
    public const string JigsawSuffix = "_jigsaw";
    public const string FreeTrialSuffix = "_free_trial";
    public const string AdsTrialSuffix = "_ads_trial";
    public const string NewPieceSuffix = "_new_piece";
    public const string LastTimeLevelDownSuffix = "_last_time_level_down";

    public const int JigsawSize = 9;

    /// <summary>A hero never reset counts as reset a little over an hour ago, so the reset wait is over.</summary>
    public const double NeverLevelledDownAge = 3601;

    /// <summary>
    /// Kept in the level key: unlocking writes true there and every level change writes the level,
    /// and the store reads a non-zero level as true and true as level 1.
    /// </summary>
    public bool Unlocked
    {
        get => GameData.Get(id + LevelSuffix, unlockAlready);
        set
        {
            // Writing true over a stored level would lose the level.
            if (value && GameData.Contains(id + LevelSuffix) && GameData.Get(id + LevelSuffix, false))
            {
                return;
            }

            GameData.Set(id + LevelSuffix, value);
        }
    }

    public int Level
    {
        get => GameData.Get(id + LevelSuffix, 1);
        set => GameData.Set(id + LevelSuffix, value);
    }

    public bool Elited
    {
        get => GameData.Get(id + EliteSuffix, false);
        set => GameData.Set(id + EliteSuffix, value);
    }

    public bool IsMaster
    {
        get => GameData.Get(id + MasterSuffix, false);
        set => GameData.Set(id + MasterSuffix, value);
    }

    public int ElitePieces
    {
        get => GameData.Get(id + ElitePiecesSuffix, 0);
        set => GameData.Set(id + ElitePiecesSuffix, value);
    }

    public int MasterPieces
    {
        get => GameData.Get(id + MasterPiecesSuffix, 0);
        set => GameData.Set(id + MasterPiecesSuffix, value);
    }

    public bool IsFreeTrial
    {
        get => GameData.Get(id + FreeTrialSuffix, false);
        set => GameData.Set(id + FreeTrialSuffix, value);
    }

    public bool IsAdsTrial
    {
        get => GameData.Get(id + AdsTrialSuffix, false);
        set => GameData.Set(id + AdsTrialSuffix, value);
    }

    /// <summary>A piece was gained that the player has not looked at yet.</summary>
    public bool NewPiece
    {
        get => GameData.Get(id + NewPieceSuffix, false);
        set
        {
            GameData.Set(id + NewPieceSuffix, value);
            NotifyChanged();
        }
    }

    /// <summary>Seconds of the game clock.</summary>
    public double LastTimeLevelDown
    {
        get => GameData.Get(id + LastTimeLevelDownSuffix, TimeUtils.CurrentSeconds - NeverLevelledDownAge);
        set => GameData.Set(id + LastTimeLevelDownSuffix, value);
    }

    /// <summary>The nine jigsaw pieces; a character other than "1" (or a missing one) reads as not owned.</summary>
    public bool[] Jigsaw
    {
        get
        {
            var text = GameData.Get(id + JigsawSuffix, unlockAlready ? "111111111" : "000000000") ?? string.Empty;
            var pieces = new bool[JigsawSize];
            for (var i = 0; i < JigsawSize; i++)
            {
                pieces[i] = i < text.Length && text[i] == '1';
            }

            return pieces;
        }

        set
        {
            var text = new char[JigsawSize];
            for (var i = 0; i < JigsawSize; i++)
            {
                text[i] = value != null && i < value.Length && value[i] ? '1' : '0';
            }

            GameData.Set(id + JigsawSuffix, new string(text));
        }
    }

    public int OwnedJigsawPieces => Jigsaw.Count(static owned => owned);

    /// <summary>Whether the hero can still receive pieces of any kind.</summary>
    public bool JigsawAvailable => !Unlocked
        ? !unlockAlready && !shopOnly
        : !shopOnly && (ElitePieces < maxElitePieces || MasterPieces < maxMasterPieces);

    public bool ShopAvailable => !Unlocked && !unlockAlready && shopOnly;

    public bool AllJigsawUnlocked => !Unlocked && IsJigsawComplete;

    /// <summary>The hero is not owned, its trial chapter is open, and not both trials are used.</summary>
    public bool CanTrial => !Unlocked && chapterUnlockTrial is { Unlocked: true } && !(IsAdsTrial && IsFreeTrial);

    private bool IsJigsawComplete => Array.TrueForAll(Jigsaw, static owned => owned);
}
