/*
 * Settles which punch an attacking boxer throws, by rules that depend on whose boxer he is. ByCost
 * holds his stamina against the punch's cost and may end in Punch.None, while ByPower holds it
 * against the bare power. ActChoice keeps the result as attackKind, and no stamina is spent here.
 */
namespace Ringbound.Game.Fight;

/// <summary>Draws a punch, and another in its place when the boxer lacks the stamina for it.</summary>
public static class PunchChoice
{
    public static Punch For(Fighter boxer, Random random)
    {
        var drawn = Punches.Draw(random);
        return boxer.LadderSlot is null ? ByCost(drawn, boxer, random) : ByPower(drawn, boxer, random);
    }

    static Punch ByCost(Punch drawn, Fighter boxer, Random random)
    {
        if (Affords(drawn))
            return drawn;
        // The three powers are separate abilities, so a jab can cost more than a straight.
        if (drawn == Punch.Jab)
        {
            var heavier = random.Next(5, 7) == 5 ? Punch.Straight : Punch.Uppercut;
            return Affords(Punch.Straight) ? heavier : Punch.None;
        }
        // The redraw has its own odds: after a straight, four faces give a jab three times in
        // four; after an uppercut, five faces give it three times in five.
        return (drawn, Punches.Draw(random, topFace: drawn == Punch.Straight ? 4 : 5)) switch
        {
            (Punch.Straight, Punch.Jab) => Affords(Punch.Jab) ? Punch.Jab : Punch.None,
            (Punch.Straight, _) => Affords(Punch.Uppercut) ? Punch.Straight : Punch.Jab,
            (_, Punch.Jab) => Affords(Punch.Jab) ? Punch.Jab : Punch.Straight,
            _ => Affords(Punch.Straight) ? Punch.Straight : Punch.Jab,
        };

        bool Affords(Punch punch) => boxer.Stamina >= boxer.Strength.Cost(punch);
    }

    /// <summary>A computer boxer always throws something.</summary>
    static Punch ByPower(Punch drawn, Fighter boxer, Random random)
    {
        // With Straight 20 and Uppercut 30, stamina 25 rules out the uppercut but lets a redrawn
        // straight stand; at 15 the next step makes it a jab.
        if (drawn == Punch.Uppercut && boxer.Stamina < boxer.Strength.Uppercut)
            drawn = Punches.Draw(random, topFace: 5);
        return drawn != Punch.Uppercut && boxer.Stamina < boxer.Strength.Straight ? Punch.Jab : drawn;
    }
}
