namespace Stalwen.Content.Scenes.Launcher;

/// <summary>A short notice over every screen: a dark rounded card with an ember edge, anchored to one edge, that takes no clicks.</summary>
internal static class NoticePanel
{
    public static (Image Card, Text Message) Build(Transform parent, string name, Color fill, Vector2 size, Vector2 position, Vector2 anchor, string text, float fontSize)
    {
        var card = UiFactory.CreateImage(parent, name, fill, size, position);
        card.CornerRadius = 16f;
        card.OutlineColor = Palette.Ember;
        card.OutlineWidth = 2f;
        card.RaycastTarget = false;
        card.Rect.AnchorMin = card.Rect.AnchorMax = anchor;
        var message = UiFactory.CreateText(card.Transform, "Message", text, fontSize, TextAnchor.MiddleCenter, size - new Vector2(30f, 10f));
        message.RichText = false;
        return (card, message);
    }
}
