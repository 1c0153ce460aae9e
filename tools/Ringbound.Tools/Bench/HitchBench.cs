/*
 * Finds the slowest single frame while the menu's panels, tabs and an offer are opened with real
 * pointer input. Each entry is pressed, then the tabs found after it, and the panels and dialogs
 * are closed before the next. Only frames after a press are recorded.
 */
namespace Ringbound.Tools;

/// <summary>Opens every panel of the menu and each of its tabs for the first time in this process.</summary>
internal static class HitchBench
{
    const int FramesAPress = 20;

    public static void Run()
    {
        using var window = new GameWindow();
        var timer = new FrameTimer(window);
        var game = HeadlessGame.InGym(Boxers.Veteran);
        // Two seconds of unrecorded frames keep the game's own first frames out of the figure.
        timer.Play(game, 2 * FixedStep.Rate);
        List<double> frames = [];
        foreach (var entry in Buttons("menu ").Concat(Buttons("offer RandomGem")))
        {
            Press(entry);
            Buttons("tab ").ForEach(Press);
            game.Main.panelManager.AllPanelOff();
            foreach (var dialog in game.Nodes<Dialog>().ToList())
                dialog.Shown = false;
            timer.Play(game, 2);
        }
        Figures.Print("hitch_ms", frames.Max());

        List<Button> Buttons(string prefix) => [.. game.Nodes<Button>().Where(button => button.Name?.StartsWith(prefix, StringComparison.Ordinal) == true)];

        void Press(Button button)
        {
            // A covered button would leave the click to something else, and the figure would miss
            // its panel.
            if (!game.CanReach(button))
                throw new InvalidOperationException($"\"{button.Name}\" is out of reach.");
            game.Director.Post(new InputEvent.PointerMoved(button.ScreenBounds.Center));
            game.Director.Post(new InputEvent.PointerDown());
            game.Director.Post(new InputEvent.PointerUp());
            frames.AddRange(timer.Play(game, FramesAPress));
        }
    }
}
