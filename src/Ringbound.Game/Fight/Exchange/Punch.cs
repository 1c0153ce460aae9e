namespace Ringbound.Game.Fight;

/// <summary>The kinds of punch. Each one's number is the round points it scores.</summary>
public enum Punch
{
    /// <summary>Too tired for any.</summary>
    None = 0,
    Jab = 1,
    Straight = 2,
    Uppercut = 3,
}

public static class Punches
{
    /// <summary>Of six throws three are jabs, two straights and one an uppercut. A lower top face leaves the heaviest out.</summary>
    public static Punch Draw(Random random, int topFace = 6) => random.Next(1, topFace + 1) switch
    {
        <= 3 => Punch.Jab,
        <= 5 => Punch.Straight,
        _ => Punch.Uppercut,
    };

    extension(Punch punch)
    {
        public AudioClip Sound => punch switch
        {
            Punch.Uppercut => Sounds.UppercutEfx,
            Punch.Straight => Sounds.StraightEfx,
            _ => Sounds.JabEfx,
        };
    }
}
