/*
 * Feeds damaged and extreme texts to the readers of the save string and the match snapshot, and
 * checks that each is either refused or yields a boxer the game can use. One test cuts and edits a
 * sound text, then compares the fields it read with those written back. The other two push fields
 * to the limits the reader allows, then load such a save or fight such a rival in a headless game.
 */
namespace Ringbound.Tests;

/// <summary>Save strings and snapshots come from outside: whatever they hold, they are refused or can be played.</summary>
public class MangledTextTests
{
    static readonly string[] Extremes =
    [
        "0", "1", "-1", "4", "13", "15", "100", "409", "499", "2147483647", "-2147483648", "0.5", "1E-300", "1E+60", "1E+308", "-1E+308",
    ];

    static readonly string[] Junk = ["", " ", "/", "//", "&", "-", ".", ",", "E", "E+999", "NaN", "Infinity", "0x10", "{0}", "\0", "\n", "철권", "\ud800", "99999999999"];

    /// <summary>
    /// xUnit builds the class anew for each test case, so a case starts from the same seed and a
    /// failure can be repeated. Within a case the draws go on, so the rounds get different texts.
    /// </summary>
    readonly Random random = new(1);

    [Theory]
    [InlineData(true, new[] { 229, 231, 232, 241, 247, 252, 253, 263, 294, 296, 298, 299, 397 })]
    [InlineData(false, new[] { 77, 85, 98 })]
    public void A_cut_or_mangled_text_is_refused_or_read_as_it_stands(bool isSave, int[] counts)
    {
        var format = isSave ? SaveString.Format : MatchSnapshot.Format;
        var whole = Written(format, Boxers.Veteran);
        var texts = Enumerable.Range(0, whole.Length).Select(length => whole[..length]).Concat(Enumerable.Range(0, 4000).Select(_ => Mangled(whole)));
        var accepted = 0;
        foreach (var text in texts)
        {
            if (format.Read(text) is not { } values)
                continue;
            accepted++;
            var fields = text.Split('/');
            // A cut may pass only where it ends at one of the listed field counts. Fields beyond
            // the longest version are tolerated: a save of 400 fields is looked up as 397.
            Assert.Contains(Math.Min(fields.Length, counts[^1]), counts);
            // A field that slipped through unchecked would come back as its default.
            Assert.All(fields.Zip(format.Write(values).Split('/')).Where((_, place) => place != 222), pair => Assert.True(SaysTheSame(pair.First, pair.Second), text));
        }
        // Guards the test itself: with too few texts accepted the comparison above would hardly
        // run, and with too many the damage would be going unnoticed.
        Assert.InRange(accepted, 100, 3000);
    }

    [Fact]
    public void A_save_at_the_edges_of_what_is_accepted_can_be_previewed_loaded_and_played()
    {
        for (var round = 0; round < 20; round++)
        {
            var cloud = new FakeBackend { UserData = { ["BoxerData"] = Stretched(SaveString.Format) } };
            var game = new HeadlessDevice { Backend = cloud, Random = new Random(round) }.StartInGym();
            game.Main.backendManager.CloudLoad.DataLoadPanelOpen();
            game.Settle();
            game.Press("Load");
            game.Settle();
            Assert.Equal(MessageKind.LoadComplete, game.Message);
            game.Press("close");

            var panels = game.Main.panelManager;
            foreach (var panel in (Panel[])[panels.MyInfoPanel, panels.UpgradePanel, panels.FightPanel, panels.ItemPanel, panels.CyborgPanel,
                panels.GachaPanel, panels.ShopPanel, panels.AcheievePanel, panels.AdsPanel])
            {
                panels.PanelOnOff(panel);
                game.Main.clickScreen.ScreenClick();
                game.Wait(0.2f);
                AssertReadable(game);
            }
            // What play has made of the extremes must still be a save the reader takes.
            Assert.NotNull(SaveString.Format.Read(SaveString.Format.Write(game.Store)));
        }
    }

    [Fact]
    public void A_snapshot_at_the_edges_of_what_is_accepted_is_fought_to_a_result()
    {
        var cloud = new FakeBackend();
        for (var round = 0; round < 20; round++)
        {
            cloud.Rivals.Clear();
            // string.Format throws on the unmatched brace if the name is ever used as the pattern
            // instead of an argument.
            cloud.Rivals.Add(new SeededPlayer("{0}Rival{", 1000, MatchData: Stretched(MatchSnapshot.Format)));
            var game = new HeadlessDevice { Backend = cloud, Random = new Random(round) }.StartInGym(Boxers.Contender);
            BoardTests.Open(game, Board.Victory);
            game.Press("online match");
            game.WaitUntil(() => game.Main.gameManager.Bout is not null);
            for (var seconds = 0; !game.Main.gameManager.Results.FightResultPanel.Shown; seconds++)
            {
                Assert.InRange(seconds, 0, 300);
                game.Wait(1);
                AssertReadable(game);
            }
        }
    }

    /// <summary>
    /// .NET spells infinity as a word or as a sign, depending on the culture, so both are looked
    /// for.
    /// </summary>
    static void AssertReadable(HeadlessGame game) =>
        Assert.DoesNotContain(game.Texts, text => text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞'));

    static bool SaysTheSame(string read, string written) =>
        read == written || (DoubleText.TryParse(read, out var number) && DoubleText.Format(number) == written);

    static string Written(FieldFormat format, Action<LocalStore> boxer)
    {
        var store = new LocalStore();
        boxer(store);
        return format.Write(store);
    }

    string Mangled(string text)
    {
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            var at = random.Next(text.Length);
            // Replaces up to three characters with one piece. The count is capped at what is left:
            // at place 9 of 10 characters, at most one goes. An emptied text still works, since
            // Next(0) gives 0.
            text = text.Remove(at, Math.Min(random.Next(4), text.Length - at)).Insert(at, Any(random.Next(2) == 0 ? Junk : Extremes));
        }
        return text;
    }

    /// <summary>A boxer with each field at a random extreme, where the reader lets it through.</summary>
    string Stretched(FieldFormat format)
    {
        var fields = Written(format, Boxers.Contender).Split('/');
        // Changes one field at a time and keeps the change only if the whole text is still
        // accepted, so later fields are judged together with the extremes already in place. Each
        // field gets one draw; if that is refused, its sound value returns.
        for (var place = 0; place < fields.Length; place++)
        {
            var sound = fields[place];
            fields[place] = Any(Extremes);
            if (format.Read(string.Join('/', fields)) is null)
                fields[place] = sound;
        }
        return string.Join('/', fields);
    }

    string Any(string[] texts) => texts[random.Next(texts.Length)];
}
