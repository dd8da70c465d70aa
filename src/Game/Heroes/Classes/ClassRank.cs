namespace Tarnwick.Heroes.Classes;

/// <summary>A rank asset: the badge of a hero stage and its grade.</summary>
public class ClassRank : BaseSO
{
    public int index;
    public string label = string.Empty;
    public IAsset? icon;
    public IAsset? pieceIcon;

    /// <summary>Gems granted instead of a piece of this rank when no piece is left to give.</summary>
    public int piecePrice;

    public ClassRankType type;
    public int weight;
}
