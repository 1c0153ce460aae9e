namespace Ringbound.Game.Kit;

/// <summary>The raised plate that one entry of a list lies on.</summary>
public class Card(Color? color = null) : Image(Frames.Card[color ?? Palette.Card]);
