using Tarnwick.Modes.Common.Boards;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Home.Rankings;

/// <summary>
/// One row of a ranking list: place, flag, avatar in its frame, name, rank and score, striped by
/// place, with the player's own row in its own colour. Tapping the avatar opens that player's profile.
/// Names are other players' text and are drawn without markup.
/// </summary>
public class LeaderBoardItem : BaseMono, IBoardRow
{
    public UserDetailsManager? userDetailsManager;
    public Image? rankBackground;
    public Image? frame;
    public Image? avatar;
    public Image? rankIcon;
    public Text? rankIconText;
    public Text? countryIcon;
    public Text? rankText;
    public Text? username;
    public Text? statisticTxt;
    public Color defaultColor = UiFactory.TextColor;
    public Color playerColor = new(1f, 0.8f, 0.3f);
    public bool defaultPresetMaterial;
    public bool textPresetMaterial = true;
    public GameObject? shinyEffect;
    public GameObject? mythicGlow;
    public GameObject? vipMember;
    public LeaderboardUserInfoVariable? selectedLeaderboardUserInfo;
    public Event? showPlayerInfoPopup;

    protected LeaderboardUserInfo? leaderboardUserInfo;

    public LeaderboardUserInfo? Shown => leaderboardUserInfo;

    public virtual void Setup(LeaderboardUserInfo info, int index, bool changeBg)
    {
        leaderboardUserInfo = info;
        Stripe(index, changeBg);
        Colour(rankText, info.IsPlayer);
        Colour(username, info.IsPlayer);
        Common(info, index);
        var rank = info.Rank as TournamentRankSO;
        if (rankIcon != null)
        {
            // A world-boss row shows its bracket's picture; a gauntlet row its rank's colour.
            rankIcon.OverrideSprite = info.IsWorldBoss ? info.RankSprite : null;
            rankIcon.Color = info.IsWorldBoss && info.RankSprite != null ? Color.White : rank?.rankColor ?? new Color(0f, 0f, 0f, 0f);
            rankIcon.GameObject.SetActive(rank != null || rankIcon.OverrideSprite != null);
        }

        SetText(rankIconText, rank?.rankText ?? string.Empty);
        SetText(statisticTxt, info.IsWorldBoss ? ((ShortDouble)info.Score).ToString("0.0#") : ((long)Math.Truncate(info.Score)).ToString(CultureInfo.InvariantCulture));
        shinyEffect?.SetActive(rank?.Shines ?? false);
        mythicGlow?.SetActive(rank?.Glows ?? false);
        vipMember?.SetActive(info.IsMemberVip);
    }

    /// <summary>A row of the endless board: the distance in metres; the rank icon, shine and glow are left alone.</summary>
    public void Setup(SeasonBoardRow endlessRow, int index, bool changeBg)
    {
        var info = BoardRowInfo.From(endlessRow, Framework.Utils.TimeUtils.CurrentSeconds);
        leaderboardUserInfo = info;
        Stripe(index, changeBg);
        Colour(username, info.IsPlayer);
        Common(info, index);
        SetText(statisticTxt, string.Format(CultureInfo.InvariantCulture, "{0}m", (long)Math.Truncate(info.Score)));
        vipMember?.SetActive(info.IsMemberVip);
    }

    /// <summary>Bound to the avatar's button: the row goes to the selected-row variable and the profile popup opens.</summary>
    public void OnClickAvatar()
    {
        if (leaderboardUserInfo == null)
        {
            return;
        }

        if (selectedLeaderboardUserInfo != null)
        {
            selectedLeaderboardUserInfo.Value = leaderboardUserInfo;
        }

        showPlayerInfoPopup?.Raise();
    }

    /// <summary>Odd places get a clear background, even ones an opaque one; the colour itself stays.</summary>
    protected void Stripe(int index, bool changeBg)
    {
        if (changeBg && rankBackground != null)
        {
            var c = rankBackground.Color;
            rankBackground.Color = new Color(c.R, c.G, c.B, index % 2 == 0 ? 1f : 0f);
        }
    }

    protected void Colour(Text? text, bool isPlayer)
    {
        if (text != null)
        {
            text.Color = isPlayer ? playerColor : defaultColor;
            text.Bold = isPlayer ? textPresetMaterial : defaultPresetMaterial;
        }
    }

    protected static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    private void Common(LeaderboardUserInfo info, int index)
    {
        SetText(countryIcon, info.CountryCode ?? string.Empty);
        SetText(rankText, string.Format(CultureInfo.InvariantCulture, "{0}.", index));
        SetText(username, info.Name ?? string.Empty);
        ProfilePictures.Show(avatar, frame, userDetailsManager, info.AvatarId, info.FrameId);
    }
}
