using System.Globalization;

namespace Ringbound.Game.Online;

/// <summary>The one coupon that the back-end offers at a time. An account remembers the last that it redeemed.</summary>
public sealed class ServerCoupon(MainScene game) : MainComponent(game)
{
    const string RedeemedKey = "Coupon";

    /// <summary>Set from asking whether the code was used until it is marked as used, so that two checks cannot both pay.</summary>
    bool isRedeeming;

    Coupons Coupons => backendManager.Coupons;

    public void Check() => inbox.Await(backend.RunScript("coupon"), CuponApplyServerBtn);

    /// <summary>What a reward number pays, from the least to the most.</summary>
    static (StoredInt Currency, int Least, int Most) RewardOf(int number) => number switch
    {
        1 => (Stored.gem, 10, 100),
        2 => (Stored.gem, 100, 1000),
        3 => (Stored.fightTicket, 1, 10),
        4 => (Stored.fightTicket, 10, 50),
        5 => (Stored.fightTicket, 1, 100),
        >= 10 => (Stored.gem, number, number),
        _ => (Stored.gem, 0, 0),
    };

    void CuponApplyServerBtn(IReadOnlyList<string> lines)
    {
        if (lines is not [{ Length: > 0 } couponCode, var rewardText, ..] || !int.TryParse(rewardText, CultureInfo.InvariantCulture, out var couponReward))
            Coupons.CuponNo();
        else if (dataCtrl.playerRank < Leaderboards.LowestSlot)
            messageManager.MessageOn(MessageKind.BoardLocked);
        else if (couponCode != panelManager.CuponPanel.Code)
            Coupons.CuponNo();
        else if (!isRedeeming)
            UsedCouponCheck(couponCode, couponReward);
    }

    void UsedCouponCheck(string couponCode, int couponReward)
    {
        isRedeeming = true;
        inbox.Await(backend.ReadUserData(store[Stored.UserID]), data =>
        {
            if (data.GetValueOrDefault(RedeemedKey) != couponCode)
            {
                inbox.Await(backend.WriteUserData(new Dictionary<string, string> { [RedeemedKey] = couponCode }), () => CuponRward(couponReward), Release);
                return;
            }
            Release();
            messageManager.MessageOn(MessageKind.CouponUsed);
            Coupons.CuponNo();
        }, Release);
    }

    void CuponRward(int couponReward)
    {
        Release();
        var (currency, least, most) = RewardOf(couponReward);
        store.Add(currency, least == most ? least : random.Next(least, most + 1));
        Coupons.CuponOK();
    }

    void Release() => isRedeeming = false;
}
