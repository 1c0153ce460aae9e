/*
 * Plays one career from registration to the last title, as a single test made of chapters. The
 * chapters share one game and one player, and each builds on the rank, equipment and money that
 * the ones before it left, so their order matters. CareerPlayer does the pressing; the chapters
 * choose the amounts and check milestones.
 */
namespace Ringbound.Tests;

/// <summary>The whole game from end to end, with nothing put into the store behind its back.</summary>
public class CareerTests
{
    const string Name = "Rocco";

    readonly HeadlessGame game;
    readonly CareerPlayer player;

    public CareerTests()
    {
        // The backend knows the same name that the newcomer registers, and holds one rival with
        // match data for the online bout.
        var cloud = new FakeBackend { PlayerName = Name, Rivals = { new SeededPlayer("Rival", 0, MatchData: Boxers.Snapshot()) } };
        // The seed makes the game's draws repeat from run to run, which the chosen amounts of
        // training and boxes lean on.
        game = new HeadlessDevice { Backend = cloud, Random = new Random(1) }.StartAtTitle();
        player = new CareerPlayer(game);
    }

    [Fact]
    public void A_newcomer_becomes_Cyborg_champion_by_buttons_alone()
    {
        HeEarnsHisFirstBoutAtTheBag();
        HeFindsTheShop();
        HeTurnsPro();
        HeWinsAMatchOnline();
        HeLogsOutAndGetsHisBoxerBack();
        HeBecomesALegend();
        HeIsRebuiltAsACyborg();
        HeWinsTheLastTitle();
    }

    void HeEarnsHisFirstBoutAtTheBag()
    {
        player.Register(Name);
        player.HitTheBag(seconds: 60);
        player.Train(seconds: 0.1f, Ability.Jab, Ability.Straight, Ability.MaxHp);
        // Without tickets the player waits for the free bout, and this first climb is a single
        // place.
        player.ClimbTo(slot: 1, withTickets: false);
        Assert.Equal((1, 1), (game.Data.playerRank, game.Data.win));
    }

    void HeFindsTheShop()
    {
        player.Buy("Practical", "AllInOne");
        player.Buy("Ticket", "Tickets3", times: 10);
        player.OpenBoxes("Gem Box", "Glove Box", times: 1);
        // One round opens 11 boxes. The gloves are summed over all grades, since the draw decides
        // the grade, and counted before combining makes fewer of them.
        Assert.Equal(11, Enumerable.Range(1, ItemKind.TopGrade).Sum(grade => game.Store[ItemKind.Glove.Count(grade)]));
        player.CollectTheBestEquipment();
        player.RefineEquipment();
        Assert.All(ItemKind.All, kind => Assert.Equal((15, 100), (game.Store[kind.Worn], game.Store[kind.Level(15)])));
    }

    void HeTurnsPro()
    {
        player.TrainEverything(seconds: 2);
        player.WinTheTitle();
        player.MoveUp();
        // A new stage starts at its lowest place, No.100, with an empty record.
        Assert.Contains("Pro No.100(0-0-0)", game.Texts);
    }

    void HeWinsAMatchOnline()
    {
        player.FightOnline();
        Assert.Equal(1, game.Data.fightPoint);
    }

    void HeLogsOutAndGetsHisBoxerBack()
    {
        player.Save();
        var saved = Belongings();
        player.LogOut();
        player.LogIn(Name);
        // Logging in alone gives an empty career, so the match further down can come only from
        // Load.
        Assert.Equal((0, 0), (game.Data.playerRank, game.Data.fightTicket));
        player.Load();
        Assert.Equal(saved, Belongings());

        (int, int, int, int, Strength) Belongings() =>
            (game.Data.playerRank, game.Data.gem, game.Data.fightTicket, game.Data.mileage, game.Main.gameManager.Fighter.Strength);
    }

    void HeBecomesALegend()
    {
        // Each pass wins the title of the present stage and then moves up into the one named; the
        // first pass starts in Pro.
        foreach (var next in (Stage[])[Stage.World, Stage.Legend, Stage.Cyborg])
        {
            player.OpenBoxes("Mileage Box", "Skin Box", times: 20);
            player.TrainEverything(seconds: 10);
            player.WinTheTitle();
            player.MoveUp();
            Assert.Equal(next, game.Main.fightManager.Stage);
        }
    }

    void HeIsRebuiltAsACyborg()
    {
        player.OpenBoxes("Mileage Box", "Skin Box", times: 20);
        player.OpenBoxes("Mileage Box", "Item Box", times: 200);
        player.RefineAccessories();
        player.OpenBoxes("Parts Box", "Parts Box", times: 700);
        player.CombineMaterials();
        (BodyPart Part, int Grade)[] plan = [(BodyPart.Body, 4), (BodyPart.Rarm, 4), (BodyPart.Larm, 1), (BodyPart.Rleg, 2), (BodyPart.Lleg, 2)];
        foreach (var (part, grade) in plan)
            player.Fit(part, grade);
        Assert.All(plan, fitted => Assert.Equal(fitted.Grade, game.Store[fitted.Part.Worn]));
    }

    // The best of the cyborgs are too tough for him to knock out, so he outlasts them and wins on points.
    void HeWinsTheLastTitle()
    {
        player.TrainEverything(seconds: 10);
        player.Train(seconds: 200, Ability.CriticalPower);
        player.Train(seconds: 450, Ability.MaxHp);
        player.WinTheTitle();
        // Slot 499 is the champion's place in stage 4: 4 × 100 + 99.
        Assert.Equal(499, game.Data.playerRank);
        Assert.Contains(game.Texts, text => text.Contains("champion against powerful cyborgs"));

        game.Press("OK");
        game.Press("menu Match");
        // Beyond the last title there is neither a further stage nor a higher opponent to choose.
        Assert.DoesNotContain(game.Nodes<Button>(), button => button.Name is "next stage" or "opponent +1");
    }
}
