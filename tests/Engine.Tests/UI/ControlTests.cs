/*
 * Drives toggles, buttons, sliders and input fields through simulated taps and key presses, and
 * checks their state and the events they raise. Each test builds a test bed first, creates its
 * widgets on a canvas, and then steps the bed so that layout and input are processed before
 * anything is asserted. The Type and Press helpers turn text and keys into separate frames of
 * input, which the input field tests depend on.
 */
using System.Numerics;
using Stalwen.Engine.Input;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;

namespace Stalwen.Engine.Tests.UI;

public class ControlTests
{
    [Fact]
    public void A_toggle_group_keeps_one_toggle_on_and_tells_the_ones_that_change()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var a = UiFactory.CreateToggle(canvas.Transform, "A", "A", new Vector2(0f, 100f));
        var b = UiFactory.CreateToggle(canvas.Transform, "B", "B", new Vector2(0f, -100f));
        a.Group = group;
        b.Group = group;
        var changes = new List<string>();
        a.OnValueChanged.AddListener(on => changes.Add($"a:{on}"));
        b.OnValueChanged.AddListener(on => changes.Add($"b:{on}"));
        // The listeners are already attached, so this assignment is the first recorded change.
        a.IsOn = true;
        bed.Step();

        bed.Tap(UiTestBed.CentreOf(b.GetComponent<RectTransform>()!).X, UiTestBed.CentreOf(b.GetComponent<RectTransform>()!).Y);
        // Tapping the toggle that is already on must neither turn it off nor report anything,
        // which is why the list holds three entries. The order also matters: the old toggle
        // reports off before the new one reports on.
        bed.Tap(UiTestBed.CentreOf(b.GetComponent<RectTransform>()!).X, UiTestBed.CentreOf(b.GetComponent<RectTransform>()!).Y);

        Assert.Equal(["a:True", "a:False", "b:True"], changes);
        Assert.Same(b, group.ActiveToggle);
        Assert.True(b.Checkmark!.Enabled);
        Assert.False(a.Checkmark!.Enabled);
    }

    [Fact]
    public void A_colour_given_while_the_button_is_greyed_out_is_the_one_it_shows_once_it_can_be_pressed()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var button = UiFactory.CreateButton(canvas.Transform, "Tab", "TAB");
        var face = button.TargetGraphic!;
        face.Color = Stalwen.Engine.Rendering.Color.White;
        button.Interactable = false;
        bed.Step();
        Assert.NotEqual(Stalwen.Engine.Rendering.Color.White, face.Color);

        // The greyed look is written to the same Color property that this line sets. The button
        // therefore has to take the new value as its normal colour, and not put white back when it
        // is enabled again.
        face.Color = new Stalwen.Engine.Rendering.Color(1f, 0.5f, 0f);
        bed.Step();
        button.Interactable = true;
        bed.Step();

        Assert.Equal(new Stalwen.Engine.Rendering.Color(1f, 0.5f, 0f), face.Color);
    }

    /// <summary>
    /// The range goes up to 10, so a press at 0.25 gives 2.5. With whole numbers, 0.27 gives 2.7
    /// and rounds to 3. A fraction of 1.5 is clamped to the maximum of 10.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 2.5f)]
    [InlineData(true, 0.27f, 3f)]
    [InlineData(false, 1.5f, 10f)]
    public void A_slider_takes_its_value_from_where_it_is_pressed(bool wholeNumbers, float fraction, float expected)
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var slider = UiFactory.CreateSlider(canvas.Transform, "Slider", new Vector2(400f, 40f));
        slider.MaxValue = 10f;
        slider.WholeNumbers = wholeNumbers;
        var reported = new List<float>();
        slider.OnValueChanged.AddListener(reported.Add);
        bed.Step();

        var r = slider.GetComponent<RectTransform>()!.WorldRect;
        // A fraction above 1 lies off the track and cannot be tapped, so it is assigned directly.
        // The other cases start from 0 and get their value from the tap.
        slider.NormalizedValue = fraction > 1f ? fraction : 0f;
        if (fraction <= 1f)
        {
            bed.Tap(r.X + (r.Width * fraction), 480f);
        }

        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(expected, reported[^1], 3);
        // The fill follows the stored value and not the raw press, so the rounded case fills to
        // 0.3 and not 0.27.
        Assert.Equal(slider.NormalizedValue, slider.FillRect!.AnchorMax.X, 3);
    }

    [Fact]
    public void An_input_field_takes_typing_editing_keys_selection_and_the_clipboard()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var field = UiFactory.CreateInputField(canvas.Transform, "Name", "Your name");
        field.CharacterLimit = 8;
        var values = new List<string>();
        field.OnValueChanged.AddListener(values.Add);
        bed.Step();

        bed.Tap(270f, 480f);
        Assert.True(field.IsFocused);
        Type(bed, "Hero<b>");
        // Backspace leaves "Hero<b". Home and two shifted Rights select "He", which is copied and
        // then pasted at the end. That makes eight characters, the limit, so the "xyz" typed
        // afterwards is refused.
        Press(bed, Key.Backspace);
        Press(bed, Key.Home);
        Press(bed, Key.Right, Key.LeftShift);
        Press(bed, Key.Right, Key.LeftShift);
        Press(bed, Key.C, Key.LeftControl);
        Press(bed, Key.End);
        Press(bed, Key.V, Key.LeftControl);
        Type(bed, "xyz");

        Assert.Equal("Hero<bHe", field.Value);
        Assert.Equal("He", Clipboard.Text);
        // Rich text has to be off in the field, so that typed markup such as "<b" is shown as
        // plain characters.
        Assert.False(field.TextComponent!.RichText);
        Assert.Equal(field.Value, field.TextComponent.Value);
        Assert.Equal("H", values[0]);

        // Enter ends the edit, so the "q" that follows must not reach the field.
        Press(bed, Key.Enter);
        Type(bed, "q");
        Assert.False(field.IsFocused);
        Assert.Equal("Hero<bHe", field.Value);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var field = UiFactory.CreateInputField(canvas.Transform, "Name", "Your name");
        bed.Step();

        bed.Tap(270f, 480f);
        bed.Tap(10f, 10f);
        Type(bed, "abc");

        Assert.False(field.IsFocused);
        Assert.Equal(string.Empty, field.Value);
    }

    /// <summary>
    /// Feeds one character per frame, then steps once with no text so that the last character is
    /// not left in the input for later frames.
    /// </summary>
    private static void Type(UiTestBed bed, string text)
    {
        foreach (var c in text)
        {
            bed.Input.Typed = c.ToString();
            bed.Step();
        }

        bed.Input.Typed = string.Empty;
        bed.Step();
    }

    /// <summary>
    /// The modifier goes down before the key so that both are held in the same frame. The step
    /// after the release separates two presses of the same key, as with the repeated Right. Without
    /// a modifier, Release is still called with Key.None.
    /// </summary>
    private static void Press(UiTestBed bed, Key key, Key modifier = Key.None)
    {
        if (modifier != Key.None)
        {
            bed.Input.Press(modifier);
        }

        bed.Input.Press(key);
        bed.Step();
        bed.Input.Release(key);
        bed.Input.Release(modifier);
        bed.Step();
    }
}
