namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// A picture on an event screen: the reward's own (a hero's piece, an item, a chest the content drew)
/// or one of the screens' catalogue, by id, that the image looks up in its world's picture book.
/// </summary>
public readonly record struct EventPicture(IAsset? Own, string? Id)
{
    /// <summary>The catalogue's picture <paramref name="id"/>.</summary>
    public static EventPicture Of(string id) => new(null, id);

    /// <summary>The reward's own picture where it has one, else the catalogue's <paramref name="id"/>.</summary>
    public static EventPicture OwnOr(IAsset? own, string id) => own != null ? new(own, null) : new(null, id);

    /// <summary>Shows the picture on <paramref name="image"/>, replacing whatever it showed.</summary>
    public void ShowOn(Image? image)
    {
        if (image == null)
        {
            return;
        }

        image.Sprite = Own;
        image.PictureId = Own == null ? Id : null;
    }
}
