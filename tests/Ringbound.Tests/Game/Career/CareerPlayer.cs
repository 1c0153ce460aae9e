/*
 * Plays the career mode through its buttons, for tests that need a long game. Public methods are
 * whole errands such as buying, training or climbing the ladder; they open a menu, press named
 * buttons and read the store or game data only to decide when to stop. Open closes the present
 * panel first, so most errands can follow one another in any order. MoveUp is different: it begins
 * on the screen that a won title leaves behind. Progress lives in the game, not here.
 */
namespace Ringbound.Tests;

/// <summary>A player with a deep purse. He looks at the game's values as he would at the screen, and changes them only by its buttons.</summary>
sealed class CareerPlayer(HeadlessGame game)
{
    /// <summary>
    /// Bounds the loop in ClimbTo, which would otherwise ask for rematches for ever.
    /// </summary>
    const int MostDefeatsInAStage = 20;

    LocalStore Store => game.Store;

    public void Register(string name)
    {
        game.Touch();
        game.SubmitAccount("register", name);
        game.ArriveInGym();
        ReadTheHelp();
    }

    public void LogIn(string name)
    {
        game.LogIn(name);
        ReadTheHelp();
    }

    public void LogOut()
    {
        Open("Option");
        // The first press opens the question, and the second, on a button of the same name,
        // confirms it.
        Press("Log Out", "Log Out");
        Assert.IsType<TitleScene>(game.Scene);
    }

    public void Save()
    {
        Open("Option");
        Press("Save");
        Assert.Equal(MessageKind.SaveComplete, game.Message);
    }

    public void Load()
    {
        Open("Option");
        Press("option Load", "Load");
        Assert.Equal(MessageKind.LoadComplete, game.Message);
    }

    public void HitTheBag(int seconds)
    {
        // Five taps a second, 0.2 s apart: 60 seconds make 300 taps.
        for (var tap = 0; tap < 5 * seconds; tap++)
        {
            game.Press("tap");
            game.Wait(0.2f);
        }
    }

    public void Buy(string tab, string product, int times = 1)
    {
        Open("Shop");
        Press(tab);
        PressOften($"buy {product}", times);
    }

    public void OpenBoxes(string tab, string box, int times)
    {
        // Buys gems once for every 15 rounds begun, by whole-number division: 1 round takes 1
        // purchase, 20 take 2 and 700 take 47.
        Buy("Gem", "Gems5", times: 1 + times / 15);
        Open("Box");
        Press(tab);
        for (var i = 0; i < times; i++)
        {
            Press($"open {box} x11");
            game.Wait(1);
            Press("close result");
        }
    }

    public void Train(float seconds, params Ability[] abilities)
    {
        Open("Ability");
        foreach (var ability in abilities)
            game.Hold($"upgrade {ability.Key}", seconds);
    }

    public void TrainEverything(float seconds)
    {
        Buy("Gem", "Gems5", times: 4);
        Buy("Gold", "Gold3", times: 20);
        Train(seconds, Ability.All);
    }

    /// <summary>A set is one grade short of the best that he has scrolled to, so each round of sets combines into a new best.</summary>
    public void CollectTheBestEquipment()
    {
        // Stops as soon as the top grade of every kind is worn; the count of rounds only keeps the
        // loop finite.
        for (var round = 0; round < ItemKind.TopGrade && ItemKind.All.Any(kind => !Store.Wears(kind, ItemKind.TopGrade)); round++)
        {
            Buy("Set", "ChampionSet", times: 25);
            Open("Item");
            foreach (var (tab, kind) in ItemKind.All.Index())
            {
                Press($"tab {tab}");
                CombineAndWear(kind, ItemKind.TopGrade);
                // Scrolls this tab's list on towards the higher grades, which decides what the
                // next round's sets contain. Single throws unless exactly one scroll view is
                // present.
                game.Wheel(game.Nodes<ScrollView>().Single(), 10);
            }
        }
    }

    public void RefineEquipment()
    {
        Buy("Set", "ChampionSet", times: 1200);
        Open("Item");
        foreach (var (tab, kind) in ItemKind.All.Index())
        {
            Press($"tab {tab}");
            CombineAndWear(kind, ItemKind.TopGrade);
            // Ends at the top level or when one copy is left, so the last one is never spent.
            HoldWhile($"spend {ItemKind.TopGrade}", () => Store[kind.Count(ItemKind.TopGrade)] > 1 && Store[kind.Level(ItemKind.TopGrade)] < ItemKind.TopLevel);
        }
    }

    public void RefineAccessories()
    {
        Open("Item");
        Press("tab 6");
        foreach (var accessory in Accessory.All)
            PressOften($"refine {accessory.Stem}", Store[accessory.Copies] - 1);
    }

    public void CombineMaterials()
    {
        Open("Cyborg");
        Press("tab 0");
        // The last material is left out, as there is none after it to combine into.
        foreach (var material in Material.All[..^1])
            HoldWhile($"combine material {material.Index}", () => Store[material.Count] >= Material.PerCombine);
    }

