namespace Ringbound.Content;

/// <summary>A thing drawn around the origin, within 44 units of it. Adding two lays the second over the first.</summary>
internal delegate void Motif(Painter p);
