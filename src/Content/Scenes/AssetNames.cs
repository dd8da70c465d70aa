namespace Stalwen.Content.Scenes;

/// <summary>Gives a content asset its id, which is its save key, and the same name for the logs.</summary>
internal static class AssetNames
{
    public static T Named<T>(T asset, string id)
        where T : BaseSO
    {
        asset.id = id;
        asset.Name = id;
        return asset;
    }
}
