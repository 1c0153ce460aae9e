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

    // The C library takes an empty one for unset, but the system language would not: LC_ALL= would hide LANG.
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LC_CTYPE", "LANG"];

    /// <summary>Call first, before any other thread runs: it changes the environment and the locale.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (var variable in Variables)
        {
            if (Environment.GetEnvironmentVariable(variable) is "")
                Unset(variable);
        }
        if (SetLocale(CharacterTypes, "") == 0 || Marshal.PtrToStringUTF8(LanguageInfo(CharacterSet)) != "UTF-8")
            SetLocale(CharacterTypes, "C.UTF-8");
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);

    [LibraryImport("libc", EntryPoint = "nl_langinfo")]
    private static partial nint LanguageInfo(int item);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Unset(string name);
}
