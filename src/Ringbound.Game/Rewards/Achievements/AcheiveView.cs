/*
 * Lays out one card per achievement, seven to a row, with its goal, progress and claim button. The
 * cards keep no progress of their own: their delegates read the game's store, so they follow a
 * claim when next evaluated. Reaching the goal only changes the button's look here; GetReward
 * makes the check that decides whether gems are paid.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The achievement panel: all fourteen at a glance.</summary>
public sealed class AcheiveView : Panel
{
    const float CardWidth = 145;
    const float BarWidth = CardWidth - 24;

    public AcheiveView(MainScene game) : base(game, Icon.MenuAchieve, AchievementTexts.Title)
    {
        Body.Add(new Grid(columns: 7, gap: 4) { Children = [.. AchievementTexts.All.Select(texts => AchievementCard(game, texts))] });
    }

    static Card AchievementCard(MainScene game, AchievementTexts texts)
    {
        var (achievement, store) = (texts.Achievement, game.store);
        var goal = new Text(Style.Heading.Sized(16) with { LineSpacing = 1.2f });
        var now = new Text(Style.Note with { LineSpacing = 1.1f });
        // Holding the button claims goal after goal. With 35 wins and a goal of 10, three claims
        // pay for 10, 20 and 30, and the next is refused at 40.
        var claim = new PricedButton(Style.Orange, Icons.Of(Icon.Gem), Caption)
        {
            Name = $"claim {achievement.Goal.Key}",
            Click = () => game.acheiveManager.GetReward(achievement),
            RepeatsWhileHeld = true,
            StyleSource = () => Style.GreenIf(achievement.IsReached(store)),
        };
        claim.Icon.ShownWhen = () => !achievement.IsComplete(store);
        return new Card
        {
            Refresh = () => (goal.Value, now.Value) = texts.Describe(store),
            Children =
            [
                new Image(Effects.Glow) { Color = Palette.Gold.WithAlpha(0.6f), ShownWhen = () => achievement.IsReached(store) }.Sized(104, 104).Around(CardWidth / 2, 50),
                new Image(Icons.Of(texts.Icon)).Sized(80, 80).Around(CardWidth / 2, 50),
                goal.At(4, 92, CardWidth - 8, 68),
                ProgressBar(store, achievement).At(12, 162, BarWidth, 14),
                now.At(4, 177, CardWidth - 8, 36),
                claim.At(6, 214, CardWidth - 12, 50),
            ],
        }.Sized(CardWidth, 274);

        Phrase Caption() => achievement.IsComplete(store) ? AchievementTexts.Complete : $"x {Numbers.Whole(achievement.RewardIn(store))}";
    }

    static Image ProgressBar(LocalStore store, Achievement achievement)
    {
        var fill = new Image(() => Frames.BarFill[achievement.IsReached(store) ? Palette.Green : Palette.Gold]) { ShownWhen = () => Share() > 0 };
        // The fill runs from 14, its own height, to the full 121, so half the way gives 67.5. At a
        // share of 0 it is hidden instead.
        fill.Refresh = () => fill.Sized(float.Lerp(14, BarWidth, Share()), 14);
        return new Image(Frames.BarFill[Palette.Ink]) { fill };

        // Completion is asked first because the goal has then moved past the last one: grade 16
        // against goal 17 would leave the bar short. The cap holds the bar at full when the
        // counter is already beyond its goal.
        float Share() => achievement.IsComplete(store) ? 1 : (float)Math.Min(1, achievement.CountIn(store) / achievement.GoalIn(store));
    }
}
