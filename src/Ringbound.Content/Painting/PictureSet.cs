using System.Collections.Concurrent;

namespace Ringbound.Content;

/// <summary>A family of pictures told apart by a key. Each is made once, because textures are kept by identity.</summary>
public sealed class PictureSet<TKey>(Func<TKey, Picture> make) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Picture> made = [];

    public PictureSet(float width, float height, Action<Painter, TKey> paint, float border = 0)
        : this(key => Painter.Picture(width, height, painter => paint(painter, key), border))
    {
    }

    public Picture this[TKey key] => made.GetOrAdd(key, make);
}
