namespace Stalwen.Engine.Assets;

/// <summary>A data asset: plain configuration and shared state, created by content and shared by reference.</summary>
public abstract class Asset : IAsset
{
    public string Name { get; set; } = string.Empty;

    /// <summary>
    /// A private copy of this asset: its data (numbers, texts, lists, nested data) is copied, its
    /// references to other assets stay shared.
    /// </summary>
    public T Clone<T>()
        where T : Asset => (T)TemplateCopier.CloneAsset(this);

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
