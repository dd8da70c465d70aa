using Stalwen.Services.GameServices;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Rankings;

/// <summary>
/// A row of a personal board (a list cell, or the player's own row): place, flag, avatar and frame,
/// name before its '#', and the power or the chapter score. The entry's data is another player's:
/// it is read by the tolerant metadata rule and shown as plain text.
/// </summary>
public class PersonalLeaderboardElement : BaseMono
{
    public UserDetailsManager? userDetialsManager;
    public LeaderboardUserInfoVariable? userInfoVariable;
    public Event? showUserInfoPopup;
    public GameObject? chapterGroup;
    public Text? textChapter;
    public GameObject? powerGroup;
    public Text? textPower;
    public GameObject? vipGo;
    public Text? flag;
    public Image? icon;
    public Image? frame;
    public Text? textTitle;
    public Text? textRank;
    public Image? backGround;
    public Color oddIndexColor = new(0.2f, 0.19f, 0.3f);
    public Color evenIndexColor = new(0.15f, 0.14f, 0.24f);
    public Color playerIndexColor = new(0.36f, 0.2f, 0.5f);

    private LeaderboardEntry? _entry;

    public LeaderboardEntry? Entry => _entry;

    public void Generic(LeaderboardEntry? entry)
    {
        _entry = entry;
        var data = PlayerMetadata.Decode(entry?.Metadata);
        vipGo?.SetActive(data != null && TimeUtils.CurrentSeconds < data.removeAdsEndTime);
        Set(flag, data?.countryCode ?? string.Empty);
        ProfilePictures.Show(icon, frame, userDetialsManager, data?.avatarId ?? UserDetailsManager.DefaultAvatarId, data?.frameId ?? UserDetailsManager.DefaultFrameId);
        Set(textRank, entry == null ? "-" : string.Format(CultureInfo.InvariantCulture, "{0}.", entry.Rank + 1));
        Set(textTitle, LeaderboardUserInfo.ShownName(entry?.PlayerName));
    }

    public void SetupPower(LeaderboardEntry? entry)
    {
        Generic(entry);
        chapterGroup?.SetActive(false);
        powerGroup?.SetActive(true);
        Set(textPower, ((long)Math.Truncate(Score(entry))).ToString("0.#", CultureInfo.InvariantCulture));
    }

    public void SetupChapter(LeaderboardEntry? entry)
    {
        Generic(entry);
        chapterGroup?.SetActive(true);
        powerGroup?.SetActive(false);
        Set(textChapter, ((int)Math.Clamp(Math.Truncate(Score(entry)), int.MinValue, int.MaxValue)).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The player's colour on the player's own place, else odd and even stripes.</summary>
    public void SetBackgroundColor(int index, int playerIndex)
    {
        if (backGround != null)
        {
            backGround.Color = index == playerIndex ? playerIndexColor : index % 2 == 1 ? oddIndexColor : evenIndexColor;
        }
    }

    /// <summary>Opens the row's player profile.</summary>
    public void ShowDetails()
    {
        if (_entry == null)
        {
            return;
        }

        if (userInfoVariable != null)
        {
            userInfoVariable.Value = new LeaderboardUserInfo(_entry);
        }

        showUserInfoPopup?.Raise();
    }

    private static double Score(LeaderboardEntry? entry) => entry != null && double.IsFinite(entry.Score) ? entry.Score : 0;

    private static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
