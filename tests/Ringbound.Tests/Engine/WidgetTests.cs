/*
 * Checks how widgets answer the pointer, wheel and keyboard, and how text is fitted to a box. Play
 * puts nodes into a blank scene, the player feeds it input events, and the button's three
 * callbacks write to the shared calls list, whose order and content the pointer tests compare. The
 * button is one instance per test, used either directly or inside the scroll view that List
 * builds.
 */
using static Ringbound.Engine.InputEvent;

namespace Ringbound.Tests;

public class WidgetTests
{
    static readonly Vector2 OnButton = new(50, 50);

    readonly List<string> calls = [];
    readonly Button button;

    public WidgetTests()
    {
        button = new Button(Style.Green, "go")
        {
            PointerDown = () => calls.Add("down"),
            PointerUp = () => calls.Add("up"),
            Click = () => calls.Add("click"),
        }.Sized(100, 100);
    }

    [Theory]
    [InlineData("on it", "down up click")]
    [InlineData("elsewhere", "down up")]
    [InlineData("hidden", "down up")]
    [InlineData("unfocused", "down up")]
    public void A_press_is_always_released_but_clicks_only_on_the_button(string release, string expected)
    {
        var player = Play(button);
        // The press lands while the button is shown; what differs between the cases is only what
        // happens before the release.
        player.Post(new PointerMoved(OnButton), new PointerDown());
        button.Shown = release != "hidden";
        player.Post(new PointerMoved(release == "elsewhere" ? new Vector2(500) : OnButton), release == "unfocused" ? new FocusLost() : new PointerUp());
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void An_overlay_takes_the_clicks_of_what_lies_beneath()
    {
        var overlay = new Backdrop();
        var player = Play(button, overlay);
        player.Click(OnButton);
        Assert.Empty(calls);

        // With equal Order the overlay, added later, wins the click; a higher Order lifts the
        // button above it.
        button.Order = 1;
        player.Step();
        player.Click(OnButton);
        Assert.Contains("click", calls);
    }

    [Fact]
    public void Dragging_a_list_moves_it_presses_nothing_and_clips_what_left_it()
    {
        var list = List();
        var player = Play(list);
        // The pointer lifts at x 10, still within the button's starting area, so the missing click
        // is due to the drag. The content is 1000 wide in a view of 200, which leaves 800 to
        // scroll: 80 units are 0.1, and the rest of the range leaves room for gliding on.
        player.Drag(new Vector2(90, 50), new Vector2(10, 50));
        player.Wait(1);

        Assert.Equal(["down", "up"], calls);
        Assert.InRange(list.ScrollPosition, 0.1f, 0.2f);
        List<Quad> quads = [];
        list.ScrollPosition = 1;
        player.Step();
        player.Director.Draw(quads);
        Assert.Empty(quads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_goes_past_its_end_and_springs_back(bool byWheel)
    {
        var list = List();
        var player = Play(list);
        var furthest = 0f;
        list.ScrollPosition = 1;
        // Used as a probe: it keeps the highest position seen, because the overshoot is gone again
        // when the wait ends.
        list.Limit = _ => furthest = Math.Max(furthest, list.ScrollPosition);
        if (byWheel)
            player.Wheel(list, 1);
        else
            player.Drag(new Vector2(150, 50), new Vector2(50, 50));
        player.Wait(1);

        Assert.True(furthest > 1.001f);
        Assert.Equal(1, list.ScrollPosition);
    }

    [Fact]
    public void A_field_is_edited_at_its_caret_and_Tab_moves_on()
    {
        var name = new TextField { Name = "name", MaxLength = 5, Accepts = rune => rune.Value != '/' }.Sized(300, 50);
        var password = new TextField { IsMasked = true }.At(0, 100, 300, 50);
        var player = Play(name, password);

        player.Type("name", "권/투\n😀");
        // The field holds 권투😀, without the refused slash and the line break. Backspace takes the
        // whole emoji, Left puts the caret before 투, and ab goes in there. Home and Delete remove
        // 권, and of xyz only x and y fit into the five characters.
        player.Post(new KeyPressed(Key.Backspace), new KeyPressed(Key.Left), new Typed("ab"), new KeyPressed(Key.Home), new KeyPressed(Key.Delete), new Typed("xyz"));
        player.Post(new KeyPressed(Key.Tab), new Typed("secret"));

        Assert.Equal(("xyab투", "secret"), (name.Value, password.Value));
        Assert.Equal(["xyab투", "••••••"], player.Texts);
    }

    [Theory]
    [InlineData("one two three four five six", 150, 200, 30, 3)]
    [InlineData("Championship", 120, 40, 0, 1)]
    [InlineData("띄어쓰기없이아주길게이어지는이름입니다", 120, 200, 14, 3)]
    public void A_text_wraps_or_shrinks_but_is_never_cut(string text, float width, float height, float size, int lines)
    {
        // A size of 0 in the data means any size below 30: the single long word cannot wrap, so it
        // must shrink.
        var layout = TextLayout.Fit(text, Style.Title, new Vector2(width, height));

        Assert.Equal(lines, layout.Lines.Count);
        // Spaces are left out on both sides, since a line break may swallow one.
        Assert.Equal(text.Replace(" ", ""), string.Concat(layout.Lines).Replace(" ", ""));
        Assert.All(layout.Lines, line => Assert.True(Style.Title.Font.Width(line, layout.FontSize) <= width));
        Assert.True(size == 0 ? layout.FontSize < 30 : layout.FontSize == size);
    }

    static ScenePlayer Play(params Node[] nodes) => new(new BlankScene(nodes));

    ScrollView List() => new ScrollView(Axis.Horizontal, new Node { button }.Sized(1000, 100)).Sized(200, 100);
}
