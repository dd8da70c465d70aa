/*
 * Shows the summary saved by the last backup and offers backup and restore. Setup builds the
 * controls once, Fill copies the stored values into them, and Tick switches between the countdown
 * and the backup button. Both buttons go through CloudDataService, which asks for confirmation
 * before the cloud call starts. Values are read from CloudSaveData on filling, so nothing here
 * caches the summary beyond its text.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Cloud;

/// <summary>
/// The cloud storage screen: what the last backup held (chapter, energy, coins, gems, when), the
/// backup button once the cooldown since the last backup has run out, and the restore button.
/// </summary>
public class CloudStoragePopup : BasePopup
{
    public CloudSaveData? cloudData;
    public CloudDataService? buttons;
    public DictionaryEvent? trackButtonClickEvent;

    private Text? _txtMainChapter;
    private readonly Text?[] _txtResources = new Text?[3];
    private Text? _txtLastSavedTime;
    private Text? _txtSaveAvailable;
    private GameObject? _saveButton;

    public CloudStoragePopup() => tick = true;

    public string ChapterShown => _txtMainChapter?.Value ?? string.Empty;

    public string LastSavedShown => _txtLastSavedTime?.Value ?? string.Empty;

    /// <summary>
    /// Reads as empty while the countdown is hidden, because the text object keeps its last value
    /// after Tick deactivates it.
    /// </summary>
    public string SaveAvailableShown => _txtSaveAvailable is { } t && t.GameObject.ActiveSelf ? t.Value : string.Empty;

    public bool SaveButtonShown => _saveButton?.ActiveSelf ?? false;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // A set chapter text marks the window as built, so a repeated call adds no second set of
        // controls. Without an animated group there is no parent to build under.
        if (_txtMainChapter != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "CLOUD SAVE", new Vector2(480f, 640f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(205f, 300f), ModeArt.Gray, Close);
        ModeArt.Box(sheet, "Summary", new Vector2(420f, 260f), new Vector2(0f, 120f), ModeArt.Row, 20f);
        ModeArt.Caption(sheet, "SummaryTitle", "LAST BACKUP", 20f, new Vector2(400f, 30f), new Vector2(0f, 225f), ModeArt.Gold);
        _txtMainChapter = ModeArt.Caption(sheet, "Chapter", string.Empty, 24f, new Vector2(400f, 36f), new Vector2(0f, 180f));
        string[] names = ["Energy", "Coins", "Gems"];
        // The columns sit at x = -130, 0 and 130. The order of the names fixes the slots that Fill
        // writes by index: 0 energy, 1 coins, 2 gems.
        for (var i = 0; i < 3; i++)
        {
            ModeArt.Caption(sheet, names[i] + "Label", names[i].ToUpperInvariant(), 18f, new Vector2(130f, 30f), new Vector2(-130f + (i * 130f), 130f), ModeArt.Soft);
            _txtResources[i] = ModeArt.Caption(sheet, names[i], string.Empty, 22f, new Vector2(130f, 34f), new Vector2(-130f + (i * 130f), 98f));
        }

        _txtLastSavedTime = ModeArt.Caption(sheet, "LastSaved", string.Empty, 16f, new Vector2(400f, 30f), new Vector2(0f, 30f), ModeArt.Soft);
        _txtSaveAvailable = ModeArt.Caption(sheet, "SaveAvailable", string.Empty, 20f, new Vector2(400f, 40f), new Vector2(0f, -80f), ModeArt.Gold);
        // Shares its position with the countdown text; Tick activates exactly one of the two.
        _saveButton = ModeArt.Pill(sheet, "Backup", "BACK UP", new Vector2(220f, 60f), new Vector2(0f, -80f), ModeArt.Claim, OnClickBackUpData).GameObject;
        ModeArt.Pill(sheet, "Restore", "RESTORE", new Vector2(220f, 60f), new Vector2(0f, -170f), ModeArt.Band, () => buttons?.OnClickRestoreButton());
        ModeArt.Caption(sheet, "Hint", "Restore replaces this device's progress with the backup.", 15f, new Vector2(420f, 30f), new Vector2(0f, -230f), ModeArt.Soft);
    }

    public override void BeforeShow(object? data) => Fill();

    public override void AfterShown() => Fill();

    public override void Tick()
    {
        if (cloudData == null || _txtSaveAvailable == null)
        {
            return;
        }

        // Seconds left of the cooldown. With a last backup at 1000 and an interval of 360, time
        // 1100 leaves 260 and shows the countdown; at 1360 the result is 0 and the button appears.
        // Before any backup the last time is 0, so the button is available at once.
        var remaining = cloudData.LastSaveTime + cloudData.SaveInterval - TimeUtils.CurrentSeconds;
        _txtSaveAvailable.GameObject.SetActive(remaining > 0);
        if (remaining > 0)
        {
            _txtSaveAvailable.SetTemplate("Backup available in: {time}", ("time", TimeUtils.FormatTimeSpan(remaining)));
        }

        _saveButton?.SetActive(remaining <= 0);
    }

    public void OnClickBackUpData()
    {
        // The click is tracked before the confirmation, so it counts even if the player then
        // declines.
        trackButtonClickEvent?.Raise(new Dictionary<string, object> { ["button_category"] = "setting", ["button_name"] = "account" });
        Close();
        buttons?.OnClickBackUpButton();
    }

    private void Fill()
    {
        if (cloudData == null || _txtMainChapter == null)
        {
            return;
        }

        // The stored chapter is zero-based: 0 is shown as "Chapter 1", which is also what appears
        // before any backup.
        _txtMainChapter.SetTemplate("Chapter {index}", ("index", (cloudData.LastSaveChapter + 1).ToString(CultureInfo.InvariantCulture)));
        _txtResources[0]!.Value = cloudData.LastSaveEnergy.Value.ToString("0.#", CultureInfo.InvariantCulture);
        _txtResources[1]!.Value = cloudData.LastSaveCoin.Value.ToString("0.#", CultureInfo.InvariantCulture);
        _txtResources[2]!.Value = cloudData.LastSaveGem.Value.ToString("0.#", CultureInfo.InvariantCulture);
        if (cloudData.LastSaveTime > 0)
        {
            _txtLastSavedTime!.SetTemplate("Last modified: {date}", ("date", TimeUtils.Epoch.AddSeconds(cloudData.LastSaveTime).ToString(CultureInfo.InvariantCulture)));
        }
        else
        {
            _txtLastSavedTime!.Value = "No backup yet";
        }
        // Sets the countdown and button right away, so the popup does not show the state left from
        // its previous opening.
        Tick();
    }
}
