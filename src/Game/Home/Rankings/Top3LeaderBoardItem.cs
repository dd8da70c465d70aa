using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Heroes;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online.Leaderboards;

namespace Tarnwick.Home.Rankings;

/// <summary>
/// A podium place: the row's hero as a figure (its elite or master look when the avatar names one),
/// the name and the rank. An avatar that names no known hero keeps the figure shown before.
/// </summary>
public class Top3LeaderBoardItem : LeaderBoardItem
{
    public Image? rankBg;
    public ClassManager? classManager;
    public RectTransform? container;

    /// <summary>The figure's scale in its container (a menu figure stands taller than a podium place).</summary>
    public float figureScale = 1f;

    private GameObject? _figure;
    private Class? _class;

    public Class? HeroShown => _class;

    public GameObject? Figure => _figure;

    public override void Setup(LeaderboardUserInfo info, int index, bool changeBg)
    {
        leaderboardUserInfo = info;
        SetText(username, info.Name ?? string.Empty);
        var (classId, look) = HeroLook.FromAvatarId(info.AvatarId);
        if (HeroLook.ClassOf(classManager, classId) is { } hero)
        {
            _class = hero;
            _figure = HeroModel.Replace(_figure, HeroLook.Template(hero, look), container);
            if (_figure != null)
            {
                _figure.Transform.LocalScale = new Vector3(figureScale, figureScale, 1f);
            }
        }

        if (info.IsPlayer && username != null)
        {
            username.Bold = textPresetMaterial;
        }

        // A world-boss place stands on a board of one bracket and has no gauntlet rank: no rank plate, shine or glow.
        rankBg?.GameObject.SetActive(!info.IsWorldBoss);
        if (info.IsWorldBoss)
        {
            if (rankIcon != null)
            {
                rankIcon.OverrideSprite = info.RankSprite;
            }

            shinyEffect?.SetActive(false);
            mythicGlow?.SetActive(false);
            return;
        }

        var rank = info.Rank as TournamentRankSO;
        var colour = rank?.rankColor ?? new Color(0f, 0f, 0f, 0f);
        if (rankBg != null)
        {
            rankBg.Color = colour;
        }

        if (rankIcon != null)
        {
            rankIcon.Color = colour;
        }

        SetText(rankIconText, rank?.rankText ?? string.Empty);
        shinyEffect?.SetActive(rank?.Shines ?? false);
        mythicGlow?.SetActive(rank?.Glows ?? false);
    }
}
