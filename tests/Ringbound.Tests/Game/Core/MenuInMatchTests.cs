/*
 * Checks what the game's menu may open while a bout is running, once for a ladder bout and once
 * for an online match. Both tests start a headless game, wait until the player may withdraw, and
 * then call ExpectRefusals, which presses the entries that have to wait. After that they press
 * entries that do work during a match. The refusals come first because they also demand that no
 * panel or dialog is open.
 */
namespace Ringbound.Tests;

public class MenuInMatchTests
{
    [Fact]
    public void In_a_ladder_bout_the_menu_refuses_what_must_wait_and_an_ability_bought_refreshes_the_bars()
    {
        var game = HeadlessGame.InGym(store =>
        {
            Boxers.EvenMatch(150)(store);
            store[Stored.gold] = 1e30;
        });
        game.StartBout(climb: 1);
        // The cap sinks while a round runs, so that a refill shows.
        game.WaitUntil(() => game.Bout.CanWithdraw && game.Bout.Player.StaminaCap < 0.99 * game.Bout.Player.Strength.MaxStamina, withinSeconds: 60);

        ExpectRefusals(game);

        game.Press("ABILITY");
        Assert.True(game.Main.panelManager.UpgradePanel.Shown);
        // Both figures are read before the purchase, since the purchase changes them.
        var (cap, before) = (game.Bout.Player.StaminaCap, game.Bout.Player.Strength.MaxStamina);
        game.Press("upgrade maxStamina");
        var after = game.Bout.Player.Strength.MaxStamina;
        // The cap is refilled to the new maximum, and sinks from there, a little in each frame of the round.
        Assert.True(after > before);
        // Without a refill the cap would stay at or below its sunken value, which lies under the
        // midpoint between that value and the old maximum.
        Assert.InRange(game.Bout.Player.StaminaCap, (cap + before) / 2, after);

        game.Press("close");
        Assert.Equal(Mode.LadderBout, game.Main.modeManager.mode);
    }

    [Fact]
    public void In_an_online_match_the_menu_refuses_what_must_wait_and_opens_the_rest()
    {
        var cloud = new FakeBackend { UserData = { ["OnlineWin"] = "1", ["OnlineLose"] = "0", ["FightPoint"] = "4" } };
        cloud.Rivals.Add(new SeededPlayer("Rival", 9, MatchData: Boxers.Snapshot()));
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(Boxers.Contender);
        BoardTests.Open(game, Board.Victory);
        game.Press("online match");
        game.Settle();
        game.WaitUntil(() => game.Main.gameManager.Bout is { CanWithdraw: true }, withinSeconds: 30);
        Assert.Equal(Mode.OnlineMatch, game.Main.modeManager.mode);

        ExpectRefusals(game);

        foreach (var (entry, panel) in (ReadOnlySpan<(string, Panel)>)[("INFO", game.Main.panelManager.MyInfoPanel), ("BOX", game.Main.panelManager.GachaPanel), ("SHOP", game.Main.panelManager.ShopPanel)])
        {
            game.Press(entry);
            // Exactly one panel may be open, so opening an entry must also close the panel of the
            // entry before it.
            Assert.Equal([panel], game.Nodes<Panel>());
        }
        var tab = game.Main.panelManager.ShopPanel.Tab;
        game.Press("shop Gem");
        // The gem tab is refused inside the shop: the shop stays open and keeps the tab it had.
        Assert.Equal((MessageKind.NotDuringMatch, true, tab), (game.Message, game.Main.panelManager.ShopPanel.Shown, game.Main.panelManager.ShopPanel.Tab));
    }

    /// <summary>Each of these says the player has to wait, and opens nothing.</summary>
    static void ExpectRefusals(HeadlessGame game)
    {
        foreach (var entry in (string[])["OPTION", "ACHIEVE", "PVP", "ATTEND", "FREE"])
        {
            // A sound left over from an earlier press would otherwise satisfy the check below.
            game.PlayedSounds.Clear();
            game.Press(entry);
            // The entry stands in both tuples so that a failure names it.
            Assert.Equal((entry, MessageKind.NotDuringMatch, true), (entry, game.Message, game.PlayedSounds.Contains(Sounds.btnNo01Efx)));
            Assert.Empty(game.Nodes<Panel>());
            Assert.Empty(game.Nodes<Dialog>());
        }
    }
}
