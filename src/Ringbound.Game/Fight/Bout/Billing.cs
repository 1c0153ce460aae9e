/*
 * Gathers the name, rank line, face and flag shown for a boxer: from the store for the player,
 * from the challenge on the ladder, and from the opponent's own values online.
 */
namespace Ringbound.Game.Fight;

/// <summary>How a boxer is announced in a bout.</summary>
/// <param name="Line">His name with his rank.</param>
public sealed record Billing(Phrase Name, Phrase Line, Picture Face, Picture Flag)
{
    public static Billing OfPlayer(LocalStore store, Phrase line) =>
        new(store[Stored.playerName], line, Faces.Player(store[Stored.currentFace]), Flags.Of(Roster.Country(0)));

    public static Billing OfPlayer(LocalStore store) => OfPlayer(store, FightTexts.Ranked(store[Stored.playerRank], store[Stored.playerName]));

    public static Billing Of(Challenge challenge)
    {
        // One Look number picks name, face and flag, so they belong to the same boxer; the rank
        // comes from the slot instead.
        var name = OpponentNames.Of(challenge.Look);
        return new(name, FightTexts.Ranked(challenge.OpponentSlot, name), Faces.Ladder[challenge.Look], Flags.Of(Roster.Country(challenge.Look)));
    }

    public static Billing Of(OnlineOpponent opponent, Phrase line) =>
        new(opponent.Name, line, Faces.Player(opponent.Values[Stored.currentFace]), Flags.Of(opponent.Country));
}
