/*
 * Covers the random boxes from the odds of a draw to price, refusal, reveal and the extra draw for
 * a video. Most tests go through InPanel, which starts a game on a scripted random source with the
 * box panel open, then press buttons and compare balances, counters and prize cards. Gems pay for
 * equipment and parts, mileage for accessories and skins, and the two sorts of draw are counted
 * apart. A prize's grade is the kind's box grade plus the place of the outcome, counted from 0.
 */
namespace Ringbound.Tests;

public class BoxTests
{
    [Fact]
    public void Each_outcome_takes_its_own_range_of_the_ten_thousand_draws()
    {
        // Each number is the last draw of an outcome, so the gaps are the chances: 9,501 to 9,865
        // are 365 draws, or 3.65%.
        Assert.Equal([4000, 7000, 8500, 9500, 9865, 9965, 9995, 10_000], LastDraws(Odds.Equipment));
        Assert.Equal([6000, 9000, 10_000], LastDraws(Odds.Parts));

        // GroupBy yields its groups in the order of their first draw, so the ranges come out
        // ascending without a sort.
        static int[] LastDraws(Odds odds) => [.. Enumerable.Range(1, 10_000).GroupBy(draw => odds.Roll(new ScriptedRandom(draw))).Select(draws => draws.Max())];
    }

    [Fact]
    public void The_help_lists_the_odds_from_each_kinds_own_grade()
    {
        // Box grade 8 makes R the first of eight grades for gloves, while the kinds left alone
        // begin at D, grade 1.
        var game = InPanel(store => store[ItemKind.Glove.BoxGrade] = 8);
        game.Press("info");
        Assert.Contains("R: 40%\nRR: 30%\nL: 15%\nLL: 10%\nU: 3.65%\nUU: 1%\nT: 0.3%\nTT: 0.05%", game.Texts);
        Assert.Contains("D: 40%\nC: 30%\nB: 15%\nA: 10%\nAA: 3.65%\nS: 1%\nSS: 0.3%\nR: 0.05%", game.Texts);
    }

    [Theory]
    [InlineData("Gem Box", "Glove Box", 30, false)]
    [InlineData("Gem Box", "Pants Box", 30, false)]
    [InlineData("Gem Box", "Boots Box", 30, false)]
    [InlineData("Gem Box", "Coach Box", 30, false)]
    [InlineData("Parts Box", "Parts Box", 100, false)]
    [InlineData("Mileage Box", "Item Box", 10, true)]
    [InlineData("Mileage Box", "Skin Box", 3, true)]
    public void A_box_opens_singly_and_by_eleven_for_exactly_its_price(string tab, string box, int price, bool forMileage)
    {
        var currency = forMileage ? Stored.mileage : Stored.gem;
        // Without this progress the Parts Box would answer CyborgLocked and the Skin Box
        // SkinBoxLocked.
        var game = InPanel(store => (store[Stored.rankGrade], store[Stored.playerRank], store[Stored.currentOpponent]) = (4, 400, 400));
        game.Press(tab);
        // Eleven prizes cost as much as ten single ones, so a Glove Box is 30 gems for 1 and 300
        // for 11.
        foreach (var (count, cost) in new[] { (1, price), (11, 10 * price) })
        {
            // One short of the price must be refused with the balance left as it is. The exact
            // price must then pass and leave 0, which rules out any hidden extra charge.
            game.Store[currency] = cost - 1;
            game.Press($"open {box} x{count}");
            Assert.Equal((forMileage ? MessageKind.NotEnoughMileage : MessageKind.NotEnoughGems, cost - 1), (game.Message, game.Store[currency]));

            game.Store[currency] = cost;
            game.Press($"open {box} x{count}");
            Assert.Equal((count, 0), (game.Nodes<PrizeCard>().Count(), game.Store[currency]));
            // The result panel ignores presses at first, so closing it without this wait would
            // leave it open.
            game.Wait(1);
            game.Press("close result");
        }
        // 1 + 11 = 12 draws, booked on the counter of the currency that paid and not on the other.
        Assert.Equal(forMileage ? (0, 12) : (12, 0), (game.Data.gachaSum, game.Store[Stored.mileageGachaSum]));
        Assert.Equal(box == "Parts Box" ? 12 : 0, Material.All.Sum(material => game.Store[material.Count]));
        // The kinds that were not bought must have gained nothing in any of the 15 grades.
        Assert.All(ItemKind.All, kind => Assert.Equal(box == $"{kind} Box" ? 12 : 0, Enumerable.Range(1, 15).Sum(grade => game.Store[kind.Count(grade)])));
    }

