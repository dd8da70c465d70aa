using Stalwen.Engine.Rendering.Pictures;

namespace Tarnwick.RunScreens.Recipes;

/// <summary>The marks of a recipe row, shared by the skill choice's duo panel and home's new-skills rows.</summary>
public static class RecipeArt
{
    private static readonly Color Ink = new(0.07f, 0.08f, 0.11f);
    private static readonly Color Gold = new(1f, 0.8f, 0.3f);

    /// <summary>The plus between a recipe's two inputs: a gold cross.</summary>
    public static readonly Picture Plus = new(
        "recipe-plus",
        32,
        32,
        new PictureLayer(PictureShape.RoundedRect, 0.38f, 0.06f, 0.24f, 0.88f, Gold) { Corner = 0.5f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.06f, 0.38f, 0.88f, 0.24f, Gold) { Corner = 0.5f, Outline = 2f, OutlineColor = Ink });

    /// <summary>The arrow from a recipe's inputs to its result: a gold triangle pointing right.</summary>
    public static readonly Picture Arrow = new(
        "recipe-arrow",
        32,
        32,
        new PictureLayer(PictureShape.Triangle, 0.12f, 0.08f, 0.8f, 0.84f, Gold) { Turn = 1, FillBottom = new Color(0.9f, 0.55f, 0.15f), Outline = 2f, OutlineColor = Ink });

    /// <summary>The padlock over a duo the run does not offer yet.</summary>
    public static readonly Picture Lock = new(
        "recipe-lock",
        40,
        48,
        new PictureLayer(PictureShape.Ring, 0.18f, 0f, 0.64f, 0.6f, new Color(0.8f, 0.82f, 0.88f)) { Thickness = 5f },
        new PictureLayer(PictureShape.RoundedRect, 0.05f, 0.38f, 0.9f, 0.62f, new Color(0.85f, 0.87f, 0.92f)) { FillBottom = new Color(0.55f, 0.58f, 0.66f), Corner = 0.2f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.4f, 0.56f, 0.2f, 0.2f, Ink));
}
