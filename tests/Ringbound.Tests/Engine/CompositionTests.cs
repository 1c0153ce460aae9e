/*
 * Drives two text fields and a button through a ScenePlayer to check how a syllable under
 * composition is shown, finished and typed. Compose stands for the input method's preview and
 * Typed for its commit, mixed with keys, clicks and focus changes. The rule behind several tests
 * is that leaving a syllable lands it in its field at once, and a later commit of the same
 * syllable is absorbed instead of typed twice. Each test starts with 가나 in the name field, typed
 * by the constructor.
 */
using SkiaSharp;
using static Ringbound.Engine.InputEvent;

namespace Ringbound.Tests;

public class CompositionTests
{
    static readonly Vector2 Elsewhere = new(900, 600);

    readonly TextField name = new TextField { Name = "name", MaxLength = 4 }.Sized(300, 50);
    readonly TextField password = new TextField { Name = "password", IsMasked = true }.At(0, 100, 300, 50);
    readonly Node panel;
    readonly List<string> registered = [];
    readonly ScenePlayer player;

    public CompositionTests()
    {
        var register = new Button(Style.Green, "register") { Click = () => registered.Add(name.Value) }.At(0, 200, 200, 50);
        panel = new Node { name, password, register }.Sized(400, 300);
        player = new ScenePlayer(new BlankScene(panel));
        player.Type("name", "가나");
    }

    /// <summary>
    /// Counts by height: an image 2 units high in either field is taken for the underline.
    /// </summary>
    int Underlines => name.ShownNodes().Concat(password.ShownNodes()).OfType<Image>().Count(image => image.Size.Y == 2);

    [Fact]
    public void The_syllable_being_composed_shows_at_the_caret_underlined_beyond_the_length_and_never_in_the_password()
    {
        // The caret moves between 가 and 나, so the preview shows as 가다나 while the value is still
        // 가나.
        player.PressKey(Key.Left);
        player.Compose("ㄷ");
        player.Compose("다");
        Assert.Equal(("가나", "다"), (name.Value, name.Composition));
        Assert.Contains("가다나", player.Texts);
        Assert.Equal(1, Underlines);

        // Two commits fill the field to its MaxLength of 4.
        player.Post(new Typed("다"), new Typed("라"));
        Assert.Equal(("가다라나", 0), (name.Value, Underlines));

        // The field is full, yet the next syllable is shown while it is composed.
        player.Compose("마");
        Assert.Contains("가다라마나", player.Texts);

        // A password entry types Latin whatever the input method is doing.
        player.Press(password);
        player.Compose("비");
        Assert.DoesNotContain(player.Texts, text => text.Contains('•'));
        player.Post(new Typed("ab"));
        player.Compose("밀");
        // Typed text is taken and masked, two dots for ab, while the preview of 밀 adds none.
        Assert.Contains("••", player.Texts);
        Assert.Equal(("ab", 0), (password.Value, Underlines));
    }

    [Fact]
    public void A_field_under_a_dialog_takes_no_keys_until_the_dialog_goes()
    {
        var submitted = 0;
        var coupon = new TextField { Name = "coupon", Submit = () => submitted++ }.At(0, 400, 300, 50);
        panel.Add(coupon);
        player.Press(coupon);
        player.Compose("다");
        var dialog = player.Director.Scene.Root.Add(new Backdrop());
        player.Step();
        // Opening the dialog cuts the composition: 다 becomes part of the value though no commit
        // came.
        Assert.Equal(("다", 1), (coupon.Value, player.Director.Scene.Input.CompositionsCut));

        player.Post(new Typed("x"), new KeyPressed(Key.Backspace), new KeyPressed(Key.Tab), new KeyPressed(Key.Enter));
        player.Compose("라");
        // The keys reach nothing beneath the dialog: no text, no move to another field by Tab, no
        // submit by Enter.
        Assert.Equal(("다", "", "가나", "", 0), (coupon.Value, coupon.Composition, name.Value, password.Value, submitted));
        Assert.Null(player.Director.Scene.Input.Focused);

        // Typing works again without a click, so the coupon field gets its focus back.
        dialog.Shown = false;
        player.Step();
        player.Post(new Typed("라"), new KeyPressed(Key.Enter));
        Assert.Equal(("다라", 1), (coupon.Value, submitted));
    }

    [Fact]
    public void A_Hanja_from_the_candidates_is_taken_and_drawn_and_what_no_font_has_is_refused()
    {
        // U+0378 is unassigned, so no font has it; it is dropped while 韓 beside it is kept.
        player.Post(new Typed("\u0378韓"));
        Assert.Equal("가나韓", name.Value);

        var font = name.ShownNodes().OfType<Text>().Single().Style.Font;
        using var drawn = Ink(canvas => font.Draw(canvas, "韓", 4, 52, 48, new SKPaint { Color = SKColors.White }));
        // Drawn by Skia directly at the same place and size, so a differing picture comes from how
        // Draw picks its glyphs.
        using var box = Ink(canvas => canvas.DrawText("韓", 4, 52, font.AtSize(48), new SKPaint { Color = SKColors.White }));
        Assert.True(font.Width("韓", 48) > 24);
        Assert.NotEqual(box.Bytes, drawn.Bytes);
    }

