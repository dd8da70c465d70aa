using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Engine.Tests.UI;

public class TemplateTests
{
    [Fact]
    public void A_popup_built_as_a_template_works_in_each_copy_on_its_own()
    {
        var bed = new UiTestBed();
        var template = GameObject.CreateTemplate("Popup");
        template.AddComponent<RectTransform>();
        template.AddComponent<Canvas>().SortingOrder = 5;
        template.AddComponent<CanvasScaler>();
        var counter = template.AddComponent<ClickCounter>();
        var button = UiFactory.CreateButton(template.Transform, "Ok", "<b>OK</b>");
        button.OnClick.AddListener(counter.Count);

        var first = Instantiation.Instantiate(template);
        bed.Step();
        bed.Tap(270f, 480f);
        first.SetActive(false);
        var second = Instantiation.Instantiate(template);
        bed.Step();
        bed.Tap(270f, 480f);
        bed.Tap(270f, 480f);

        Assert.Equal(1, first.GetComponent<ClickCounter>()!.Clicks);
        Assert.Equal(2, second.GetComponent<ClickCounter>()!.Clicks);
        Assert.Equal(0, counter.Clicks);
        var label = second.GetComponentInChildren<Text>()!;
        Assert.Equal("OK", new string([.. label.EnsureLayout().Glyphs.Select(g => g.Char)]));
    }

    private sealed class ClickCounter : Component
    {
        public int Clicks;

        public void Count() => Clicks++;
    }
}
