/*
 * Tests how the game's values are turned to text, kept in a LocalStore and written to store.json
 * by StoreFile. Each test works in its own temporary folder with a clock that advances by a second
 * at every reading, so waits measured on it pass quickly. Disposing a StoreFile writes what is
 * unsaved, and SyncUntil drives the saves that should happen while it is open. Subclasses of
 * StoreDisk record the order of disk steps or make writes fail, and Open reads the folder back as
 * a restarted game would.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ringbound.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly RunningClock clock = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Fifteen significant digits are kept, with halves rounded away from zero: 100000000000000.5
    /// ends in 001 and -100000000000002.5 in 003. In 999999999999999.5 the carry makes a sixteenth
    /// digit, so the text turns to 1E+15. Infinity becomes a number ending in 231, since
    /// 1.79769313486232E+308 would be above the largest double.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0")]
    [InlineData(100, "100")]
    [InlineData(1234.5, "1234.5")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(123456789012345, "123456789012345")]
    [InlineData(1e15, "1E+15")]
    [InlineData(123456789012345678, "1.23456789012346E+17")]
    [InlineData(2.5e100, "2.5E+100")]
    [InlineData(-1.5, "-1.5")]
    [InlineData(100000000000000.5, "100000000000001")]
    [InlineData(-100000000000002.5, "-100000000000003")]
    [InlineData(999999999999999.5, "1E+15")]
    [InlineData(double.PositiveInfinity, "1.79769313486231E+308")]
    public void A_double_is_written_with_fifteen_digits_and_reads_back_as_written(double value, string text)
    {
        Assert.Equal(text, DoubleText.Format(value));
        Assert.True(DoubleText.TryParse(text, out var parsed));
        Assert.Equal(parsed, DoubleText.Round(value));
    }

    [Fact]
    public void Negative_zero_is_plain_zero() => Assert.Equal("0", DoubleText.Format(double.NegativeZero));

    [Fact]
    public void Values_survive_a_restart_under_their_keys()
    {
        using (var file = Open())
            (file.Store[Stored.playerRank], file.Store[Stored.gold], file.Store[Stored.playerName]) = (37, 1234567890123456789, "철권");

        // The file is closed by now, and closing it wrote the store. Gold is a double kept as
        // text, already cut to fifteen digits, while the rank is a bare number under the key
        // playRank.
        using var json = JsonDocument.Parse(File.ReadAllText(folder["store.json"]));
        Assert.Equal(
            ["playRank=37", "gold=\"1.23456789012346E+18\"", "playerName=\"철권\""],
            json.RootElement.EnumerateObject().Select(entry => $"{entry.Name}={entry.Value.GetRawText()}"));
        using var again = Open();
        Assert.Equal((37, 1.23456789012346E+18, "철권"), (again.Store[Stored.playerRank], again.Store[Stored.gold], again.Store[Stored.playerName]));
    }

    [Fact]
    public void A_value_that_makes_no_sense_reads_as_its_default()
    {
        var store = LocalStore.FromJson(Encoding.UTF8.GetBytes(
            """{ "gold": "lots", "fan": "Infinity", "currentSandback": 51, "gem": "5", "currentGym": 1e99, "jab": [], "mileage": 7 }"""));

        // Each bad entry falls back by itself: text that is no number, infinity, 51 for the
        // sandback, text where gem wants a number. The good mileage of 7 is still read.
        Assert.Equal((0, 0, 1, 0), (store[Stored.gold], store[Stored.fan], store[Stored.currentSandback], store[Stored.gem]));
        Assert.Equal((1, 1, 7), (store[Stored.currentGym], store[Ability.Jab.Value], store[Stored.mileage]));
    }

    public static TheoryData<StoredText, int> TextLimits => new()
    {
        { Stored.playerName, 25 },
        { Stored.UserNickName, 25 },
        { Stored.UserID, 18 },
        { Stored.UserLoginCode, 10 },
        { SkinSet.All[0].Owned, 1200 },
    };

    [Theory]
    [MemberData(nameof(TextLimits))]
    public void A_text_over_its_limit_reads_as_its_default(StoredText text, int limit)
    {
        var store = new LocalStore();
        store[text] = new string('7', limit);
        Assert.Equal(limit, store[text].Length);
        Assert.True(text.TryParseInto(store, new string('8', limit)));

        // One character over the limit reads as the default, not cut short, whether the text was
        // assigned, parsed or loaded from JSON.
        store[text] = new string('7', limit + 1);
        Assert.Equal(text.Default, store[text]);
        Assert.False(text.TryParseInto(store, new string('8', 100_000)));
        Assert.Equal(text.Default, LocalStore.FromJson(Encoding.UTF8.GetBytes($"{{ \"{text.Key}\": \"{new string('9', 100_000)}\" }}"))[text]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"gem\": 3")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        // Two sessions leave gem 2 in store.json and gem 1 in the previous file, so reading 1
        // later shows which one was used.
        foreach (var gems in (int[])[1, 2])
        {
            using var file = Open();
            file.Store[Stored.gem] = gems;
        }
        File.WriteAllText(folder["store.json"], damage);

        using var recovered = Open();
        Assert.Equal(1, recovered.Store[Stored.gem]);
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
    }

    [Fact]
    public void A_write_that_failed_is_tried_again()
    {
        // A folder of this name blocks the file that a save writes first.
        Directory.CreateDirectory(folder["store.json.new"]);
        using var file = Open();
        file.Store[Stored.gem] = 9;

        // Three attempts begun mean that two have ended in failure.
        SyncUntil(file, () => clock.Readings > 6);
        Assert.False(File.Exists(folder["store.json"]));

        // Nothing in the store changes between the two waits, so the save that succeeds is a retry
        // of the failed one.
        Directory.Delete(folder["store.json.new"]);
        SyncUntil(file, () => File.Exists(folder["store.json"]));
    }

    [Fact]
    public void A_store_set_aside_is_kept_beside_the_live_one_and_never_replaced()
    {
        using var file = Open();
        foreach (var gems in (int[])[7, 8])
        {
            var boxer = new LocalStore();
            boxer[Stored.gem] = gems;
            Assert.True(file.TrySetAside(boxer));
        }

        // Sorting by path gives 7 before 8, so the file names must sort in the order of writing.
        var kept = Directory.GetFiles(Path.Combine(folder.Path, StoreFile.AsideFolder)).Order();
        Assert.Equal([7, 8], kept.Select(path => LocalStore.FromJson(File.ReadAllBytes(path))[Stored.gem]));
        Assert.False(File.Exists(folder["store.json"]));
    }

    [Fact]
    public void A_boxer_already_set_aside_is_not_written_again()
    {
        var (champ, other) = (new LocalStore(), new LocalStore());
        (champ[Stored.gold], champ[Stored.playerName], other[Stored.gold]) = (1234.5, "Champ", 99);
        var aside = Directory.CreateDirectory(Path.Combine(folder.Path, StoreFile.AsideFolder)).FullName;
        // An unreadable file in the folder must not stop the comparison with the others.
        File.WriteAllText(Path.Combine(aside, "store-damaged.json"), "{ \"gold\": ");
        using (var file = Open())
        {
            foreach (var boxer in (LocalStore[])[champ, other, champ.Copy(), other])
                Assert.True(file.TrySetAside(boxer));
        }
        // Read back from the disk his gold is a text; he is still the same boxer.
        var kept = Directory.GetFiles(aside);
        var read = LocalStore.FromJson(File.ReadAllBytes(kept.Single(path => File.ReadAllText(path).Contains("Champ"))));
        champ[Stored.gem] = 1;
        using (var again = Open())
        {
            Assert.True(again.TrySetAside(read));
            Assert.True(again.TrySetAside(champ));
        }

        // The damaged file, champ, other, and champ once more after his gem changed.
        Assert.Equal(4, Directory.GetFiles(aside).Length);
    }

    [Fact]
    public void A_store_saved_now_is_on_the_disk_when_the_call_returns()
    {
        var disk = new FullDisk();
        using var file = new StoreFile(folder.Path, NullLogger.Instance, clock, disk);
        file.Store[Stored.gem] = 5;
        Assert.True(file.TrySaveNow());
        Assert.Equal(5, LocalStore.FromJson(File.ReadAllBytes(folder["store.json"]))[Stored.gem]);

        // A failed save leaves the last good file whole: 5 is still on disk though the store holds
        // 6.
        disk.IsFull = true;
        file.Store[Stored.gem] = 6;
        Assert.False(file.TrySaveNow());
        Assert.True(file.IsFailing);
        Assert.Equal(5, LocalStore.FromJson(File.ReadAllBytes(folder["store.json"]))[Stored.gem]);
    }

    [Fact]
    public void A_save_reaches_the_disk_with_its_folder_before_it_counts_as_done()
    {
        var disk = new WatchedDisk();
        using (var file = new StoreFile(folder.Path, NullLogger.Instance, clock, disk))
        {
            foreach (var gems in (int[])[1, 2])
            {
                file.Store[Stored.gem] = gems;
                // Waiting for the replace count to reach 1, then 2, keeps the two changes from
                // being merged into one save.
                SyncUntil(file, () => disk.Done.Count(step => step.StartsWith("replace", StringComparison.Ordinal)) == gems);
            }
            Assert.True(file.TrySetAside(file.Store));
        }

        var aside = Path.Combine(folder.Path, StoreFile.AsideFolder);
        // A renamed file is sure to outlast a crash only when its folder is synced too, so each
        // replace is followed by a sync. The set-aside copy needs two: its own folder, and the
        // parent in which that folder is new.
        Assert.Equal(["replace", $"sync {folder.Path}", "replace", $"sync {folder.Path}", $"sync {aside}", $"sync {folder.Path}"], disk.Done);
    }

    [Fact]
    public void A_full_disk_is_reported_until_a_write_succeeds_and_loses_nothing()
    {
        var disk = new FullDisk();
        using (var first = new StoreFile(folder.Path, NullLogger.Instance, clock, disk))
        {
            first.Store[Stored.gem] = 1;
            SyncUntil(first, () => File.Exists(folder["store.json"]));

            disk.IsFull = true;
            first.Store[Stored.gem] = 2;
            SyncUntil(first, () => first.IsFailing);
            Assert.Equal(1, LocalStore.FromJson(File.ReadAllBytes(folder["store.json"]))[Stored.gem]);

            disk.IsFull = false;
            // No new change is made: the pending 2 is written once there is space, and that clears
            // IsFailing.
            SyncUntil(first, () => !first.IsFailing);
        }
        using var again = Open();
        Assert.Equal(2, again.Store[Stored.gem]);
    }

    [Fact]
    public void A_second_game_on_the_folder_is_refused()
    {
        using var first = Open();
        var refusal = Assert.Throws<StoreFolderException>(Open);
        Assert.Equal((StoreFolderProblem.Taken, true), (refusal.Problem, refusal.Message.Contains("already running")));
    }

    [Theory]
    [InlineData("store.json")]
    [InlineData("store.previous.json")]
    public void A_folder_where_the_store_belongs_is_refused_and_kept_as_it_is(string name)
    {
        // The other of the two files holds a good gem of 3, which alone is enough once the folder
        // is out of the way.
        File.WriteAllText(folder[name == "store.json" ? "store.previous.json" : "store.json"], """{ "gem": 3 }""");
        Directory.CreateDirectory(folder[name]);
        File.WriteAllText(Path.Combine(folder[name], "mine"), "kept");

        Assert.Equal(StoreFolderProblem.StoreIsFolder, Assert.Throws<StoreFolderException>(Open).Problem);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder[name], "mine")));
        Directory.Delete(folder[name], recursive: true);
        // Opening works only because the refused attempt kept no hold on the folder; else it would
        // be refused as Taken.
        using var opened = Open();
        Assert.Equal(3, opened.Store[Stored.gem]);
    }

    /// <summary>
    /// Sync is called before every check, as it moves saving and retrying on. Fails the test after
    /// a minute.
    /// </summary>
    static void SyncUntil(StoreFile file, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            file.Sync();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    StoreFile Open() => new(folder.Path, NullLogger.Instance, clock);

    /// <summary>The real disk, with a record of what reached it.</summary>
    sealed class WatchedDisk : StoreDisk
    {
        public List<string> Done { get; } = [];

        public override void Replace(string fresh, string current, string previous)
        {
            // Recorded after the real step, so one that throws leaves no entry.
            base.Replace(fresh, current, previous);
            Done.Add("replace");
        }

        public override void SyncFolder(string folder)
        {
            base.SyncFolder(folder);
            Done.Add($"sync {folder}");
        }
    }

    /// <summary>Takes no new file while it is full, as a disk without space.</summary>
    sealed class FullDisk : StoreDisk
    {
        public volatile bool IsFull;

        /// <summary>
        /// Only making a new file fails; replacing and folder syncs still work as usual.
        /// </summary>
        public override Stream Create(string path) => IsFull ? throw new IOException("No space left on device") : base.Create(path);
    }

    /// <summary>A second later at every reading.</summary>
    sealed class RunningClock : TimeProvider
    {
        public long Readings { get; private set; }

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => ++Readings;
    }
}
