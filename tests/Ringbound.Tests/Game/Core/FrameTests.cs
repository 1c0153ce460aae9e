/*
 * Checks the frame around the bouts: messages, panels, menu locks, options, sound, language, help
 * and reset. Most tests start in the gym, some with a store prepared beforehand, press buttons by
 * name and compare the visible nodes, texts or played sounds. Rank and stage are set together as
 * slot and slot / 100, because the game reads both.
 */
namespace Ringbound.Tests;

public class FrameTests
{
    [Fact]
    public void Install_numbers_are_drawn_once_and_the_title_resets_the_language()
    {
        var device = new HeadlessDevice { Language = Language.Korean };
        var first = device.StartAtTitle().Data;
        var drawn = (first.ID01, first.ID02, first.ID03);
        first.LanguageSetting = 2;

        // A second start on the same device keeps the drawn numbers but sets the language from the
        // device again: 2 gives way to 1, Korean.
        var second = device.StartAtTitle().Data;
        Assert.Equal((777, drawn, 1), (second.ID, (second.ID01, second.ID02, second.ID03), second.LanguageSetting));
        Assert.InRange(drawn.ID01, 1000, 9998);
    }

    [Fact]
    public void A_refine_message_is_coloured_counted_and_leaves_by_itself()
    {
        var game = HeadlessGame.InGym();
        var messages = game.Main.messageManager;
        messages.MessageOn(MessageKind.RefineSuccess);
        messages.MessageOn(MessageKind.RefineFail);
        // The second message replaces the first on the panel, yet both are counted, which makes 2.
        Assert.Equal(("Refine Fail...", new Color(1, 0, 0), 2), (messages.MessagePanel.MessageText.Displayed, messages.MessagePanel.MessageText.Color, game.Data.refineCount));

        game.Wait(3);
        Assert.Null(game.Message);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 1)]
    [InlineData(250, 1)]
    [InlineData(450, 0.5)]
    public void The_crowd_is_as_loud_as_the_place_deserves(int slot, double volume)
    {
        // Slot 450 gives stage 4, where the crowd is at half volume; slot 0 gives stage 0, where
        // it is silent.
        var audio = HeadlessGame.InGym(store => (store[Stored.playerRank], store[Stored.rankGrade]) = (slot, slot / 100)).Main.audioManager;
        audio.PlayEmbience(Sounds.People01);
        Assert.Equal(volume, audio.embienceSource.Volume, precision: 5);
    }

    [Fact]
    public void One_panel_is_open_at_a_time_and_the_back_key_asks_before_it_quits()
    {
        var game = HeadlessGame.InGym();
        var panels = game.Main.panelManager;
        game.Press("ITEM");
        game.Press("SHOP");
        // Opening the shop has closed the items. Pressing SHOP again closes the shop, and the
        // locked CYBORG opens nothing, so no panel is left.
        Assert.Equal([panels.ShopPanel], game.Nodes<Panel>());
        game.Press("SHOP");
        game.Press("CYBORG");
        Assert.Empty(game.Nodes<Panel>());
        Assert.Equal(MessageKind.CyborgLocked, game.Message);

        game.Press("ABILITY");
        // The first back key trades the open panel for the exit question, and only the second
        // quits.
        game.PressKey(Key.Back);
        Assert.Equal((false, true, false), (panels.UpgradePanel.Shown, panels.ExitPanel.Shown, game.Scene.Device.HasQuit));
        game.PressKey(Key.Back);
        Assert.True(game.Scene.Device.HasQuit);
    }

    [Theory]
    [InlineData(4, new[] { "menu Pvp", "menu Cyborg" })]
    [InlineData(5, new[] { "menu Cyborg" })]
    [InlineData(400, new string[0])]
    public void Menu_entries_wear_a_padlock_until_they_open(int slot, string[] locked)
    {
        var game = HeadlessGame.InGym(store => (store[Stored.playerRank], store[Stored.rankGrade]) = (slot, slot / 100));
        // The padlock sits inside its menu entry, so the parent's name tells which entry is
        // locked. Pvp opens at slot 5, and Cyborg is open at 400.
        Assert.Equal(locked, game.Nodes<Image>().Where(image => image.Name == "padlock").Select(padlock => padlock.Parent!.Name));
    }

    [Fact]
    public void A_shop_shortcut_opens_switches_and_closes()
    {
        var game = HeadlessGame.InGym();
        var shop = game.Main.panelManager.ShopPanel;
        game.Press("shop Ticket");
        game.Press("shop Gem");
        Assert.Equal((true, ShopTab.Gem), (shop.Shown, shop.Tab));
        // A shortcut to another tab switches the open shop, while one to the tab already showing
        // closes it.
        game.Press("shop Gem");
        Assert.False(shop.Shown);
    }

    [Fact]
    public void The_sound_switches_work_apart_and_the_language_changes_at_once()
    {
        var game = HeadlessGame.InGym();
        game.Press("OPTION");
        // The label names the present state, so pressing BGM ON turns the music off.
        game.Press("BGM ON");
        Assert.Null(game.Main.audioManager.musicSource.Clip);

        game.Press("Sound Efx ON");
        game.PlayedSounds.Clear();
        game.Press("BGM OFF");
        game.Press("Sound Efx OFF");
        // The music returns while effects are off, and neither press adds a click sound.
        Assert.Equal([Sounds.TraningBGM], game.PlayedSounds);

        game.Press("한국어");
        // Subset takes the larger set first: the four words must be among the texts on screen.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "게임설정", "Language", "훈련", "효과음 ON" });
    }

    [Fact]
    public void The_password_is_shown_on_request_only()
    {
        var game = HeadlessGame.InGym();
        game.Press("OPTION");
        game.Press("Log Out");
        Assert.Contains(game.Texts, text => text.Contains("(Boxer Name: Rookie / Password: ••••••)"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("left hook"));

        game.Press("Cancle");
        game.Press("OPTION");
        game.Press("Password Check");
        Assert.Contains("Password: left hook", game.Texts);
    }

    [Fact]
    public void A_reset_asks_first_and_then_leaves_nothing_of_the_boxer()
    {
        var game = HeadlessGame.InGym(Boxers.Contender);
        game.Press("OPTION");
        game.Press("Reset Game");
        // Pressing Reset Game has only asked; the gold is still there until Reset is pressed.
        Assert.NotEqual(0, game.Data.gold);

        game.Press("Reset");
        Assert.IsType<TitleScene>(game.Scene);
        Assert.Equal((0, 30, null), (game.Data.gold, game.Store[Stored.currentHp], game.Device.Password));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 0)]
    public void A_new_player_reads_the_help_and_is_then_shown_the_attendance(int gems, int dialogsAfter)
    {
        var game = HeadlessGame.InGym(store => (store[Stored.playTime], store[Stored.gem]) = (4, gems));
        for (var page = 0; page < 3; page++)
            game.Press("Next");
        Assert.False(game.Main.uiManager.HelpPanel.Shown);
        // Without gems the attendance dialog follows the help; with 5 gems none does.
        Assert.Equal(dialogsAfter, game.Nodes<Dialog>().Count());
    }

    [Fact]
    public void The_drop_table_runs_from_the_last_place_to_the_champion()
    {
        var lines = InfoTexts.PartsFarming.English.Split('\n')[^100..];
        Assert.Equal("Cyborg No.100- Advanced: 0.01% / General: 0.1% / Low Quality: 1%", lines[0]);
        Assert.Equal("Cyborg No.50- Advanced: 0.51% / General: 5.1% / Low Quality: 51%", lines[50]);
    }

    [Theory]
    [InlineData(2, "<Manufacture> ", "*Arm, Leg: x5 Advanced Parts")]
    [InlineData(1, "<제작>", "*오른팔, 왼팔, 오른발, 왼발: 고급부품 5개 필요")]
    public void The_cyborg_help_heads_its_making_as_written(int language, string heading, string next)
    {
        var game = HeadlessGame.InGym(store => (store[Stored.rankGrade], store[Stored.playerRank]) = ((int)Stage.Cyborg, 400));
        // Set before the panel opens, so that its text is made in this language: 1 is Korean, 2
        // English.
        game.Data.LanguageSetting = language;
        game.Press("menu Cyborg");
        game.Press("info");

        var lines = game.Texts.Single(text => text.Contains(next, StringComparison.Ordinal)).Split('\n');
        // The comparison is exact, so the English heading's trailing space and the empty line
        // above it count.
        Assert.Equal(("", heading, next), (lines[4], lines[5], lines[6]));
    }
}
