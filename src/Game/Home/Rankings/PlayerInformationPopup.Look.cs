/*
 * Builds the profile window in code and assigns the widgets that the popup's other methods fill.
 * BuildLook runs from Setup when no user name text exists yet, and lays out the header, the two
 * tab buttons and then the two tab bodies. Texts start empty and artifact cells are not made here:
 * the refresh methods write the values, and the artifact containers receive their cells on demand.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Rankings;

public partial class PlayerInformationPopup
{
    /// <summary>
    /// The least number of equipment slots built, used also when there is no inventory manager to
    /// count from.
    /// </summary>
    public const int DefaultSlots = 6;

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "PLAYER", new Vector2(500f, 820f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 400f), ModeArt.Gray, Close);

        // A corner radius of 60 on a 120 square makes the backing a circle. The frame, at 140,
        // reaches 10 past it on each side.
        var back = ModeArt.Box(sheet, "AvatarBack", new Vector2(120f, 120f), new Vector2(-160f, 290f), new Color(0.3f, 0.42f, 0.72f), 60f);
        avatar = UiFactory.CreateImage(back.Transform, "Avatar", Color.White, new Vector2(108f, 108f));
        frame = UiFactory.CreateImage(back.Transform, "Frame", Color.White, new Vector2(140f, 140f));
        avatar.RaycastTarget = frame.RaycastTarget = false;
        // The name is text chosen by a player, so Own keeps it from being translated or read as
        // markup; the level beside it is the game's own text and stays translatable.
        userName = RankingArt.Own(ModeArt.Caption(sheet, "Name", string.Empty, 28f, new Vector2(300f, 44f), new Vector2(60f, 320f)));
        level = ModeArt.Caption(sheet, "Level", string.Empty, 20f, new Vector2(300f, 30f), new Vector2(60f, 278f), ModeArt.Soft);
        vipMember = ModeArt.Box(sheet, "Vip", new Vector2(60f, 28f), new Vector2(60f, 245f), ModeArt.Gold, 14f).GameObject;
        ModeArt.Caption(vipMember.Transform, "Label", "VIP", 16f, new Vector2(60f, 28f), Vector2.Zero, new Color(0.25f, 0.15f, 0.05f));

        ModeArt.Caption(sheet, "PowerTitle", "POWER", 16f, new Vector2(200f, 24f), new Vector2(-110f, 200f), ModeArt.Gold);
        powerScore = ModeArt.Caption(sheet, "Power", string.Empty, 24f, new Vector2(200f, 34f), new Vector2(-110f, 172f));
        ModeArt.Caption(sheet, "ChapterTitle", "CHAPTER", 16f, new Vector2(200f, 24f), new Vector2(110f, 200f), ModeArt.Gold);
        chapterScore = ModeArt.Caption(sheet, "Chapter", string.Empty, 24f, new Vector2(200f, 34f), new Vector2(110f, 172f));

        // The cast on the first entry gives the tuples their Action type, to which the second
        // method group then converts.
        var tabs = new[] { ("EquipmentsTabButton", "EQUIPMENT", -110f, (Action)OpenEquipmentsTab), ("ArtifactsTabButton", "ARTIFACTS", 110f, OpenArtifactsTab) };
        foreach (var (name, label, x, open) in tabs)
        {
            ModeArt.Pill(sheet, name, label, new Vector2(200f, 48f), new Vector2(x, 120f), ModeArt.Band, open);
        }

        // Both tab bodies have the same size and position, so only one may be active at a time;
        // the two open methods switch them as a pair.
        var equipment = UiFactory.CreateRect(sheet, "EquipmentsTab", new Vector2(460f, 560f), new Vector2(0f, -180f));
        equipmentsTab = equipment.GameObject;
        iconContainer = UiFactory.CreateRect(equipment.Transform, "HeroIcon", new Vector2(180f, 220f), new Vector2(0f, 120f));
        // An inventory of 8 items gives 8 slots, while one of 4, or none, still gives 6.
        var slots = Math.Max(DefaultSlots, inventoryManager?.items.Length ?? 0);
        items = new ProfileSlotCell[slots];
        for (var i = 0; i < slots; i++)
        {
            // Even slots go to the left column and odd ones to the right, with the hero between
            // them. Integer division puts each pair on one line: slot 5 lands at x = 170, y = 200
            // - 2 * 84 = 32.
            var x = i % 2 == 0 ? -170f : 170f;
            items[i] = ProfileSlotCell.Create(equipment.Transform, "Slot" + i, new Vector2(x, 200f - ((i / 2) * 84f)));
        }

        // The order matters: the texts are handed to atk, def and maxHp by position after the
        // loop.
        var stats = new[] { ("Atk", "ATK", -150f), ("Def", "DEF", 0f), ("MaxHp", "HP", 150f) };
        var texts = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            var (name, label, x) = stats[i];
            ModeArt.Caption(equipment.Transform, name + "Title", label, 16f, new Vector2(140f, 24f), new Vector2(x, -100f), ModeArt.Gold);
            texts[i] = ModeArt.Caption(equipment.Transform, name, string.Empty, 24f, new Vector2(140f, 34f), new Vector2(x, -130f));
        }

        (atk, def, maxHp) = (texts[0], texts[1], texts[2]);

        var artifact = UiFactory.CreateRect(sheet, "ArtifactsTab", new Vector2(460f, 560f), new Vector2(0f, -180f));
        artifactsTab = artifact.GameObject;
        ModeArt.Caption(artifact.Transform, "STitle", "S ARTIFACTS", 18f, new Vector2(400f, 28f), new Vector2(0f, 250f), ModeArt.Gold);
        artifactSContainer = UiFactory.CreateRect(artifact.Transform, "ArtifactsS", new Vector2(420f, 200f), new Vector2(0f, 195f));
        ModeArt.Caption(artifact.Transform, "SSTitle", "SS ARTIFACTS", 18f, new Vector2(400f, 28f), new Vector2(0f, 10f), ModeArt.Gold);
        artifactSSContainer = UiFactory.CreateRect(artifact.Transform, "ArtifactsSS", new Vector2(420f, 200f), new Vector2(0f, -45f));
        // Hidden last, so a newly built window starts on the equipment tab.
        artifactsTab.SetActive(false);
    }
}
