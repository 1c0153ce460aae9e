/*
 * Builds the texts that let macOS and Linux show the game under its name and icon, and returns
 * them as strings without writing a file. InfoPlist stands alone, while LinuxEntry and
 * AddToMenuScript work as a pair: the entry starts with a bare Exec, and the script, run by the
 * player, copies the entry without that line and appends one with the quoted full path. The
 * script's literal has two dollar signs, so only doubled braces are filled in and the shell's own
 * braces stay as they are.
 */
using System.Security;

namespace Ringbound.Tools;

/// <summary>What each system reads to show the game by its name and icon.</summary>
internal static class Launchers
{
    /// <summary>
    /// macOS tells applications apart by this identifier, so with another value it would take the
    /// game for a different application.
    /// </summary>
    public const string BundleIdentifier = "org.ringbound.game";
    /// <summary>
    /// macOS looks in Contents/Resources for the icon that the plist names, so the file has to lie
    /// there under this name.
    /// </summary>
    public const string MacIcon = "Ringbound.icns";
    /// <summary>
    /// The entry's Icon line spells this name out without its extension, and the script installs
    /// the picture under the full name. Both must change together, or the menu finds no icon.
    /// </summary>
    public const string LinuxIcon = "ringbound.png";
    /// <summary>
    /// The script reads this file beside itself and writes its copy under the same name, so a
    /// second run replaces the first copy.
    /// </summary>
    public const string DesktopEntry = "ringbound.desktop";
    /// <summary>
    /// The script's messages spell this name out, so a new name must be put there as well.
    /// </summary>
    public const string AddToMenu = "add-to-menu";

    /// <summary>The oldest macOS that the runtime supports.</summary>
    public const string MacMinimumVersion = "12.0";

    /// <summary>
    /// The version comes from the caller and is escaped, so an ampersand in it cannot break the
    /// XML; the other values go in as they are and must hold no markup characters. The main
    /// program's signature binds this file's hash, so the text must be final before
    /// MacBundleSigning.Sign runs.
    /// </summary>
    public static string InfoPlist(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>{Target.Name}</string>
          <key>CFBundleDisplayName</key><string>{Target.Name}</string>
          <key>CFBundleIdentifier</key><string>{BundleIdentifier}</string>
          <key>CFBundleVersion</key><string>{SecurityElement.Escape(version)}</string>
          <key>CFBundleShortVersionString</key><string>{SecurityElement.Escape(version)}</string>
          <key>CFBundleExecutable</key><string>{Target.Name}</string>
          <key>CFBundleIconFile</key><string>{MacIcon}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>LSMinimumSystemVersion</key><string>{MacMinimumVersion}</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.games</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    /// <summary>Exec is the bare name until <see cref="AddToMenu"/> writes the folder the player unpacked it in.</summary>
    public static string LinuxEntry => $"""
        [Desktop Entry]
        Type=Application
        Name={Target.Name}
        GenericName=Boxing clicker
        GenericName[ko]=복싱 클리커
        Comment=Punch the bag for gold and fight your way up a ladder of 500 opponents
        Comment[ko]=샌드백을 쳐서 골드를 모으고 500명의 상대를 꺾어 정상에 오르세요
        Exec={Target.Name}
        Icon=ringbound
        Terminal=false
        Categories=Game;
        Keywords=boxing;clicker;

        """;

    /// <summary>Puts the entry and the icon where the player's menu finds them, with this folder as the program's.</summary>
    public static string AddToMenuScript => $$"""
        #!/bin/sh
        # Adds Ringbound to your menu, started from this folder. The menu starts it by this folder's path, so run this
        # again after moving the folder.
        set -e
        here=$(cd "$(dirname "$0")" && pwd)
        case $here in *'
        '*) echo "Move this folder to a path without a line break first." >&2; exit 1 ;; esac
        # As a desktop entry's Exec wants it: quoted, with a backslash before " ` $ and \ inside the quotes; then each
        # backslash doubled, as in every string of the entry; and % doubled, as it would start a field code.
        program=$(printf '%s\n' "$here/{{Target.Name}}" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
        data=${XDG_DATA_HOME:-$HOME/.local/share}
        mkdir -p "$data/applications" "$data/icons/hicolor/{{IconFiles.LinuxSize}}x{{IconFiles.LinuxSize}}/apps"
        cp "$here/{{LinuxIcon}}" "$data/icons/hicolor/{{IconFiles.LinuxSize}}x{{IconFiles.LinuxSize}}/apps/{{LinuxIcon}}"
        { grep -v '^Exec=' "$here/{{DesktopEntry}}"; printf 'Exec="%s"\n' "$program"; } >"$data/applications/{{DesktopEntry}}"
        echo "Ringbound is in your menu. After moving this folder, run add-to-menu again."
        # GLib looks for the program before it reads %% as %.
        case $here in *%*) echo "GNOME's menu leaves out a program whose path holds %: if Ringbound is not in yours, move this folder and run add-to-menu again." ;; esac

        """;
}
