using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Stalwen.Engine.UI.Input;

namespace Tarnwick.Home.Widgets;

/// <summary>
/// A currency balance at the top of a home screen. Small balances read exactly; from ten thousand
/// on the short big-number text keeps the bar narrow. A tap pops an info bubble; the bar's button
/// leads to the shop only once the tutorials are over.
/// </summary>
public class CurrencyBar : BaseMono, IPointerClickHandler
{
    public const double ShortTextFrom = 10000;
    public const float LayoutRebuildDelay = 0.1f;

    public RectTransform? rect;
    public Text? text;
    public RectTransform? infoPosition;
    public TextInfoElement? infoElement;
    public BooleanVariable? isDoneTutorialRoutine;
    public BooleanVariable? isDoneTutorialRoutinePhase2;
    public BooleanVariable[] isDoneTutorials = [];
    public Event? onClickEvent;

    private TweenHandle _rebuild;

    /// <summary>The bar's text for a balance: whole units below ten thousand, the short form above.</summary>
    public static string FormatValue(ShortDouble value) =>
        value < ShortTextFrom
            ? Math.Truncate(value.Value).ToString("0", CultureInfo.InvariantCulture)
            : value.ToString(ShortDouble.DefaultFormat, CultureInfo.InvariantCulture);

    /// <summary>The response of the balance's listener.</summary>
    public void OnChanged(ShortDouble value)
    {
        SetValue(value);
        if (GameObject.ActiveInHierarchy && Enabled && rect != null)
        {
            _rebuild.Kill(false);
            _rebuild = Tweens.Sequence().AppendInterval(LayoutRebuildDelay).AppendCallback(RebuildLayout).SetUnscaled().SetTarget(this);
        }
    }

    public virtual void SetValue(ShortDouble value)
    {
        if (text != null)
        {
            text.Value = FormatValue(value);
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (infoElement == null || pools == null)
        {
            return;
        }

        var bubble = pools.Spawn(infoElement.GameObject, Transform.Parent, initialize: true);
        bubble.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        bubble.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        bubble.Transform.LocalScale = System.Numerics.Vector3.One;
        if (infoPosition != null)
        {
            bubble.Transform.Position = infoPosition.Transform.Position;
        }
    }

    /// <summary>The response of the bar's button.</summary>
    public void OnButtonClick()
    {
        if (TutorialGate.AllDone(isDoneTutorialRoutine, isDoneTutorialRoutinePhase2, isDoneTutorials))
        {
            onClickEvent?.Raise();
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        _rebuild.Kill(false);
    }

    private void RebuildLayout()
    {
        if (rect != null)
        {
            UiLayout.ForceRebuildImmediate(rect);
        }
    }
}
