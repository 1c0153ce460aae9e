/*
 * Builds the shots of the gym while the boxer trains and of the ability menu, unscrolled and
 * scrolled.
 */
namespace Ringbound.Tools;

public static class TrainingShots
{
    public static Shot[] All =>
    [
        .. Shot.ForEachBoxer("training", game => Punch(game, times: 3)),
        .. Shot.ForEachBoxer("abilities", game => game.Press("menu Ability")),
        Shot.InGym("abilities-scrolled", Boxers.Contender, game =>
        {
            game.Press("menu Ability");
            game.Wheel(game.Nodes<ScrollView>().Single(), 10);
        }),
    ];

    /// <summary>
    /// Time passes on both sides of each tap, so taps are 0.3 seconds apart and the picture catches
    /// the last punch about 0.15 seconds in.
    /// </summary>
    static void Punch(HeadlessGame game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Wait(0.15f);
            game.Press("tap");
            game.Wait(0.15f);
        }
    }
}
