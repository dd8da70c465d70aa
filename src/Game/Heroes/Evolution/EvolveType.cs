namespace Tarnwick.Heroes.Evolution;

/// <summary>The display data of a rune kind.</summary>
public class EvolveType : BaseSO
{
    public string title = string.Empty;
    public string stat = string.Empty;
    public IAsset? iconLock;
    public IAsset? icon;
}
