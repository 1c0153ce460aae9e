using System.Globalization;

namespace Ringbound.Game.Cyborg;

/// <summary>Which skins a store holds. A set's text is read again whenever it has been replaced, by whomever.</summary>
public sealed class SkinCollection(LocalStore store)
{
    readonly (string? Text, int[] Entries)[] lastRead = new (string?, int[])[SkinSet.All.Length];

    /// <param name="skin">0 to 399.</param>
    public bool Owns(int skin) => Entries(SkinSet.Of(skin))[skin % SkinSet.Size] > 0;

    public int CountOf(SkinSet set) => Entries(set).Count(entry => entry > 0);

    public void Add(int skin)
    {
        var set = SkinSet.Of(skin);
        int[] entries = [.. Entries(set)];
        entries[skin % SkinSet.Size] = 1;
        store[set.Owned] = string.Join('&', entries.Select(entry => entry.ToString(CultureInfo.InvariantCulture)));
    }

    int[] Entries(SkinSet set)
    {
        ref var read = ref lastRead[(int)set.Stage];
        var text = store[set.Owned];
        if (!ReferenceEquals(text, read.Text))
            read = (text, Parse(text));
        return read.Entries;
    }

    /// <summary>Keeps what can be read of a damaged text: a piece that is missing or no number is a skin not owned.</summary>
    static int[] Parse(string text)
    {
        var entries = new int[SkinSet.Size];
        foreach (var (index, piece) in text.Split('&').Take(SkinSet.Size).Index())
            entries[index] = int.TryParse(piece, CultureInfo.InvariantCulture, out var entry) ? entry : 0;
        return entries;
    }
}
