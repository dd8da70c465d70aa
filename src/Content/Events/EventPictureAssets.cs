using Stalwen.Content.Art.Ui;

namespace Stalwen.Content.Events;

/// <summary>An event screen's picture as the asset a content field holds: the reward's own, else the catalogue's by id.</summary>
internal static class EventPictureAssets
{
    public static Stalwen.Engine.Assets.IAsset Of(EventPicture picture) => picture.Own ?? UiPictures.Of(picture.Id ?? RewardIcons.MissingId);
}