    [Fact]
    public void A_refused_box_takes_and_counts_nothing()
    {
        // The balances cover each box tried below, the dearest being eleven Item Boxes at 100
        // mileage, so no refusal can be for want of money.
        var game = InPanel(store =>
        {
            (store[Stored.gem], store[Stored.mileage]) = (1000, 100);
            Array.ForEach(Accessory.All, accessory => store[accessory.Level] = 10);
        });
        Refused("Parts Box", MessageKind.CyborgLocked);
        game.Press("Mileage Box");
        Refused("open Skin Box x1", MessageKind.SkinBoxLocked);
        Refused("open Item Box x11", MessageKind.AccessoriesAtMax);
        ((FakeBackend)game.Device.Backend).IsReachable = false;
        // This same button was refused as locked a moment ago. Offline, the missing connection is
        // reported instead, so it is checked before the lock.
        Refused("open Skin Box x1", MessageKind.NoConnection);

        void Refused(string button, MessageKind why)
        {
            game.Press(button);
            Assert.Equal((why, 1000, 100, 0), (game.Message, game.Data.gem, game.Data.mileage, game.Store[Stored.mileageGachaSum]));
        }
    }

    [Fact]
    public void A_large_draw_that_runs_out_of_accessories_costs_only_what_it_gave()
    {
        var game = InPanel(store =>
        {
            store[Stored.mileage] = 100;
            // Two accessories lack one level each and the rest are full, so only two of the eleven
            // draws can give anything. 2 x 10 mileage is charged, and 100 becomes 80.
            Array.ForEach(Accessory.All, accessory => store[accessory.Level] = accessory.Index < 2 ? 9 : 10);
        });
        game.Press("Mileage Box");
        game.Press("open Item Box x11");
        Assert.Equal((MessageKind.AccessoriesAtMax, 2, 80, 2), (game.Message, game.Nodes<PrizeCard>().Count(), game.Data.mileage, game.Store[Stored.mileageGachaSum]));
    }

    /// <summary>
    /// With box grade 1, draw 4,000 is the last to give grade 1, no better than the worn one, and
    /// 4,001 the first to give grade 2. With box grade 8, draw 10,000 is the eighth outcome: 8 + 7
    /// = 15.
    /// </summary>
    [Theory]
    [InlineData(1, 4000, 1, false)]
    [InlineData(1, 4001, 2, true)]
    [InlineData(8, 10_000, 15, true)]
    public void A_single_reveal_locks_its_panel_and_cheers_a_better_item(int boxGrade, int draw, int grade, bool isBetter)
    {
        var game = InPanel(store => (store[Stored.gem], store[ItemKind.Glove.Worn], store[ItemKind.Glove.BoxGrade]) = (60, 1, boxGrade));
        ((ScriptedRandom)game.Device.Random).Draws.Enqueue(draw);
        game.Press("open Glove Box x1");
        Assert.Equal(1, game.Store[ItemKind.Glove.Count(grade)]);
        Assert.Same(isBetter ? Sounds.ResultEfx : Sounds.Gacha1Efx, game.PlayedSounds[^1]);

        // Both presses come while the panel is locked and must be lost: the balance stays at 60 -
        // 30 = 30 and the result stays open.
        game.Press("open again");
        game.Press("close result");
        game.Step(29);
        Assert.Equal((30, true), (game.Data.gem, game.Main.gachaManager.isGachaResult));
        game.Step();
        game.Press("open again");
        // After the 30th step the press counts. It spends the last 30 gems, and the new result
        // takes the place of the old one instead of lying on top of it.
        Assert.Equal((0, 1), (game.Data.gem, game.Nodes<ResultPanel>().Count()));
    }

