namespace Ringbound.Tools;

/// <summary>The desktop game, registered with its embedded service, after its window has shown every screen.</summary>
internal static class MemoryBench
{
    const int FramesAScreen = 6;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("ringbound-bench-");
        var (figures, resident) = (Console.Out, 0L);
        // The game's log is not one of the figures.
        Console.SetOut(Console.Error);
        DesktopGame.Open(DesktopSettings.Read(["--data-dir", folder.FullName]), (window, services, _) => resident = ResidentAfterTour(window, services));
        Console.SetOut(figures);
        folder.Delete(recursive: true);
        Figures.Print("memory_mb", resident / Figures.Megabyte);
    }

    static long ResidentAfterTour(GameWindow window, GameServices services)
    {
        // Without a sound device the game would not make its sounds, and they count.
        Sounds.WarmUp().Wait();
        var own = new HeadlessGame(new HeadlessDevice(), new TitleScene(services));
        own.Touch();
        own.SubmitAccount("register", "Bencher");
        Visit(own.ArriveInGym());
        foreach (var shot in Catalogue.Shots)
            Visit(shot.Take(Language.English));
        Visit(own);
        services.Device.Credentials.Password = null;
        return Environment.WorkingSet;

        void Visit(HeadlessGame game)
        {
            for (var frame = 0; frame < FramesAScreen || !window.IsComplete; frame++)
                window.Show(game.Director);
        }
    }
}
