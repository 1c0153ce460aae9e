/*
 * Feeds damaged saves to the game at two levels. The first test cuts or alters the bytes of a
 * store file and requires StoreFile to load it or turn to the previous one. The second keeps the
 * JSON valid but swaps values for odd ones, lets a random player use the game and requires a way
 * back to the gym. Both start from JsonOf, and fixed seeds make a failure repeatable.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ringbound.Tests;

public class MangledStoreTests
{
    /// <summary>
    /// Each entry is JSON text and not a plain string: "null" parses to a null value, and the
    /// entries with inner quotes parse to strings.
    /// </summary>
    static readonly string[] OddValues =
    [
        "0", "-1", "1", "4", "15", "99", "499", "2147483647", "-2147483648", "null", "[]",
        "\"\"", "\"0\"", "\"-1\"", "\"0.5\"", "\"1E-300\"", "\"1E+308\"", "\"-1E+308\"", "\"NaN\"", "\"1&&x\"", "\"{0}\"",
    ];

    [Fact]
    public void A_cut_or_mangled_file_either_loads_or_gives_way_to_the_previous_one()
    {
        using var folder = new TempFolder();
        var (random, whole, fallbacks) = (new Random(1), JsonOf(Boxers.Contender), 0);
        // A CoachItem of 7 marks the previous file, so a store that holds it shows that the
        // fallback was taken.
        File.WriteAllText(folder["store.previous.json"], """{ "CoachItem": 7 }""");
        for (var i = 0; i < 3_000; i++)
        {
            // Every third file is cut and may even be empty. The others get one to three random
            // bytes, below 128 when i % 3 is 1 and from the whole byte range when it is 2.
            var isCut = i % 3 == 0;
            var bytes = isCut ? whole[..random.Next(whole.Length)] : [.. whole];
            for (var flips = isCut ? 0 : random.Next(1, 4); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(i % 3 * 128);
            File.WriteAllBytes(folder["store.json"], bytes);

            using var file = new StoreFile(folder.Path, NullLogger.Instance, TimeProvider.System);
            var fellBack = file.Store[Stored.CoachItem] == 7;
            // A cut file lacks at least its closing brace and cannot be valid JSON, so falling
            // back is the one accepted outcome for it. An altered file may load, but gold or gem
            // must still be there.
            Assert.True(fellBack || (!isCut && (file.Store.Contains(Stored.gold) || file.Store.Contains(Stored.gem))), $"File {i} lost the boxer.");
            file.Store.WriteJson(Stream.Null);
            fallbacks += fellBack ? 1 : 0;
        }
        // Each fallback must leave one damaged copy under a name of its own, or the count over
        // 3,000 rounds would fall short.
        Assert.Equal(fallbacks, Directory.GetFiles(folder.Path, "*damaged*").Length);
    }

    [Fact]
    public void A_store_of_odd_values_can_be_played()
    {
        for (var seed = 0; seed < 12; seed++)
        {
            var random = new Random(seed);
            var json = JsonNode.Parse(JsonOf(Boxers.Contender))!.AsObject();
            // The keys are put in a list first, because the object is changed inside the loop.
            // About one key in four gets an odd value.
            foreach (var key in json.Select(pair => pair.Key).Where(_ => random.Next(4) == 0).ToList())
                json[key] = JsonNode.Parse(OddValues[random.Next(OddValues.Length)]);

            var player = new RandomPlayer(seed, store => store.Merge(LocalStore.FromJson(Encoding.UTF8.GetBytes(json.ToJsonString()))));
            for (var input = 0; input < 100; input++)
                player.MakeInput();
            Assert.True(player.FindsWayBackToGym(), $"Store {seed} is stuck at: {string.Join(" | ", player.Game.Texts)}");
        }
    }

    /// <summary>Everything that a save carries, defaults included.</summary>
    static byte[] JsonOf(Action<LocalStore> boxer)
    {
        var store = new LocalStore();
        boxer(store);
        using var json = new MemoryStream();
        SaveString.Format.Read(SaveString.Format.Write(store))!.WriteJson(json);
        return json.ToArray();
    }
}
