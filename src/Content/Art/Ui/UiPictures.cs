namespace Stalwen.Content.Art.Ui;

/// <summary>
/// Every picture the screens show, by id ("currency.gold", "chest.wood", "item.ring.epic"): each is
/// drawn once by code, kept, and painted into the renderer's atlas the first time it shows, so a
/// screen asks for a picture and never draws one of its own. An id without a picture gets the
/// stand-in, a picture no player can take for art, and is logged once so it is found.
/// </summary>
public static class UiPictures
{
    /// <summary>The name every stand-in picture starts with, so a check can tell one from art.</summary>
    public const string StandInPrefix = "ui-standin:";

    private const string SkillPrefix = "skill.";

    private static readonly Dictionary<string, Func<Picture>> Makers = Catalogue();
    private static readonly Dictionary<string, Picture> Drawn = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>Every id that has a picture.</summary>
    public static IReadOnlyCollection<string> Ids => Makers.Keys;

    public static bool Has(string id) => Makers.ContainsKey(id) || RunSkillIcon(id) != null;

    /// <summary>The picture id of a skill's icon: the run's own for its pool skills, the spin skills' drawn here.</summary>
    public static string SkillId(string skillId) => SkillPrefix + skillId;

    /// <summary>The picture of <paramref name="id"/>, drawn the first time it is asked for; the stand-in when there is none.</summary>
    public static Picture Of(string id)
    {
        lock (Gate)
        {
            if (Drawn.TryGetValue(id, out var picture))
            {
                return picture;
            }

            if (Makers.TryGetValue(id, out var make))
            {
                picture = make();
            }
            else if (RunSkillIcon(id) is { } run)
            {
                picture = run;
            }
            else
            {
                if (Reported.Add(id))
                {
                    Stalwen.Engine.Platform.EngineLog.Warning("No picture for " + id);
                }

                picture = StandIn(id);
            }

            Drawn[id] = picture;
            return picture;
        }
    }

    /// <summary>An image of <paramref name="id"/>'s picture, square, centred at a point of its parent; it takes no clicks.</summary>
    public static Image Place(Transform parent, string name, string id, float size, Vector2 position)
    {
        var image = UiFactory.CreateImage(parent, name, Color.White, new Vector2(size, size), position);
        image.Sprite = Of(id);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Whether an image's picture is the stand-in for a missing one.</summary>
    public static bool IsStandIn(Stalwen.Engine.Assets.IAsset? asset) => asset is Picture picture && picture.Name.StartsWith(StandInPrefix, StringComparison.Ordinal);

    // A run skill's icon, the one the run's cards and slots show, so a home screen shows a skill as the run
    // does; none for an id outside the run's skills (the run's plain badge is its own stand-in).
    private static Picture? RunSkillIcon(string id) =>
        id.StartsWith(SkillPrefix, StringComparison.Ordinal) && SkillArt.IconOf(id[SkillPrefix.Length..]) is { } icon && icon.Name != SkillArt.IconOf(string.Empty).Name ? icon : null;

    // A grey card crossed by a magenta band: plainly not art, and the same wherever it shows.
    private static Picture StandIn(string id) => new(
        StandInPrefix + id,
        IconKit.Size,
        IconKit.Size,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.55f, 0.55f, 0.58f)) with { Outline = 3f },
        new PictureLayer(PictureShape.Capsule, 0.1f, 0.4f, 0.8f, 0.2f, new Color(1f, 0f, 0.8f)));

    private static Dictionary<string, Func<Picture>> Catalogue()
    {
        var makers = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal);
        CurrencyIcons.AddTo(makers);
        ChestIcons.AddTo(makers);
        OfferIcons.AddTo(makers);
        ModeIcons.AddTo(makers);
        ItemIcons.AddTo(makers);
        MarkIcons.AddTo(makers);
        ArtifactIcons.AddTo(makers);
        HeroFaceIcons.AddTo(makers);
        RuneIcons.AddTo(makers);
        SpinSkillIcons.AddTo(makers);
        HudIcons.AddTo(makers);
        EventIcons.AddTo(makers);
        return makers;
    }
}
