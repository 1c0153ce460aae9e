namespace Ringbound.Content;

internal enum Attire { Tee, Tracksuit, Vest, Hoodie, Suit, Coat, Robe, Armour }

internal enum Stance { HandsOnHips, Folded, Holding, Raised, Mitts, Staff, Tending }

internal enum Prop { None, Broom, Stopwatch, Bottle, Clipboard, Megaphone, Mitt, Cane, Trophy, Tablet, Fan, Towel, Sceptre, Orb }

internal enum Neckwear { None, Towel, Whistle, Medal, Beads }

/// <summary>One coach: his face, build, clothes and what he does with his hands.</summary>
/// <param name="Face">None for the android.</param>
/// <param name="Girth">The width of his body, 1 being an average man's.</param>
internal sealed record Trainer(Phrase Name, Likeness? Face, float Girth, Attire Attire, Color Top, Color Trim, Color Trousers, Stance Stance)
{
    public Prop Prop { get; init; }
    public Neckwear Neckwear { get; init; }
    public Color Shoes { get; init; } = 0xEEF1F8;
    public Color? Aura { get; init; }
    public float Height { get; init; } = 1;
    public bool IsShabby { get; init; }

    public Color Skin => Face?.Skin ?? 0x8E98B0;

    public bool HasSleeves => Attire is not (Attire.Tee or Attire.Vest);
}
