using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Modes.Common;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

public partial class PlayerDetailPopup
{
    private void Build(Transform root)
    {
        var sheet = ModeArt.Window(root, "PROFILE", new Vector2(500f, 780f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 380f), ModeArt.Gray, Close);

        // The portrait: the selected avatar inside its frame.
        var back = ModeArt.Box(sheet, "AvatarBack", new Vector2(130f, 130f), new Vector2(-150f, 250f), new Color(0.3f, 0.42f, 0.72f), 65f);
        back.OutlineColor = ModeArt.Gold;
        back.OutlineWidth = 5f;
        _avatar = UiFactory.CreateImage(back.Transform, "Avatar", Color.White, new Vector2(118f, 118f));
        _frame = UiFactory.CreateImage(back.Transform, "Frame", Color.White, new Vector2(150f, 150f));
        _avatar.RaycastTarget = _frame.RaycastTarget = false;

        _name = ModeArt.Caption(sheet, "Name", string.Empty, 28f, new Vector2(280f, 44f), new Vector2(70f, 290f));
        _playerId = ModeArt.Caption(sheet, "PlayerId", string.Empty, 12f, new Vector2(300f, 24f), new Vector2(70f, 252f), ModeArt.Soft);
        _hero = ModeArt.Caption(sheet, "Hero", string.Empty, 14f, new Vector2(170f, 24f), new Vector2(150f, 160f), ModeArt.Gold);
        var mail = ModeArt.Pill(sheet, "Mail", "MAIL", new Vector2(120f, 50f), new Vector2(5f, 205f), ModeArt.Band, () => showMailBoxPopupEvent?.Raise());
        _mailNoti = ModeArt.Box(mail.Transform, "Noti", new Vector2(18f, 18f), new Vector2(52f, 18f), new Color(0.95f, 0.25f, 0.2f), 9f).GameObject;
        var settings = ModeArt.Pill(sheet, "Settings", "SETTINGS", new Vector2(150f, 50f), new Vector2(150f, 205f), ModeArt.Gray, () => showSettingsPopupEvent?.Raise());
        var rename = ModeArt.Pill(sheet, "Rename", "NAME", new Vector2(110f, 34f), new Vector2(-150f, 155f), ModeArt.Claim, OnClickEditUsername);
        var gift = ModeArt.Pill(sheet, "GiftCode", "GIFT", new Vector2(120f, 34f), new Vector2(-20f, 155f), ModeArt.Band, OnClickGiftCode);
        Small(mail);
        Small(settings);
        Small(rename, 15f);
        Small(gift, 15f);

        ModeArt.Caption(sheet, "AvatarsTitle", "AVATARS", 22f, new Vector2(440f, 34f), new Vector2(0f, 130f), ModeArt.Gold);
        Row(sheet, userDetailsManager?.avatars.Cast<ProfileItem>() ?? [], 50f);
        ModeArt.Caption(sheet, "FramesTitle", "FRAMES", 22f, new Vector2(440f, 34f), new Vector2(0f, -40f), ModeArt.Gold);
        Row(sheet, userDetailsManager?.frames.Cast<ProfileItem>() ?? [], -120f);

        _status = ModeArt.Caption(sheet, "Status", string.Empty, 22f, new Vector2(440f, 34f), new Vector2(0f, -210f));
        _desc = ModeArt.Caption(sheet, "Description", string.Empty, 18f, new Vector2(440f, 60f), new Vector2(0f, -255f), ModeArt.Soft);
        _buy = ModeArt.Pill(sheet, "Buy", string.Empty, new Vector2(200f, 56f), new Vector2(0f, -320f), ModeArt.Claim, OnClickDiamond);
        _buy.GameObject.SetActive(false);
        _ads = ModeArt.Pill(sheet, "Ads", "FREE (AD)", new Vector2(200f, 56f), new Vector2(105f, -320f), ModeArt.Band, OnClickAds);
        _ads.GameObject.SetActive(false);
        var ranking = ModeArt.Pill(sheet, "Ranking", "RANKING", new Vector2(150f, 34f), new Vector2(-80f, -368f), ModeArt.Claim, () => personalRank?.OpenRanking());
        Small(ranking, 15f);
        if (personalRank != null)
        {
            // Lit while a checkpoint of the personal boards waits to be claimed.
            personalRank.notiGo = ModeArt.Box(ranking.Transform, "Noti", new Vector2(16f, 16f), new Vector2(70f, 12f), new Color(0.95f, 0.25f, 0.2f), 8f).GameObject;
            personalRank.notiGo.SetActive(false);
        }

        Small(ModeArt.Pill(sheet, "Boards", "BOARDS", new Vector2(150f, 34f), new Vector2(80f, -368f), ModeArt.Band, () => personalRank?.OpenBoards()), 15f);
    }

    private static void Small(Button button, float size = 20f)
    {
        if (button.GetComponentInChildren<Text>() is { } label)
        {
            label.FontSize = size;
        }
    }

    private void Row(Transform sheet, IEnumerable<ProfileItem> items, float y)
    {
        var list = items.ToList();
        const float step = 88f;
        var x = -(list.Count - 1) * step / 2f;
        foreach (var item in list)
        {
            _cells.Add(ProfileItemCell.Create(sheet, item, new Vector2(x, y), Choose));
            x += step;
        }
    }
}
