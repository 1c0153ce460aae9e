namespace Ringbound.Engine;

/// <summary>One picture to draw: <paramref name="Target"/> is in the space that <paramref name="Transform"/> maps to the screen.</summary>
/// <param name="Additive">Adds light to what lies beneath instead of covering it.</param>
public readonly record struct Quad(Picture Picture, Rect Target, Matrix3x2 Transform, Color Tint, Rect Clip, bool Additive);
