/*
 * Lists the pictures to take of the fight screens, each a name with a script that plays the
 * headless game up to the moment wanted. InBout starts a bout, waits for a condition and may then
 * act once more; Champion goes from the match menu through the panels that follow. Most bout shots
 * wait on the state of the game, so that they do not depend on how long a bout takes to get there.
 */
namespace Ringbound.Tools;

public static class FightShots
{
    /// <summary>
    /// Catalogue finds this by reflection, so it must stay a public static property named All, of
    /// type Shot[], on a public class. Each read builds the shots anew.
    /// </summary>
    public static Shot[] All =>
    [
        .. Shot.ForEachBoxer("fight-ladder", game => game.Press("menu Match")),
        .. Shot.ForEachBoxer("fight-info", game => game.Choose(climb: 2)),
        .. Enum.GetValues<Stage>().Select(stage => Shot.InGym($"fight-bout-{stage}".ToLowerInvariant(), Boxers.EvenMatch(100 * (int)stage + 92), game =>
        {
            game.StartBout(climb: 1);
            game.Wait(3);
            // The opponent's hit sets the moment, and the wait after it lets the hit play on for
            // 0.18 seconds.
            game.WaitUntil(() => game.Bout.Opponent.Act == Act.Hit, withinSeconds: 60);
            game.Wait(0.18f);
        })),
        InBout("opening", Boxers.Veteran, game => true),
        InBout("abilities", Boxers.Contender, game => game.Bout.CanWithdraw, then: game => game.Press("menu Ability")),
        InBout("refused", Boxers.EvenMatch(50), game => game.Bout.CanWithdraw, then: game =>
        {
            game.Press("menu Option");
            game.Wait(0.3f);
        }),
        InBout("rest", Boxers.EvenMatch(150), game => game.Bout is { round: 2, restTime: 4 }),
        InBout("rest-long", Boxers.EvenMatch(350), game => game.Bout.restTime == 4),
        InBout("knock-out", Boxers.Contender, game => game.Bout.IsOver, then: game => game.Wait(1.5f)),
        InBout("reward", Boxers.Contender, game => game.ShowsResult, then: game => game.Wait(2)),
        InBout("reward-cyborg", Boxers.Veteran, game => game.ShowsResult, then: game => game.Wait(0.6f)),
        InBout("forfeit", Boxers.EvenMatch(50), game => game.Bout.CanWithdraw, then: game =>
        {
            // The same boxer and the same moment as in the refused shot; only the button and the
            // wait differ.
            game.Press("fight");
            game.Wait(1.5f);
        }),
        InBout("decision", Boxers.EvenMatch(350), game => game.Bout.IsOver, then: game => game.Wait(1.5f)),
        InBout("decision-result", Boxers.EvenMatch(350), game => game.ShowsResult, then: game => game.Wait(2)),
        Champion("ladder", presses: 0),
        Champion("congratulation", presses: 1),
        Champion("question", presses: 2),
    ];

    static Shot InBout(string name, Action<LocalStore> boxer, Func<HeadlessGame, bool> until, Action<HeadlessGame>? then = null) =>
        Shot.InGym($"fight-{name}", boxer, game =>
        {
            game.StartBout(climb: 1);
            game.WaitUntil(() => until(game), withinSeconds: 300);
            then?.Invoke(game);
        });

    static Shot Champion(string name, int presses) => Shot.InGym($"fight-champion-{name}", Boxers.EvenMatch(299), game =>
    {
        game.Press("menu Match");
        // With 0 presses the loop is skipped and the ladder stays as the menu opened it; with 2
        // the shot shows what follows the second press.
        for (var i = 0; i < presses; i++)
        {
            game.Main.fightManager.GoNextPanelOff();
            game.Press("next stage");
        }
        game.Wait(0.6f);
    });
}
