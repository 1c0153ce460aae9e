/*
 * Draws the ring around a bout and is shown only while there is one. The arena takes its stage
 * from the player's grade at each refresh. Each corner holds a standing coach, a resting coach and
 * a stool, whose picture functions return null when the bout's rest state rules them out.
 * AudienceSetting is called separately to seat a fresh random crowd.
 */
namespace Ringbound.Game.Fight;

/// <summary>The arena of the player's stage, with its crowd, the coaches and the stools.</summary>
public sealed class RingView : Node
{
    readonly Arena arena = new();

    public RingView(MainScene game)
    {
        ShownWhen = () => game.gameManager.Bout is not null;
        Refresh = () => arena.Stage = game.dataCtrl.rankGrade;
        Add(arena);
        Add(Corner(game, () => game.store));
        // The negative horizontal scale flips the whole corner to the other side. Against a
        // computer boxer Online is null, so this corner stays hidden.
        Add(Corner(game, () => game.gameManager.Bout?.Online?.Values)).Scale = new Vector2(-1, 1);
    }

    /// <summary>Seats as many spectators as the player's place draws.</summary>
    public void AudienceSetting(int slot, Random random)
    {
        // In the amateur stage place 50 draws 50 / 2 - 4 = 21 spectators, and places below 10 draw
        // none. In the pro stage place 50 draws 50 + 25 + 11 = 86. Other stages leave the seats as
        // they are.
        var place = Ladder.PlaceOf(slot);
        if ((Stage)(slot / Stages.Places) == Stage.Amateur)
            Fill(arena.Audience, place / 2 - 4, random);
        else if ((Stage)(slot / Stages.Places) == Stage.Pro)
            Fill(arena.ProAudience, place + place / 2 + 11, random);
    }

    static void Fill(IReadOnlyList<Spectator> seats, int audienceNum, Random random)
    {
        // Shuffling a copy picks random seats without reordering the arena's own list.
        var shuffled = seats.ToArray();
        random.Shuffle(shuffled);
        foreach (var (index, seat) in shuffled.Index())
        {
            // A count of zero or less empties every seat, and one above the number of seats fills
            // them all.
            seat.Shown = index < audienceNum;
            if (seat.Shown)
                seat.Dress(random.Next(Spectator.Heads), random.Next(Spectator.Shirts), AnyColor(), AnyColor());
        }

        Color AnyColor() => Color.FromBytes(random.Next(255), random.Next(255), random.Next(255));
    }

    /// <param name="boxer">Whose corner it is; a computer boxer has none.</param>
    static Node Corner(MainScene game, Func<LocalStore?> boxer)
    {
        return new Node
        {
            ShownWhen = () => boxer() is not null,
            Children =
            [
                Standing(Staging.RingCoach, Coaches.Standing[0], () => IsResting() ? null : Coaches.Standing[Coach()]),
                Standing(Staging.RestCoach, Coaches.Resting[0], () => IsResting() ? Coaches.Resting[Coach()] : null),
                Standing(Staging.Corner, Arena.RestChair, () => IsResting() ? Arena.RestChair : null),
            ],
        }.At(Screen.Bounds);

        // Needs a store, which is the condition under which the corner is shown.
        int Coach() => boxer()![ItemKind.Coach.Worn];

        bool IsResting() => game.gameManager.Bout is { IsResting: true };
    }

    static Image Standing(Vector2 feet, Picture sizedLike, Func<Picture?> picture)
    {
        var size = sizedLike.Size * Staging.RestScale;
        // The feet mark the bottom centre: a 100 by 200 picture with its feet at (300, 500) starts
        // at (250, 300).
        return new Image(picture).At(new Rect(feet - size * new Vector2(0.5f, 1), size));
    }
}
