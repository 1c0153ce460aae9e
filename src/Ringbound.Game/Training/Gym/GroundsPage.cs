/*
 * Lists the training grounds as scrolling cards with picture, effects, and a button that buys or
 * selects. One button serves both uses, since GymManager.EquipGym pays only for a ground not yet
 * owned. Its caption, colour and coin icon follow ownership, and a lock covers the card until the
 * ground before it is owned.
 */
namespace Ringbound.Game.Training;

/// <summary>The item panel's tab with the ten training grounds.</summary>
public sealed class GroundsPage : Node
{
    public GroundsPage(MainScene game)
    {
        var cards = new Grid(columns: 3, gap: 8) { Children = [.. TrainingGround.All.Select(ground => GroundCard(game, ground))] };
        Add(new ScrollList(Axis.Vertical, cards).Fill());
    }

    static Card GroundCard(MainScene game, TrainingGround ground)
    {
        var gym = game.gymManager;
        // Numbers start at 1 and the array at 0, so ground 3 looks at index 1, which is ground 2.
        // Ground 1 is clamped to itself and, as it counts as owned, is never locked.
        var previous = TrainingGround.All[Math.Max(0, ground.Number - 2)];
        var button = new PricedButton(Style.Orange, Icons.Of(Icon.Gold), Caption)
        {
            Name = $"ground {ground.Number}",
            Click = () => gym.EquipGym(ground),
            StyleSource = () => Style.GreenIf(gym.Owns(ground) ? IsInUse() : gym.CanAfford(ground)),
        };
        // The coin belongs to a price, so it goes once the ground is owned.
        button.Icon.ShownWhen = () => !gym.Owns(ground);
        return new Card
        {
            new Image(Gym.Scenery[ground.Layers]).At(12, 12, 312, 176),
            new Image(Frames.Highlight) { Color = Palette.Ink }.At(8, 8, 320, 184),
            new Text(Style.Heading.Sized(20), GymTexts.GroundName.With(ground.Name)).At(8, 194, 320, 28),
            new Text(Style.Note.Sized(16).In(Palette.Gold), GymTexts.EffectsOf(ground)).At(8, 222, 320, 44),
            button.At(12, 272, 312, 64),
            new LockOverlay(() => !gym.Owns(previous), () => GymTexts.GroundLocked) { NoticeBox = new Rect(12, 272, 312, 64) },
        }.Sized(336, 348);

        bool IsInUse() => game.dataCtrl.currentGym == ground.Number;

        // Ownership is tested first; only an owned ground can read as in use or available.
        Phrase Caption() =>
            !gym.Owns(ground) ? GymTexts.Price.With(BigNumber.Leading(ground.Price))
            : IsInUse() ? GymTexts.InUse
            : GymTexts.Available;
    }
}
