/*
 * Plays one headless game through simulated hours and prints how far the live heap grew between
 * the end of the first hour and the end of the last. Run takes a heap size after each hour, and
 * all hours share the same game, so what it retains adds up.
 */
namespace Ringbound.Tools;

/// <summary>Eight simulated hours of auto touch, with a bout every ten minutes.</summary>
internal static class HeapBench
{
    const int Hours = 8;
    const int BoutsAnHour = 6;

    public static void Run()
    {
        var game = HeadlessGame.InGym(store =>
        {
            Boxers.EvenMatch(150)(store);
            (store[Stored.AutoTouchItem], store[Stored.fightTicket]) = (1, 10_000);
        });
        var heaps = Enumerable.Range(0, Hours).Select(_ => HeapAfterAnHour(game)).ToList();
        Figures.Print("heap_growth_mb", (heaps[^1] - heaps[0]) / Figures.Megabyte);
    }

    static long HeapAfterAnHour(HeadlessGame game)
    {
        List<Quad> quads = [];
        for (var bout = 0; bout < BoutsAnHour; bout++)
        {
            // Even bouts climb by 1, odd ones by -1.
            game.StartBout(climb: bout % 2 == 0 ? 1 : -1);
            for (var second = 0; second < 3600 / BoutsAnHour; second++)
            {
                game.Wait(1);
                game.Director.Draw(quads);
                // Sounds left in the list would count as heap growth.
                game.PlayedSounds.Clear();
                if (game.ShowsResult)
                    game.Press(game.Main.gameManager.Results.FightResultPanel.ShownNodes().OfType<Button>().First());
            }
        }
        // A full collection first leaves out garbage that merely awaits collecting.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
