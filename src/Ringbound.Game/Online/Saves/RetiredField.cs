namespace Ringbound.Game.Online;

/// <summary>A field that only keeps the later ones at their places: written empty and passed over on reading.</summary>
public sealed record RetiredField(string Key) : StoredValue(Key)
{
    public override string Format(LocalStore store) => "";

    public override bool TryParseInto(LocalStore store, string text) => true;
}
