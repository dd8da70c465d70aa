namespace Stalwen.Content.Chapters;

/// <summary>
/// The ground a chapter is fought on: the meadow's grass, tufts and rocks drawn in this chapter's
/// colours, so a later chapter reads as another land without new pictures.
/// </summary>
/// <param name="Grass">Tint over the grass; white keeps the meadow's own green.</param>
/// <param name="Decor">Tint over the tufts and rocks.</param>
public sealed record ChapterMap(string Id, Color Grass, Color Decor);