    /// <summary>
    /// The caller owns the bitmap; only the canvas is disposed here.
    /// </summary>
    static SKBitmap Ink(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        draw(canvas);
        return bitmap;
    }

    [Fact]
    public void Keys_that_the_input_method_takes_leave_the_typed_text_alone()
    {
        player.Compose("닭");
        // Backspace and Delete would otherwise eat into 가나; the syllable ends empty, so nothing
        // lands.
        player.Post(new KeyPressed(Key.Backspace), new KeyPressed(Key.Left), new KeyPressed(Key.Delete), new Editing("달"));
        player.Compose("");
        Assert.Equal(("가나", ""), (name.Value, name.Composition));
        Assert.Contains("가나", player.Texts);
    }

    // Each way of leaving a syllable unfinished; the input method's own commit may follow some frames later.
    [Theory]
    [InlineData("Enter")]
    [InlineData("Tab")]
    [InlineData("click the next field")]
    [InlineData("click the field")]
    [InlineData("register")]
    [InlineData("Escape")]
    [InlineData("close the panel")]
    [InlineData("another window takes the keyboard")]
    public void An_unfinished_syllable_lands_in_its_own_field_first_and_only_once(string leaving)
    {
        player.Compose("다");
        var cut = player.Director.Scene.Input.CompositionsCut;
        switch (leaving)
        {
            case "Enter" or "Tab" or "Escape":
                player.PressKey(Enum.Parse<Key>(leaving == "Escape" ? "Back" : leaving));
                break;
            case "click the next field":
                player.Click(password.ScreenBounds.Center);
                break;
            case "click the field":
                player.Click(name.ScreenBounds.Center);
                break;
            case "register":
                player.Press("register");
                break;
            case "close the panel":
                panel.Shown = false;
                player.Step();
                panel.Shown = true;
                break;
            case "another window takes the keyboard":
                player.Post(new FocusLost());
                break;
        }
        // The late commit comes three frames on, when the focus may be in the other field or
        // nowhere; it must add no second 다 and leave the password empty.
        player.Step(3);
        player.Post(new Typed("다"));

        Assert.Equal(("가나다", ""), (name.Value, password.Value));
        // The button's Click reads the value, so 가나다 here proves the syllable landed before the
        // click was handled.
        Assert.Equal(leaving == "register" ? ["가나다"] : [], registered);
        Assert.Equal(cut + 1, player.Director.Scene.Input.CompositionsCut);
        Assert.Equal(0, Underlines);
    }

    [Fact]
    public void A_paste_lands_the_syllable_first_though_the_input_method_commits_it_after()
    {
        player.Compose("다");
        // The paste forces the syllable in first, then its commit in the same post is absorbed:
        // 가나, 다, a.
        player.Post(new Pasted("a"), new Editing(""), new Typed("다"));
        Assert.Equal("가나다a", name.Value);
    }

    [Fact]
    public void A_commit_before_Enter_is_typed_once_and_the_same_syllable_composed_anew_is_typed_again()
    {
        player.Compose("다");
        player.Post(new Typed("다"), new KeyPressed(Key.Enter));
        Assert.Equal("가나다", name.Value);

        // Type replaces the value, leaving 가. The click lands the first 나, and since a new
        // composition has begun, the next commit is a second 나.
        player.Type("name", "가");
        player.Compose("나");
        player.Click(Elsewhere);
        player.Click(name.ScreenBounds.Center);
        player.Compose("나");
        player.Post(new Typed("나"));
        Assert.Equal("가나나", name.Value);
    }

    [Fact]
    public void The_input_method_s_last_word_on_a_syllable_that_a_click_finished_is_taken_in_its_place()
    {
        player.Compose("기");
        player.Click(name.ScreenBounds.Center);
        player.Step(40);
        // Even 40 frames after the click landed 기, the input method's final 김 replaces it instead
        // of following it.
        player.Post(new Editing("김"), new Editing(""));
        player.Post(new Typed("김"));
        Assert.Equal("가나김", name.Value);

        // A new syllable, though it begins as the last one did, is the player's own.
        player.Compose("ㄱ");
        player.Post(new Typed("기"));
        Assert.Equal("가나김기", name.Value);
    }

    [Fact]
    public void One_Escape_in_the_middle_of_a_syllable_lands_it_and_goes_back()
    {
        var input = player.Director.Scene.Input;
        player.Compose("한");
        player.PressKey(Key.Back);
        Assert.Equal(("가나한", true), (name.Value, input.BackPressed));

        // The input method may commit the syllable with the Escape, in the same frame.
        player.Compose("다");
        // The commit comes before the key here, so Back finds nothing left to land, and it still
        // goes back.
        player.Post(new Editing(""), new Typed("다"), new KeyPressed(Key.Back));
        Assert.Equal(("가나한다", true), (name.Value, input.BackPressed));
    }

    [Fact]
    public void The_caret_stands_clear_of_the_last_syllable()
    {
        player.Type("name", "가");
        var text = name.ShownNodes().OfType<Text>().Single();
        // The caret is told apart by its width of 2.
        var caret = name.ShownNodes().OfType<Image>().Single(image => image.Size.X == 2);
        Assert.True(caret.Position.X >= text.Position.X + text.LineBoxes.Single().Right + 1);
    }
}
