/*
 * Builds the start-up settings in two passes, because the environment or the command line may move
 * the folder that holds settings.json. Read finds and creates that folder from those two sources,
 * then lays them over the file's values, checks the addresses and binds the rest to GameSettings.
 * A value that cannot be parsed ends in a SettingsException, which carries the folder once it is
 * known.
 */
using Microsoft.Extensions.Configuration;
using Ringbound.Game.Scenes;
using Ringbound.Protocol;

namespace Ringbound.Desktop;

/// <summary>Settings from the data folder's file, then the environment, then the command line; the last one wins.</summary>
/// <param name="Backend">A shared service, or null for the embedded one.</param>
/// <param name="TimeUrl">The time endpoint, or null for the back-end's own.</param>
public sealed record DesktopSettings(string DataDir, Uri? Backend, Uri? TimeUrl, GameSettings Game)
{
    const string FileName = "settings.json";
    const string EnvironmentPrefix = "RINGBOUND_";

    /// <summary>
    /// Without this map, --data-dir would become the key "data-dir", which matches no setting.
    /// </summary>
    static readonly Dictionary<string, string> Switches = new()
    {
        ["--data-dir"] = nameof(DataDir),
        ["--backend"] = nameof(Backend),
        ["--time-url"] = nameof(TimeUrl),
    };

    /// <summary>
    /// The further settings are listed by reflection with a fresh instance's values, so a property
    /// added to GameSettings appears here by itself.
    /// </summary>
    public static string Help => $"""
        Ringbound, a boxing clicker.

          --data-dir DIR   keep the boxer in DIR instead of {DefaultDataDir}
          --backend URL    play on a shared service instead of the embedded one
          --time-url URL   ask this address for the time instead of the service
          --help           show this text

        The further settings, each given as --Name VALUE, with the value each has until it is set:
          {string.Join("\n  ", typeof(GameSettings).GetProperties().Select(property => $"{property.Name,-24} {property.GetValue(new GameSettings())}"))}

        The codes above are the coupons that the game itself knows. A service offers no coupon of its own until its host
        sets one, as CouponCode in service.json in the service's data folder (the game's own, for the built-in service),
        and it works only for a boxer at No. 95 of the amateur ladder or higher.

        Each can also be set in {FileName} in the data folder, or in the environment as {EnvironmentPrefix}Name
        (the first three as DataDir, Backend and TimeUrl).
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would be
    /// empty, and the result a relative "Ringbound".
    /// </summary>
    static string DefaultDataDir =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ringbound");

    /// <exception cref="SettingsException">A setting cannot be read.</exception>
    public static DesktopSettings Read(string[] args)
    {
        string? dataDir = null;
        try
        {
            var overrides = new ConfigurationBuilder().AddEnvironmentVariables(EnvironmentPrefix).AddCommandLine(args, Switches).Build();
            // Only the overrides are asked, so a DataDir inside settings.json does not move the
            // folder.
            dataDir = Directory.CreateDirectory(overrides[nameof(DataDir)] ?? DefaultDataDir).FullName;
            var file = Path.Combine(dataDir, FileName);
            // A missing file counts as an empty object, which leaves the defaults and the
            // overrides.
            using var json = new MemoryStream(File.Exists(file) ? File.ReadAllBytes(file) : "{}"u8.ToArray());
            // The source added last wins, so the overrides must follow the file.
            var all = new ConfigurationBuilder().AddJsonStream(json).AddConfiguration(overrides).Build();
            return new DesktopSettings(dataDir, SafeBackend(Address(all, nameof(Backend))), Address(all, nameof(TimeUrl)), all.Get<GameSettings>() ?? new());
        }
        catch (Exception error) when (error is FormatException or ArgumentException or InvalidOperationException or System.Text.Json.JsonException)
        {
            throw new SettingsException($"the settings cannot be read. {error.Message}", dataDir);
        }
        catch (SettingsException error) when (dataDir is not null)
        {
            // Address and SafeBackend throw without a folder; it is added here so that
            // StartFailure can log there.
            throw new SettingsException(error.Message, dataDir);
        }
    }

    static Uri? SafeBackend(Uri? address) =>
        address is null || BackendClient.IsSafeForPasswords(address)
            ? address
            : throw new SettingsException($"{nameof(Backend)} must be an https address unless it is on this machine, because passwords go there.");

    /// <summary>
    /// An absent or empty value gives null, while anything else must be a web address.
    /// </summary>
    static Uri? Address(IConfiguration settings, string name) =>
        string.IsNullOrEmpty(settings[name]) ? null
        : Browser.IsWebAddress(settings[name], out var uri) ? uri
        : throw new SettingsException($"{name} must be an http or https address.");
}
