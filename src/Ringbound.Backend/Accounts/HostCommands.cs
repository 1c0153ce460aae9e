/*
 * Carries out one moderation command against one named account and returns a line telling the host
 * what changed. IsCommand tells whether a word is a command; Run then finds the account by name
 * and either frees its device or sets one of its flags from a table. Commands that do and undo
 * share a flag and differ only in the value written.
 */
using System.Globalization;

namespace Ringbound.Backend;

/// <summary>What the host does to one account from the command line, on whichever database the service uses.</summary>
public static class HostCommands
{
    public const string Usage = """
          block NAME        refuse every write of the account; its game goes back to the title
          unblock NAME      let it write again
          bar NAME          leave it out of every board
          unbar NAME        put it on the boards again
          free-device NAME  mark it as logged out on every device, when the player's device is lost
        """;

    /// <summary>
    /// The last text of each entry follows both "is" and "was ... already" in the answer, so it has
    /// to read well after either.
    /// </summary>
    static readonly Dictionary<string, (string Flag, int Value, string Done)> Flags = new()
    {
        ["block"] = (Moderation.LoginNum, Moderation.Flagged, "blocked"),
        ["unblock"] = (Moderation.LoginNum, Moderation.Normal, "unblocked"),
        ["bar"] = (Moderation.LeaderboardNum, Moderation.Flagged, "barred from the boards"),
        ["unbar"] = (Moderation.LeaderboardNum, Moderation.Normal, "back on the boards"),
    };

    /// <summary>
    /// Check a word here before Run, which looks up all but "free-device" in the table and throws
    /// on an unknown key.
    /// </summary>
    public static bool IsCommand(string word) => Flags.ContainsKey(word) || word == "free-device";

    /// <returns>What changed, in a line for the host.</returns>
    public static async Task<string> Run(Database database, string command, string name)
    {
        var store = new Store(database);
        if (await store.Accounts.FindByName(name) is not var (account, displayName))
            throw new ArgumentException($"No account is named \"{name}\".");
        var who = string.Create(CultureInfo.InvariantCulture, $"\"{displayName}\" (account {account})");
        if (command == "free-device")
        {
            return await store.Accounts.FreeDevice(account) is null
                ? $"{who} was bound to no device; it is marked as logged out, and its tokens are ended."
                : $"{who} is logged out of its device and its tokens are ended; the next device that logs in takes it.";
        }
        var (flag, value, done) = Flags[command];
        var before = await store.Accounts.SetFlag(account, flag, value);
        var was = before is { } old ? old.ToString(CultureInfo.InvariantCulture) : "never written";
        // The value from before the write picks the wording: a second "block" finds Flagged in
        // place and answers "was blocked already", while a flag without a value counts as changed
        // and shows "never written".
        return before == value ? $"{who} was {done} already ({flag} {value})." : $"{who} is {done}: {flag} was {was} and is {value}.";
    }
}
