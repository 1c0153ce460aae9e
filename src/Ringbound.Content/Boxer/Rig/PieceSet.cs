namespace Ringbound.Content;

/// <summary>The variants of one part of the body.</summary>
internal sealed class PieceSet<TKey>(Rect bounds, Action<Painter, TKey> paint) where TKey : notnull
{
    readonly PictureSet<TKey> pictures = new(key => Piece.Of(bounds, p => paint(p, key)).Picture);

    public Piece this[TKey key] => new(pictures[key], bounds, Color.White);
}