    public void Fit(BodyPart part, int grade)
    {
        Open("Cyborg");
        Press("tab 0");
        // Five of a grade make one of the next, so grade 4 needs 5 to the power 3, or 125 parts of
        // grade 1, which shrink to 25, 5 and 1. Grade 1 needs a single part.
        PressOften($"make 1 {part}", (int)Math.Pow(5, grade - 1));
        Press($"tab {1 + (int)part.Limb}");
        CombineAndWear(part, BodyPart.TopGrade);
    }

    /// <summary>Challenges as high as he may, and asks for a rematch when he loses.</summary>
    public void ClimbTo(int slot, bool withTickets = true)
    {
        BackToTheGym();
        while (game.Data.playerRank < slot)
        {
            // Goes up by three at most and never past the goal: from 0 to 7 the climbs are 3, 3
            // and 1.
            var (from, climb) = (game.Data.playerRank, Math.Min(3, slot - game.Data.playerRank));
            Rest();
            game.WaitUntil(() => withTickets || game.Data.remainTimeFight == 0, withinSeconds: 70);
            game.StartBout(climb, withTickets);
            AttackUntilTheResult();
            // Read before the button is pressed, because the result decides both which button is
            // there and which rank is expected.
            var won = game.Bout.IsWon;
            Press(won ? "get reward" : "OK");
            Assert.Equal(won ? from + climb : from, game.Data.playerRank);
            Assert.True(game.Data.lose < MostDefeatsInAStage, $"He is stuck at slot {from}.");
        }
    }

    /// <summary>
    /// The goal counts through all stages: stage 4 with 100 places leads to slot 499.
    /// </summary>
    public void WinTheTitle() => ClimbTo(game.Data.rankGrade * Stages.Places + Ladder.Champion);

    /// <summary>
    /// Must come straight after WinTheTitle, whose closing screen holds the OK button. Rewards are
    /// claimed before the move to the next stage.
    /// </summary>
    public void MoveUp()
    {
        Press("OK");
        Open("Achieve");
        foreach (var achievement in (Achievement[])[Achievement.Wins, Achievement.Rank])
            HoldWhile($"claim {achievement.Goal.Key}", () => achievement.IsReached(Store));
        Open("Match");
        Press("next stage", "advance");
        game.Wait(1);
    }

    public void FightOnline()
    {
        Open("Pvp");
        game.Settle();
        Press("board Fight", "online match");
        game.WatchToResult();
        Press("OK");
    }

    void Rest()
    {
        var boxer = game.Main.gameManager.Fighter;
        // Waits for nearly full health as well as the end of tiredness, and fails if that takes
        // over 600 seconds.
        game.WaitUntil(() => boxer.Hp > 0.99 * boxer.Strength.MaxHp && !boxer.IsTired, withinSeconds: 600);
    }

    // The strategy falls back to balanced with each round.
    void AttackUntilTheResult()
    {
        for (var round = 1; !game.ShowsResult; round++)
        {
            game.Wait(1.5f);
            // The bout may end during the short wait, and then no strategy is chosen.
            if (!game.Bout.IsOver)
                Press($"strategy {Strategy.VeryOffensive}");
            game.WaitUntil(() => game.ShowsResult || game.Bout.round > round, withinSeconds: 60);
        }
    }

    // The last page leads on to the attendance reward.
    void ReadTheHelp()
    {
        game.Step();
        for (var page = 0; page < HelpPages.Count; page++)
            Press("next page");
        Press("Receive");
    }

    void CombineAndWear(IGradedKind kind, int topGrade)
    {
        // Works upwards, so that what one grade yields is already counted when the next is
        // combined.
        for (var grade = 1; grade < topGrade; grade++)
            HoldWhile($"combine {grade}", () => Store.HasEnoughToCombine(kind, grade));
        // Last throws if no grade is owned, so at least one piece must be there before the call.
        var best = Enumerable.Range(1, topGrade).Last(grade => Store.Owns(kind, grade));
        if (!Store.Wears(kind, best))
            Press($"wear {best}");
    }

    void Open(string menu)
    {
        BackToTheGym();
        Press($"menu {menu}");
    }

    void BackToTheGym()
    {
        if (game.Nodes<Panel>().Any())
            Press("close");
    }

    void HoldWhile(string button, Func<bool> condition)
    {
        // A button whose condition is already false is not touched, so it need not even be on the
        // screen.
        if (condition())
            game.HoldUntil(button, () => !condition());
    }

    void PressOften(string name, int times)
    {
        // Looks the button up once and presses that same node each time, without settling in
        // between; this suits buttons that stay in place, even for 1200 presses.
        var button = game.Find(name);
        for (var i = 0; i < times; i++)
            game.Press(button);
    }

    void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button);
            // Settling after each press lets a dialog appear before the next name is looked for.
            game.Settle();
        }
    }
}
