namespace Ringbound.Engine;

/// <param name="Face">Null for a button that is only an area, or only its children.</param>
public sealed record ButtonStyle(Picture? Face, TextStyle Caption);
