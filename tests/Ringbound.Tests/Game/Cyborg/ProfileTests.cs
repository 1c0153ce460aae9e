/*
 * Checks the player's profile panel: the figures it lists, how large numbers are shortened, and
 * the pose of the portrait. The tests fill the store, open the panel through TabPlay.On and read
 * the displayed texts or the figure.
 */
namespace Ringbound.Tests;

public class ProfileTests
{
    [Fact]
    public void The_figures_include_what_is_worn_and_owned()
    {
        var game = TabPlay.On("Info", 0, store =>
        {
            (store[Stored.playerRank], store[Ability.Jab.Value]) = (99, 1000);
            (store[Accessory.FistBandage.Level], store[Accessory.Dumbbell.Level]) = (10, 3);
            (store[ItemKind.Coach.Worn], store[ItemKind.Coach.Level(5)]) = (5, 7);
        });

        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Rookie(Amateur No.1)", "BOXER INFO", "AA", "Lv.7", "Lv.10" });
        Assert.Equal(["1,075", "x1.50", "7.5%", "25.0%", "x100%"], new[] { "Jab:", "Critical Power:", "Critical %:", "Critical Resistance:", "Attack:" }.Select(ValueOf));

        // Takes the text that directly follows the label, so it relies on a label and its value
        // being listed one after the other.
        string ValueOf(string label) => game.Texts.SkipWhile(text => text != label).ElementAt(1);
    }

    [Fact]
    public void A_figure_keeps_its_digits_until_they_outgrow_its_row()
    {
        // A factor of 0.01 in single precision is slightly too small. Multiplied by 100 it gives
        // 0.99999997764826, which is why 1e14 appears as 99,999,997,764,826.
        var game = TabPlay.On("Info", 0, store => (store[Ability.Straight.Value], store[Ability.RecoverHp.Value]) = (1e14, 1.23455e24));
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "99,999,997,764,826", "+1F 2,345E/sec" });
    }

    [Fact]
    public void The_portrait_poses_in_the_new_skin_on_return_to_its_tab()
    {
        var game = TabPlay.On("Info", 1, store => store[SkinSet.All[0].Owned] = "1");
        var figure = game.Main.panelManager.MyInfoPanel.PlayerDisplay.Figure;
        // Puts the figure in another pose first, so that the Display trigger found below must come
        // from the return to the tab.
        figure.Trigger(BoxerTrigger.Idle);
        game.Press("skin 0");
        Assert.Contains("MY SKIN", game.Texts);

        game.Press("tab 0");
        game.Step();
        Assert.Equal((BoxerTrigger.Display, 10), (figure.LastTrigger, figure[BoxerPart.Head].Frame));
    }
}
