namespace Ringbound.Game.Training;

/// <summary>The gym in use, with the coach and the bag. A press anywhere on it is a punch.</summary>
public sealed class GymView : Node
{
    public GymView(MainScene game)
    {
        var store = game.store;
        var coachSize = Coaches.Standing[0].Size;
        ShownWhen = () => !game.modeManager.InMatch;
        Refresh = () => Sandback.Number = game.dataCtrl.currentSandback;
        Children =
        [
            new Image(() => Gym.Scenery[TrainingGround.InUse(store).Layers]).At(Screen.Bounds),
            new Image(() => Coaches.Standing[store[ItemKind.Coach.Worn]]).At(new Rect(Staging.TrainingCoach - coachSize * new Vector2(0.5f, 1), coachSize)),
            Sandback.At(Staging.Bag.X, Staging.Bag.Y),
            new Button(Style.Bare) { Name = "tap", PointerDown = () => game.clickScreen.ScreenClick() }.At(Screen.Bounds),
        ];
    }

    public PunchingBag Sandback { get; } = new();
}
