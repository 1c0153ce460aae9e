using Ringbound.Backend;

namespace Ringbound.Desktop;

/// <summary>
/// Why the game cannot start on its data folder, which it has left as it was. The player hears of it in a window, not
/// only on a console he may not have.
/// </summary>
internal sealed class DataFolderException(Phrase explanation, Exception? reason = null)
    : IOException($"{explanation.English}\n{explanation.Korean}{(reason is null ? "" : $"\n{reason.Message}")}", reason)
{
    public static readonly Phrase Taken = new(
        "이 데이터 폴더에서 이미 다른 게임이 실행 중입니다.\n그 게임을 닫거나 --data-dir로 다른 폴더를 고르세요.",
        "Another game is already running on this data folder.\nClose it, or choose another folder with --data-dir.");

    public static readonly Phrase Unwritable = new(
        "이 데이터 폴더에는 쓸 수 없습니다:\n{0}\n쓸 수 있는 폴더로 바꾸거나 --data-dir로 다른 폴더를 고르세요.",
        "This data folder cannot be written:\n{0}\nMake it writable, or choose another folder with --data-dir.");

    public static readonly Phrase StoreIsFolder = new(
        "복서를 저장할 수 없습니다. 게임이 파일을 두는 자리에 폴더가 있습니다:\n{0}\n그 폴더를 옮기거나 --data-dir로 다른 데이터 폴더를 고르세요.",
        "The boxer cannot be saved, as a folder stands where the game keeps its file:\n{0}\nMove that folder away, or choose another data folder with --data-dir.");

    public static readonly Phrase TooDeep = new(
        "이 데이터 폴더의 경로는 게임 자체 서비스에 너무 깁니다.\n경로가 {0}바이트로, {1}바이트를 넘을 수 없습니다.\n--data-dir로 경로가 더 짧은 폴더를 고르세요.",
        "The path of this data folder is too long for the game's own service.\nIt is {0} bytes long, where {1} is the most.\nChoose a folder with a shorter path with --data-dir.");

    public Phrase Explanation { get; } = explanation;

    public static DataFolderException Of(StoreFolderException error) => new(error.Problem switch
    {
        StoreFolderProblem.Taken => Taken,
        StoreFolderProblem.Unwritable => Unwritable.With(error.Path),
        _ => StoreIsFolder.With(error.Path),
    }, error);

    /// <summary>The embedded service keeps its database in the folder, where SQLite must be able to open it.</summary>
    public static void ThrowIfTooDeep(string folder)
    {
        var (database, folderBytes) = (new ServiceOptions(folder).SqliteFile, SqliteDatabase.PathBytes(folder));
        if (SqliteDatabase.PathBytes(database) > SqliteDatabase.LongestPath)
            throw new DataFolderException(TooDeep.With(folderBytes, SqliteDatabase.LongestPath - (SqliteDatabase.PathBytes(database) - folderBytes)));
    }

    /// <summary>Both languages, the system's first: the window opens before any setting is read.</summary>
    public string Text(Language first) => first == Language.Korean
        ? $"{Explanation.Korean}\n\n{Explanation.English}"
        : $"{Explanation.English}\n\n{Explanation.Korean}";
}
