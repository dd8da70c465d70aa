namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>Where a batch of an effect's quads goes: four corners a quad, all drawn from one atlas and one second texture.</summary>
internal interface IEffectSink<T>
    where T : unmanaged
{
    void Submit(uint atlasTexture, uint secondTexture, ReadOnlySpan<T> vertices);
}
