namespace Stalwen.Engine.UI;

/// <summary>One graphic in the drawing order, with what the groups and masks above leave of it.</summary>
public readonly record struct DrawItem(Graphic Graphic, float Alpha, UiRect Clip, bool BlocksRaycasts);
