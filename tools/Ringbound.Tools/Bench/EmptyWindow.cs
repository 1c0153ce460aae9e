using Raylib_cs;

namespace Ringbound.Tools;

/// <summary>The floor for starting: a program that only opens a window and shows a frame.</summary>
internal static class EmptyWindow
{
    public const string Command = "empty-window";

    public static void Show()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Screen.Width, (int)Screen.Height, "Empty");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        Console.WriteLine(DesktopGame.ReadyMessage);
        Raylib.CloseWindow();
    }
}
