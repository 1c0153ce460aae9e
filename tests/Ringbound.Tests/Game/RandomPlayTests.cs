/*
 * Plays the game with seeded random input and checks the store after each one, so a failure shows
 * at the input that caused it.
 */
namespace Ringbound.Tests;

public class RandomPlayTests
{
    const int Rounds = 4;
    const int InputsPerRound = 200;

    static readonly Action<LocalStore>?[] Starts = [null, Boxers.Contender, Boxers.Veteran, Boxers.EvenMatch(slot: 98)];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_keeps_every_value_in_range_and_leads_into_no_dead_end(int seed)
    {
        // One player goes through all the rounds, so its changes build up over 4 x 200 = 800
        // inputs.
        var player = new RandomPlayer(seed, Starts[seed % Starts.Length]);
        for (var round = 0; round < Rounds; round++)
        {
            for (var input = 0; input < InputsPerRound; input++)
            {
                player.MakeInput();
                Assert.Empty(StoreCheck.Faults(player.Game.Store));
            }
            Assert.True(player.FindsWayBackToGym(), $"Stuck at: {string.Join(" | ", player.Game.Texts)}");
        }
    }
}
