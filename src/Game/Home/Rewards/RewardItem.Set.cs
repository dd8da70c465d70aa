/*
 * Fills the reward cell from one of three sources, each overload choosing a background, an icon
 * and a count text for SetBackground, SetIcon and SetCount. The granted and the configured
 * overloads also store their source and clear the other one, because OnClick reads it later; the
 * older Reward is not stored. The background may be set twice in one call and the last one wins,
 * so the special cases come after the general choice.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.Home.Rewards;

public partial class RewardItem
{
    /// <summary>Shows a granted reward.</summary>
    public virtual void Set(RewardData data)
    {
        // The overlays are put out first because a cell can be filled again, and the cases below
        // turn on just those this reward calls for.
        replacePiece?.GameObject.SetActive(false);
        visual?.SetActive(true);
        shiny?.SetActive(false);
        _spawnInfo = false;
        _rewardData = data;
        _entry = null;
        gloryEffect?.SetActive(false);
        blinkEffect?.SetActive(false);
        if (data.Type == RewardType.Equipment && data.Equipment is { } equipment)
        {
            var special = equipment.Group is { notGiveRandom: true };
            gloryEffect?.SetActive(special);
            blinkEffect?.SetActive(special);
        }

        SetBackground(data.Type == RewardType.ClassPiece ? jigsawBG : otherBG);
        textNew?.SetActive(false);
        artifactCard?.SetActive(false);
        // ClassPieces, not the type, picks this branch; GrantedIcon has no case for a piece and
        // would give null.
        if (data.ClassPieces is { } piece)
        {
            SetIcon(piece.Class.PieceIcon);
        }
        else
        {
            if (data.Type == RewardType.Class)
            {
                // Replaces the background chosen above, so a whole hero gets the same one as a
                // piece.
                SetBackground(jigsawBG);
                bestIcon?.SetActive(true);
                shiny?.SetActive(true);
            }

            SetIcon(GrantedIcon(data));
            if (data.Type == RewardType.Diamond && data.Class is { } replaced && replacePiece != null)
            {
                // Gems given in place of a piece of a hero the player already has in full.
                replacePiece.Sprite = replaced.PieceIcon;
                replacePiece.GameObject.SetActive(true);
            }
        }

        textCount?.GameObject.SetActive(false);
        jigsaw?.SetActive(false);
        // A single reward goes without a number: 1 hides the count and 2 shows it, while a skill
        // shows it even at 1. The text is written in both cases.
        var shown = Math.Round(data.Value.Value, MidpointRounding.ToEven) >= 2 || data.Type == RewardType.Skill;
        SetCount(CountText(data.Value), shown);
    }

    /// <summary>Shows a configured entry, before it is granted.</summary>
    public virtual void Set(RewardWeight entry)
    {
        SetBackground(entry.type == RewardType.ClassPiece ? jigsawBG : otherBG);
        _spawnInfo = false;
        // With no granted reward kept, OnClick goes on to the entry.
        _rewardData = null;
        _entry = entry;
        visual?.SetActive(true);
        // The item in the entry decides the icon before its type does; a ClassRank under another
        // type than ClassPiece falls to EntryIcon.
        switch (entry.data)
        {
            case ChooseItemChestData chest:
                SetIcon(chest.icon);
                SetBackground(chooseChestFrame);
                break;
            case ClassRank rank when entry.type == RewardType.ClassPiece:
                SetIcon(rank.icon);
                break;
            case Artifact artifact:
                SetIcon(artifact.Icon);
                break;
            case Equipment equipment:
                SetIcon(equipment.Icon);
                break;
            default:
                SetIcon(EntryIcon(entry));
                break;
        }

        SetCount(CountText(entry.count), true);
    }

    /// <summary>Shows an entry of the older reward hierarchy.</summary>
    public virtual void Set(Reward reward)
    {
        _entry = null;
        SetIcon(reward.Icon);
        SetCount(CountText(reward.Value), true);
        SetBackground(reward.Type == RewardType.ClassPiece ? jigsawBG : otherBG);
    }

    /// <summary>
    /// Types such as gold or energy use the cell's own sprites, while the others take the icon of
    /// the item they carry; a missing item gives null, which SetIcon assigns as it is.
    /// </summary>
    private IAsset? GrantedIcon(RewardData data) => data.Type switch
    {
        RewardType.Skill => data.Skill?.Icon,
        RewardType.Food => foodSprite,
        RewardType.Diamond => diamondSprite,
        RewardType.Gold => goldSprite,
        RewardType.Class => data.Class?.Icon,
        RewardType.Energy => energySprite,
        RewardType.Material => data.Material?.icon,
        RewardType.EliteClass => data.Class?.eliteIcon,
        RewardType.MasterClass => data.Class?.masterIcon,
        RewardType.ChooseItemChestData => data.ChooseItemChestData?.icon,
        RewardType.SwitchStone => switchStoneSprite,
        RewardType.Artifact => data.Artifact?.Icon,
        RewardType.Equipment => data.Equipment?.Icon,
        RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold or RewardType.ChestHero or RewardType.ChestArtifact => data.Chest?.icon,
        _ => null,
    };

    /// <summary>
    /// Serves entries whose data is no item handled in Set: an Artifact entry without an artifact
    /// gets the general artifactSprite, a ClassPiece without a rank gets pieceSprite.
    /// </summary>
    private IAsset? EntryIcon(RewardWeight entry) => entry.type switch
    {
        RewardType.ChestWood => chestRareSprite,
        RewardType.ChestRare => chestGoldSprite,
        RewardType.Diamond => diamondSprite,
        RewardType.Gold => goldSprite,
        RewardType.Artifact => artifactSprite,
        RewardType.ClassPiece => pieceSprite,
        RewardType.Energy => energySprite,
        RewardType.ChestHero => chestHeroSprite,
        RewardType.ChestArtifact => chestArtifactSprite,
        RewardType.ChooseItemChestData or RewardType.Material => materialSprite,
        RewardType.SwitchStone => switchStoneSprite,
        _ => null,
    };
}
