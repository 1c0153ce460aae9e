using System.Runtime.InteropServices;

namespace Ringbound.Desktop;

/// <summary>
/// On X11 the input method hands over its syllables in the characters of the C library's locale. Where the locale is
/// missing or cannot hold Korean, they come as nothing at all, and the window layer falls over reading them.
/// </summary>
internal static partial class TypingLocale
{
    const int CharacterTypes = 0;
    const int CharacterSet = 14;

    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (SetLocale(CharacterTypes, "") == 0 || Marshal.PtrToStringUTF8(LanguageInfo(CharacterSet)) != "UTF-8")
            SetLocale(CharacterTypes, "C.UTF-8");
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);

    [LibraryImport("libc", EntryPoint = "nl_langinfo")]
    private static partial nint LanguageInfo(int item);
}
