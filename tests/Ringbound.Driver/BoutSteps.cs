namespace Ringbound.Driver;

/// <summary>The ways from the gym into a bout and through it.</summary>
public static class BoutSteps
{
    extension(HeadlessGame game)
    {
        public Bout Bout => game.Main.gameManager.Bout ?? throw new InvalidOperationException($"No bout is on. The last message was {game.Message}.");

        public bool ShowsResult => game.Main.gameManager.Results.FightResultPanel.Shown;

        /// <summary>Picks a neighbour on the ladder, which opens the match information.</summary>
        public void Choose(int climb)
        {
            game.Press("menu Match");
            game.Press($"opponent {climb:+0;-0}");
        }

        public void StartBout(int climb, bool withTickets = true)
        {
            game.Choose(climb);
            game.Press(withTickets ? "start with ticket" : "start fight");
        }

        public void WatchToResult() => game.WaitUntil(() => game.ShowsResult, withinSeconds: 300);
    }
}
