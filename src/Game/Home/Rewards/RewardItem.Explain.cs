/*
 * Answers a tap on a reward cell and runs its two animations, the explanation bubble and the
 * multiplier count. OnClick looks at the granted reward first, then at the configured entry, then
 * at the flag for a spawned bubble, and stops at the first it can use. Rewards without a details
 * screen pass through Explain, which fills the bubble's text before ActiveRewardInfo toggles it. A
 * Set overload must have stored the reward beforehand, as these methods read it from the shared
 * fields.
 */
using Stalwen.Engine.Tweening.Sequences;
using Stalwen.Engine.UI.Input;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Rewards;

public partial class RewardItem
{
    public const float BubbleGrowTime = 0.4f;
    public const float BubbleStayTime = 1f;
    public const float BubbleShrinkTime = 0.3f;

    public void OnPointerClick(PointerEventData eventData) => OnClick();

    /// <summary>
    /// Explains the reward: the details screen for an artifact or equipment where the cell has one,
    /// else a bubble that says what the reward is for (chests, pieces, materials) or names it. An
    /// offer's entry, shown before it is granted, explains itself the same way.
    /// </summary>
    public void OnClick()
    {
        if (_rewardData is { } data)
        {
            switch (data.Type)
            {
                // Without its event this case does not match, so the tap falls to the default and
                // opens the bubble instead; equipment below works alike.
                case RewardType.Artifact when showArtifactPopupEvent != null:
                    Choose(chosingArtifact, data.Artifact, showArtifactPopupEvent);
                    break;
                case RewardType.Equipment when showEquipmentInfo != null:
                    Choose(chosingEquipment, data.Equipment, showEquipmentInfo);
                    break;
                default:
                    Explain(data.Type, GrantedItem(data));
                    break;
            }

            return;
        }

        if (_entry is { } entry)
        {
            Explain(entry.type, entry.data);
            return;
        }

        // Comes last, so a stored reward or entry rules out the spawned bubble.
        if (_spawnInfo && infoElementPrefab != null && pools != null)
        {
            var bubble = pools.Spawn(infoElementPrefab.GameObject, Transform, initialize: true);
            bubble.Transform.LocalPosition = Vector3.Zero;
            bubble.Transform.LocalRotation = Quaternion.Identity;
            bubble.Transform.LocalScale = Vector3.One;
            if (infoPosition != null)
            {
                bubble.Transform.Position = infoPosition.Transform.Position;
            }
        }
    }

    /// <summary>Toggles the explanation bubble: it pops up, stays a second and shrinks away.</summary>
    public void ActiveRewardInfo()
    {
        if (rewardInfo == null)
        {
            return;
        }

        var target = rewardInfo.Transform;
        // Stops the earlier sequence first. Opened at 0 s, hidden by a tap at 1 s and reopened at
        // 1.2 s, the bubble would otherwise be shrunk from 1.4 s and hidden at 1.7 s by the old
        // sequence.
        target.KillTweens(false);
        if (rewardInfo.GameObject.ActiveSelf)
        {
            rewardInfo.GameObject.SetActive(false);
            return;
        }

        rewardInfo.GameObject.SetActive(true);
        target.LocalScale = Vector3.Zero;
        Tweens.Sequence()
            .Append(target.TweenScale(1f, BubbleGrowTime).SetEase(Ease.OutBounce))
            .AppendInterval(BubbleStayTime)
            .Append(target.TweenScale(0f, BubbleShrinkTime))
            .AppendCallback(() => rewardInfo.GameObject.SetActive(false))
            .SetTarget(target);
    }

    /// <summary>The multiplier badge pops, then the count runs up to the multiplied amount.</summary>
    public void PlayMultiplierEffect(float multiplier)
    {
        if (multiplierText == null || _rewardData == null)
        {
            return;
        }

        // The run starts from the cut value, as CountText shows it, and ends at a product rounded
        // twice, half to even. For 3.5 and x1.5, from is 3, 3.5 rounds to 4, and 4 times 1.5 gives
        // 6; halfway the count is 4.5, cut to 4.
        var from = Math.Truncate(_rewardData.Value.Value);
        var to = Math.Round(multiplier * Math.Round(_rewardData.Value.Value, MidpointRounding.ToEven), MidpointRounding.ToEven);
        var badge = multiplierText.Transform;
        multiplierText.Value = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        badge.LocalScale = Vector3.Zero;
        multiplierText.GameObject.SetActive(true);
        shiny?.SetActive(true);
        var counter = 0f;
        Tweens.Sequence()
            .Append(badge.TweenScale(1.5f, 0.3f).SetEase(Ease.OutBack))
            .Append(badge.TweenScale(1f, 0.2f).SetEase(Ease.InBack))
            .AppendInterval(0.2f)
            .Append(Tweens.To(() => counter, v =>
            {
                counter = v;
                SetTextCount(((long)(from + ((to - from) * v))).ToString(CultureInfo.InvariantCulture));
            }, 1f, 0.5f).SetEase(Ease.Linear))
            .SetUnscaled()
            .SetTarget(badge);
    }

    private void Explain(RewardType type, object? item)
    {
        if (rewardInfo == null || rewardInfoText == null || RewardInfoText.Plain(type, item).Length == 0)
        {
            return;
        }

        RewardInfoText.Show(rewardInfoText, type, item);
        ActiveRewardInfo();
    }

    /// <summary>
    /// Types outside these cases give null, so their text rests on the type alone; gems that carry
    /// the Class of a replaced piece are among them.
    /// </summary>
    private static object? GrantedItem(RewardData data) => data.Type switch
    {
        RewardType.Equipment => data.Equipment,
        RewardType.Artifact => data.Artifact,
        RewardType.Skill => data.Skill,
        RewardType.Class or RewardType.EliteClass or RewardType.MasterClass => data.Class,
        _ => null,
    };

    private static void Choose(Tarnwick.Framework.Variables.ObjectVariable? variable, object? item, Tarnwick.Framework.Events.Event? show)
    {
        // The item goes into the variable before the event is raised, so a screen that reads it on
        // opening finds this tap's item and not the last one.
        if (variable != null)
        {
            variable.Value = item;
        }

        show?.Raise();
    }
}
