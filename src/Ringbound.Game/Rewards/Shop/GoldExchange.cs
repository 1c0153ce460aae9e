namespace Ringbound.Game.Rewards;

/// <summary>One of the three sizes in which gems are changed into gold. The larger give more for each gem.</summary>
/// <param name="Factor">Times the base offer.</param>
public sealed record GoldExchange(ShopPicture Picture, int Gems, int Factor)
{
    public static readonly GoldExchange[] All = [new(ShopPicture.Gold1, 30, 1), new(ShopPicture.Gold2, 300, 15), new(ShopPicture.Gold3, 3_000, 200)];

    /// <summary>The offer follows the boxer up the ladder. Only the bought gold boost raises it, not one from a video.</summary>
    public double Gold(LocalStore store, double goldPowSum)
    {
        var boost = BuffSums.Times(goldPowSum);
        var ownsBoost = Offer.Gold5.IsPermanent(store);
        if ((Stage)store[Stored.rankGrade] > Stage.Pro)
            return Ladder.Reward(store[Stored.playerRank], goldPowSum) * 10 / (ownsBoost ? 1 : boost) * Factor;
        double steps = store[Stored.playerRank] + 1;
        return steps * steps * 30_000 * (ownsBoost ? boost : 1) * Factor;
    }
}
