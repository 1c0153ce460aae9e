namespace Ringbound.Desktop;

/// <summary>Another game holds the data folder. The player hears of it in a window, not only on a console he may not have.</summary>
internal sealed class FolderTakenException(IOException reason) : IOException(reason.Message, reason)
{
    public static readonly Phrase Explanation = new(
        "이 데이터 폴더에서 이미 다른 게임이 실행 중입니다. 그 게임을 닫거나 --data-dir로 다른 폴더를 고르세요.",
        "Another game is already running on this data folder. Close it, or choose another folder with --data-dir.");

    /// <summary>Both languages, the system's first: the window opens before any setting is read.</summary>
    public static string Text(Language first) => first == Language.Korean
        ? $"{Explanation.Korean}\n\n{Explanation.English}"
        : $"{Explanation.English}\n\n{Explanation.Korean}";

    public void Show() => StartFailure.Show(Text(DesktopGame.SystemLanguage));

    /// <summary>Whether the folder's lock is held right now by some other game.</summary>
    public static bool IsHeld(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, "store.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return false;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
