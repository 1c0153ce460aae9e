/*
 * Lays out one card for each of a stage's bags, with picture, gold per strike, equip button and
 * lock. Cards are built once for the places 1 to 10, and the real bag number is worked out from
 * the current stage whenever it is needed. Equipping goes through GymManager, which does not check
 * the lock; the overlay on the card does that.
 */
namespace Ringbound.Game.Training;

/// <summary>The item panel's tab with the ten bags of the present stage.</summary>
public sealed class BagsPage : Node
{
    public BagsPage(MainScene game)
    {
        Add(new Grid(columns: 5, gap: 8) { Children = [.. Enumerable.Range(1, PunchingBags.PerStage).Select(bag => BagCard(game, bag))] });
    }

    static Card BagCard(MainScene game, int bagInStage)
    {
        var (dataCtrl, gym) = (game.dataCtrl, game.gymManager);
        // Bag 3 gives 20: its lock shows while playerRank % Stages.Places is below 20. Bag 1 gives
        // 0, so it is open from the start of a stage.
        var unlockPlace = PunchingBags.UnlockPlace(bagInStage);
        var thumbnail = new Thumbnail();
        // Picture and background are set on refresh because both change with the stage.
        thumbnail.Refresh = () => (thumbnail.Subject.Picture, thumbnail.Color) = (PunchingBag.Thumbnail[Number()], Stage().CardColor.Lit(0.45f));
        return new Card
        {
            thumbnail.At(10, 10, 181, 124),
            new Text(Style.Heading.Sized(17).In(Palette.Gold), () => GymTexts.StrikeGold.With(BigNumber.Text(PunchingBags.SandbackReward(Number()))))
                .At(6, 138, 189, 44),
            new Button(Style.Orange, () => IsInUse() ? GymTexts.Equipping : GymTexts.Equip)
            {
                Name = $"bag {bagInStage}",
                Click = () => gym.EquipSandback(bagInStage),
                StyleSource = () => Style.GreenIf(IsInUse()),
            }.At(10, 184, 181, 48),
            new LockOverlay(() => dataCtrl.playerRank % Stages.Places < unlockPlace, () => GymTexts.BagLocked.With(Stage().Name, Stages.Places - unlockPlace))
            {
                NoticeBox = new Rect(10, 184, 181, 48),
            },
        }.Sized(201, 242);

        // In rankGrade 2, the third card stands for bag 2 * 10 + 3 = 23.
        int Number() => gym.BagNumber(bagInStage);

        bool IsInUse() => dataCtrl.currentSandback == Number();

        Stage Stage() => (Stage)dataCtrl.rankGrade;
    }
}
