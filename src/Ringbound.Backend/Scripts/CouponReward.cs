namespace Ringbound.Backend;

/// <summary>What the reward number of a coupon pays, drawn once when it is redeemed.</summary>
public static class CouponReward
{
    public static (string Currency, int Amount) Draw(int number, Random random)
    {
        var (currency, least, most) = number switch
        {
            1 => (CouponAnswer.Gems, 10, 100),
            2 => (CouponAnswer.Gems, 100, 1000),
            3 => (CouponAnswer.Tickets, 1, 10),
            4 => (CouponAnswer.Tickets, 10, 50),
            5 => (CouponAnswer.Tickets, 1, 100),
            >= 10 => (CouponAnswer.Gems, number, number),
            _ => (CouponAnswer.Gems, 0, 0),
        };
        return (currency, least == most ? least : random.Next(least, most + 1));
    }
}