    /// <summary>
    /// Nothing beats a worn 15, and the music is down for 2.5 seconds; anything beats 0, and it
    /// stays down for 3.
    /// </summary>
    [Theory]
    [InlineData(15, 2.5f)]
    [InlineData(0, 3)]
    public void Eleven_prizes_come_one_by_one_while_the_music_is_down(int worn, float duckSeconds)
    {
        var game = InPanel(store => (store[Stored.gem], store[ItemKind.Glove.Worn]) = (300, worn));
        var music = game.Main.audioManager.musicSource;
        game.Press("open Glove Box x11");
        game.Step(24);
        Assert.Equal(5, game.Nodes<PrizeCard>().Count(card => card.Thumbnail.Shown));

        // The 24 steps above have used up part of the time, so this wait ends while the music is
        // still down.
        game.Wait(duckSeconds - 0.5f);
        Assert.Equal(0.1f, music.Volume);
        game.Wait(0.15f);
        // The volume is on its way from 0.1 back to 0.5 here, hence the tolerance.
        Assert.Equal(0.15f, music.Volume, 0.001f);
        game.Wait(1);
        Assert.Equal(0.5f, music.Volume);
    }

    [Fact]
    public void A_video_draws_the_same_box_once_more_and_is_then_three_draws_away()
    {
        // 360 gems pay for the three purchases below, 30 + 30 + 300; the video draw costs none.
        var game = InPanel(store => store[Stored.gem] = 360);
        game.Press("open Boots Box x1");
        game.Press("open for video");
        Assert.Equal(AdKind.BootsBox, game.Main.videoAdsManager.adsKind);
        game.Wait(Reel.Seconds + 1);
        // Read from the back-end and not from the running game, so the prize must have been
        // uploaded without a further press.
        var saved = SaveString.Format.Read(((FakeBackend)game.Device.Backend).UserData["BoxerData"])!;
        Assert.Equal((330, 2, 1, 3), (saved[Stored.gem], saved[Stored.gachaSum], saved[Stored.adsSum], saved[Stored.gachaAdsNum]));
        Assert.Equal(2, Enumerable.Range(1, 8).Sum(grade => saved[ItemKind.Boots.Count(grade)]));

        game.Press("open again");
        game.Press("open for video");
        // The paid draw just made took the count from 3 to 2.
        Assert.Contains("Available after 2 random box draws.", game.Texts);

        game.Wait(1);
        game.PressKey(Key.Back);
        game.Press("open Coach Box x11");
        // Eleven draws against the 2 still required stop at 0 and do not go below it.
        Assert.Equal(0, game.Data.gachaAdsNum);
    }

    [Theory]
    [InlineData("Parts Box", "Parts Box", MessageKind.NotInPartsBox)]
    [InlineData("Mileage Box", "Item Box", MessageKind.NotInMileageBox)]
    public void Only_equipment_is_drawn_for_a_video(string tab, string box, MessageKind refusal)
    {
        var game = InPanel(store => (store[Stored.rankGrade], store[Stored.gem], store[Stored.mileage]) = (4, 100, 10));
        game.Press(tab);
        game.Press($"open {box} x1");
        game.Press("open for video");
        Assert.Equal(refusal, game.Message);
    }

    static HeadlessGame InPanel(Action<LocalStore> prepare)
    {
        // Tests cast Device.Random back to ScriptedRandom to queue a draw, so the device has to be
        // given one here.
        var game = new HeadlessDevice { Random = new ScriptedRandom() }.StartInGym(prepare);
        game.Press("menu Box");
        return game;
    }
}
