namespace Stalwen.Content.Bosses;

/// <summary>
/// The final bosses of chapters 6 to 10: earlier bosses in the colours of their new lands, fighting
/// as they do but tougher, each a step above the one before (the first chapters' finals run from
/// 2,500 to 30,000 HP; these go on from 32,000 by 2,500 a chapter).
/// </summary>
public static class LaterChapterBosses
{
    public const string RimeTroll = "rime_troll";
    public const string CinderWyrm = "cinder_wyrm";
    public const string FenTitan = "fen_titan";
    public const string DuneSpider = "dune_spider";
    public const string NightWarden = "night_warden";

    /// <summary>The made-over bosses, each from the boss of <paramref name="drawn"/> it takes after.</summary>
    public static BossKind[] MadeOver(IReadOnlyList<BossKind> drawn)
    {
        BossKind Of(string id) => drawn.First(b => b.Id == id);
        return
        [
            Of("ember_troll") with { Id = RimeTroll, Title = "Rime Troll", Hp = 32000f, Damage = 22f, Top = new Color(0.7f, 0.88f, 1f), Bottom = new Color(0.3f, 0.45f, 0.7f) },
            Of("thorn_wyrm") with { Id = CinderWyrm, Title = "Cinder Wyrm", Hp = 34500f, Damage = 23f, Top = new Color(0.35f, 0.3f, 0.3f), Bottom = new Color(0.9f, 0.35f, 0.15f) },
            Of("granite_titan") with { Id = FenTitan, Title = "Fen Titan", Hp = 37000f, Damage = 24f, ChapterHpFactor = 1f, Top = new Color(0.4f, 0.55f, 0.45f), Bottom = new Color(0.22f, 0.32f, 0.28f) },
            Of("cave_spider") with { Id = DuneSpider, Title = "Dune Spider", Hp = 39500f, Damage = 25f, Top = new Color(0.85f, 0.7f, 0.45f), Bottom = new Color(0.55f, 0.35f, 0.2f) },
            Of("prism_warden") with { Id = NightWarden, Title = "Night Warden", Hp = 42000f, Damage = 26f, Top = new Color(0.3f, 0.25f, 0.5f), Bottom = new Color(0.8f, 0.75f, 0.95f) },
        ];
    }
}
