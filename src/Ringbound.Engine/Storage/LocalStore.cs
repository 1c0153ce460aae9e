using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringbound.Engine;

/// <summary>
/// Keys to integers or texts, in memory. A value that is missing, of another kind or out of range reads as its default.
/// </summary>
public sealed class LocalStore
{
    // A double is kept as the number that its stored text stands for; the text is only made when it is written out.
    readonly Dictionary<string, Entry> entries;

    public LocalStore() : this([])
    {
    }

    LocalStore(Dictionary<string, Entry> entries)
    {
        this.entries = entries;
    }

    /// <summary>Grows with every change.</summary>
    public long Version { get; private set; }

    public int this[StoredInt declared]
    {
        get => entries.GetValueOrDefault(declared.Key).Integer is { } stored && declared.Allows(stored) ? stored : declared.Default;
        set => Put(declared.Key, new Entry { Integer = value });
    }

    public double this[StoredDouble declared]
    {
        get => entries.GetValueOrDefault(declared.Key).Number is { } stored && declared.Allows(stored) ? stored : declared.Default;
        set => Put(declared.Key, new Entry { Number = DoubleText.Round(value) });
    }

    public string this[StoredText declared]
    {
        get => entries.GetValueOrDefault(declared.Key).Text is { } stored && declared.Allows(stored) ? stored : declared.Default;
        set => Put(declared.Key, new Entry { Text = value });
    }

    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static LocalStore FromJson(ReadOnlyMemory<byte> json)
    {
        using var document = JsonDocument.Parse(json);
        var store = new LocalStore();
        try
        {
            foreach (var property in document.RootElement.EnumerateObject())
                store.entries[property.Name] = Entry.Of(property.Value);
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
        return store;
    }

    /// <summary>Adds to a whole number, which stops at the ends of its range instead of wrapping round.</summary>
    public void Add(StoredInt declared, long amount) => this[declared] = (int)Math.Clamp(this[declared] + amount, declared.Min, declared.Max);

    public bool Contains(StoredValue value) => entries.ContainsKey(value.Key);

    public void Clear()
    {
        entries.Clear();
        Version++;
    }

    public LocalStore Copy() => new(new Dictionary<string, Entry>(entries));

    /// <summary>Takes over every value that the other store holds and keeps the rest.</summary>
    public void Merge(LocalStore other)
    {
        foreach (var (key, entry) in other.entries)
            Put(key, entry);
    }

    /// <summary>Whether both would be written out alike, whatever order their keys came in.</summary>
    /// <param name="except">Values in which they may differ, or which one of them may lack.</param>
    public bool HoldsTheSame(LocalStore other, params IReadOnlyCollection<StoredValue> except)
    {
        var left = except.Select(value => value.Key).ToHashSet();
        var theirs = other.Written().Where(pair => !left.Contains(pair.Key)).ToDictionary();
        var mine = Written().Where(pair => !left.Contains(pair.Key)).ToList();
        return mine.Count == theirs.Count && mine.All(pair => theirs.TryGetValue(pair.Key, out var value) && value == pair.Value);
    }

    public void WriteJson(Stream stream)
    {
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var json = new Utf8JsonWriter(stream, options);
        json.WriteStartObject();
        foreach (var (key, entry) in entries)
        {
            if (entry.Integer is { } integer)
                json.WriteNumber(key, integer);
            else if (entry.AsText() is { } text)
                json.WriteString(key, text);
        }
        json.WriteEndObject();
    }

    /// <summary>The values as they are written out, a whole number marked apart from a text of its digits.</summary>
    IEnumerable<KeyValuePair<string, string>> Written()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Integer is { } integer)
                yield return new(key, $"#{integer.ToString(CultureInfo.InvariantCulture)}");
            else if (entry.AsText() is { } text)
                yield return new(key, $"\"{text}");
        }
    }

    void Put(string key, Entry entry)
    {
        if (entries.TryGetValue(key, out var old) && old == entry)
            return;
        entries[key] = entry;
        Version++;
    }

    readonly record struct Entry(int? Integer, double? Number, string? Text)
    {
        public string? AsText() => Text ?? (Number is { } number ? DoubleText.Format(number) : null);

        public static Entry Of(JsonElement json) => json.ValueKind switch
        {
            JsonValueKind.Number when json.TryGetInt32(out var integer) => new Entry { Integer = integer },
            JsonValueKind.String => new Entry
            {
                Text = json.GetString(),
                Number = DoubleText.TryParse(json.GetString(), out var number) ? number : null,
            },
            _ => default,
        };
    }
}
