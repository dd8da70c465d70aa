/*
 * Paints one reward cell: an icon, a count and an optional glow object. Set(reward) chooses all
 * three from the reward type alone. Set(reward, data) runs that first and then revises only the
 * icon, using the hero that the product has picked and MissingPieces to see whether the pieces
 * fit. SetIcon and SetCount do the writing and skip a widget that is not assigned.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.HeroPacks.Pieces;

/// <summary>
/// One reward entry of the hero piece offers: its icon and count. Given the product, a piece entry
/// shows the picked hero's piece when all of its pieces fit that hero, else the random piece.
/// </summary>
public class HeroPieceEventReward : BaseMono
{
    public ClassManager? classManager;
    public Image? icon;
    public GameObject? specialEffect;
    public Text? count;
    public IAsset? diamond;
    public IAsset? artifact;
    public IAsset? randomPiece;
    public IAsset? goldSprite;
    public IAsset? chestHero;

    /// <summary>Only scales gold amounts.</summary>
    public RewardConfig? convertReward;

    public void Set(RewardWeight reward)
    {
        // Every type starts from the raw count with the effect off, so a reused cell loses the
        // glow of its last entry; the cases below change only what differs.
        SetCount("{0}", reward.count.ToString(), null);
        specialEffect?.SetActive(false);
        switch (reward.type)
        {
            case RewardType.Diamond:
                SetIcon(diamond);
                break;
            case RewardType.Gold:
                SetIcon(goldSprite);
                // Without a config the raw count is shown. Truncate cuts the fraction instead of
                // rounding, so 1250.9 reads 1250.
                var gold = convertReward?.GetGoldReward(reward.count) ?? reward.count;
                SetCount("{0}", Math.Truncate(gold.Value).ToString(CultureInfo.CurrentCulture), Color.White);
                break;
            case RewardType.Artifact:
                SetIcon(artifact);
                // A null format keeps the count written at the top and changes only its colour.
                SetCount(null, null, Color.White);
                break;
            case RewardType.ClassPiece:
                SetIcon(reward.data is ClassRank rank ? rank.icon : randomPiece);
                SetCount(null, null, Color.White);
                specialEffect?.SetActive(true);
                break;
            case RewardType.ChestHero:
                SetIcon(chestHero);
                SetCount(null, null, Color.White);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward), reward.type, "The hero piece offers show gems, gold, artifacts, hero pieces and hero chests only.");
        }
    }

    public void Set(RewardWeight reward, HeroPieceData data)
    {
        Set(reward);
        // An entry that names a ClassRank keeps that rank's icon, and before any hero is picked
        // the random piece stays.
        if (reward.data is ClassRank || reward.type != RewardType.ClassPiece || string.IsNullOrEmpty(data.PickingClassId))
        {
            return;
        }

        var hero = classManager?.GetClassById(data.PickingClassId);
        if (hero == null)
        {
            return;
        }

        // For an entry of 10 pieces, a hero missing 7 gives the random piece, while one missing 10
        // or more gives the hero's own icon, or the random piece if it has none.
        SetIcon(MissingPieces(hero) < reward.count.Value ? randomPiece : hero.PieceIcon ?? randomPiece);
    }

    /// <summary>The hero's missing jigsaw pieces while it has any (index 0 too), else its missing elite and master pieces.</summary>
    public static int MissingPieces(Class hero)
    {
        var missing = hero.GetMissingPieces();
        // Entries below 0 are not jigsaw pieces: [-1, 0, 4] counts 2, while [-1, -1, -1] has no
        // jigsaw piece left and counts its full length, 3.
        var jigsaw = Array.FindAll(missing, static e => e >= 0).Length;
        return jigsaw > 0 ? jigsaw : missing.Length;
    }

    private void SetIcon(IAsset? sprite)
    {
        if (icon != null)
        {
            icon.OverrideSprite = sprite;
        }
    }

    private void SetCount(string? format, string? value, Color? color)
    {
        if (count == null)
        {
            return;
        }

        if (format != null)
        {
            count.Value = string.Format(CultureInfo.CurrentCulture, format, value);
        }

        if (color is { } c)
        {
            count.Color = c;
        }
    }
}
