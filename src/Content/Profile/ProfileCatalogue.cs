/*
 * Turns two fixed tables into the UserDetailsManager asset that holds the profile's avatars and
 * frames. Build goes through each table in order, and Item fills the fields both kinds share,
 * working out from a row's Free flag and gem price how the item can be unlocked. The pictures are
 * composed from shapes on the way, so a new row needs colours but no image.
 */
using Tarnwick.Online.Profile;

namespace Stalwen.Content.Profile;

/// <summary>
/// The profile's avatars and frames: two of each are free from the start, the others are bought
/// with gems. Each picture is a face (or a ring) drawn by code in the hero's colours.
/// </summary>
public static class ProfileCatalogue
{
    public static readonly (string Id, string Title, Color Skin, Color Helm, bool Free, int Gems)[] Avatars =
    [
        (UserDetailsManager.DefaultAvatarId, "Knight", new(0.98f, 0.8f, 0.64f), new(0.62f, 0.64f, 0.7f), true, 0),
        ("archer_avatar", "Archer", new(0.9f, 0.72f, 0.55f), new(0.25f, 0.55f, 0.3f), true, 0),
        ("mage_avatar", "Mage", new(0.95f, 0.82f, 0.7f), new(0.4f, 0.25f, 0.7f), false, 200),
        ("rogue_avatar", "Rogue", new(0.8f, 0.62f, 0.48f), new(0.18f, 0.18f, 0.22f), false, 350),
    ];

    /// <summary>
    /// A null Ring means no picture: Build then hands Item a null icon, as it does for the plain
    /// frame.
    /// </summary>
    public static readonly (string Id, string Title, Color? Ring, bool Free, int Gems)[] Frames =
    [
        (UserDetailsManager.DefaultFrameId, "Plain", null, true, 0),
        ("frame_silver", "Silver", new(0.8f, 0.82f, 0.88f), true, 0),
        ("frame_gold", "Gold", new(1f, 0.78f, 0.25f), false, 300),
        ("frame_ruby", "Ruby", new(0.85f, 0.15f, 0.25f), false, 500),
    ];

    public static UserDetailsManager Build(StringVariable userName) => new()
    {
        id = "user_details_manager",
        Name = "user_details_manager",
        userName = userName,
        avatars = [.. Avatars.Select(a => Item(new AvatarUser { code = a.Id }, a.Id, a.Title, AvatarPicture(a.Id, a.Skin, a.Helm), a.Free, a.Gems))],
        frames = [.. Frames.Select(f => Item(new FrameAvatar(), f.Id, f.Title, f.Ring is { } ring ? FramePicture(f.Id, ring) : null, f.Free, f.Gems))],
    };

    /// <summary>
    /// At 200 gems the mage avatar opens for gems or an ad, and so does the gold frame at exactly
    /// 300; the rogue avatar at 350 takes gems alone.
    /// </summary>
    private static T Item<T>(T item, string id, string title, Picture? icon, bool free, int gems)
        where T : ProfileItem
    {
        item.id = id;
        item.Name = id;
        item.title = title;
        item.icon = icon;
        item.isDefault = free;
        item.canBuyDiamond = !free;
        item.diamondCost = new ShortDouble(gems);
        item.description = item is AvatarUser ? "{item} avatar" : "{item} frame";
        // The cheaper locked items can be had for an ad too.
        item.watchAds = !free && gems <= 300;
        // Reads watchAds, so it has to stay below the line that sets it.
        item.lockMessage = item.watchAds ? "Unlock for {gems} gems or an ad" : "Unlock for {gems} gems";
        return item;
    }

    /// <summary>
    /// Places and sizes are fractions of the picture. The eyes, 0.07 wide at 0.38 and 0.55, have
    /// their middles at 0.415 and 0.585, even about the centre.
    /// </summary>
    private static Picture AvatarPicture(string id, Color skin, Color helm) => new(id, 96, 96,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.3f, 0.42f, 0.72f)) with { FillBottom = new Color(0.18f, 0.26f, 0.5f) },
        new PictureLayer(PictureShape.RoundedRect, 0.22f, 0.68f, 0.56f, 0.3f, helm) { Corner = 0.5f },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.3f, 0.4f, 0.42f, skin),
        new PictureLayer(PictureShape.RoundedRect, 0.26f, 0.16f, 0.48f, 0.24f, helm) { Corner = 0.5f },
        new PictureLayer(PictureShape.Ellipse, 0.38f, 0.46f, 0.07f, 0.07f, new Color(0.1f, 0.1f, 0.2f)),
        new PictureLayer(PictureShape.Ellipse, 0.55f, 0.46f, 0.07f, 0.07f, new Color(0.1f, 0.1f, 0.2f)));

    private static Picture FramePicture(string id, Color ring) => new(id, 112, 112,
        new PictureLayer(PictureShape.Ring, 0.02f, 0.02f, 0.96f, 0.96f, ring) { Thickness = 9f, Outline = 2f });
}
