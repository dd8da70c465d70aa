namespace Stalwen.Engine.Assets;

/// <summary>
/// Marks something that is an asset: data assets, pictures, sounds, fonts, templates referenced as
/// data. Instantiation shares assets; it never copies them.
/// </summary>
public interface IAsset
{
    string Name { get; }
}
