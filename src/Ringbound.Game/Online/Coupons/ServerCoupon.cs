namespace Ringbound.Game.Online;

/// <summary>The one coupon that the back-end offers at a time. The service judges the code, marks it used and draws the reward.</summary>
public sealed class ServerCoupon(MainScene game) : MainComponent(game)
{
    // An attempt of 32 digits, a space and a code of at most 32 characters.
    static readonly StoredText UnansweredKey = new("couponAttempt", Longest: 65);

    /// <summary>Set while a redemption is under way, so that two cannot both pay.</summary>
    bool isRedeeming;

    /// <summary>
    /// The redemption that has had no answer yet. A retry of the same code sends it again, and the service answers the grant
    /// that it made the first time, so a lost answer is paid once. It is stored, to outlive a quit, and is cleared in the same
    /// step as the reward is paid, so both reach the disk together.
    /// </summary>
    (string Code, string Attempt)? unanswered
    {
        get => store[UnansweredKey].Split(' ', 2) is [{ Length: > 0 } attempt, var code] ? (code, attempt) : null;
        set => store[UnansweredKey] = value is var (code, attempt) ? $"{attempt} {code}" : "";
    }

    Coupons Coupons => backendManager.Coupons;

    public void Check()
    {
        var code = panelManager.CuponPanel.Code;
        if (dataCtrl.playerRank < Leaderboards.LowestSlot)
            messageManager.MessageOn(MessageKind.BoardLocked);
        else if (code.Length == 0)
            Coupons.CuponNo(MessageKind.CouponWrong);
        else if (!isRedeeming)
            Redeem(code);
    }

    void Redeem(string code)
    {
        var attempt = unanswered is { } last && last.Code == code ? last.Attempt : Guid.NewGuid().ToString("N");
        (unanswered, isRedeeming) = ((code, attempt), true);
        var request = backend.RedeemCoupon(code, attempt);
        inbox.Await(request, Answered, () => Failed(request.Exception?.InnerException));
    }

    // The input keeps the code, so that OK tries again. A player held back after many wrong codes is told for how long.
    void Failed(Exception? error = null)
    {
        isRedeeming = false;
        if (error is RefusalException { Status: System.Net.HttpStatusCode.TooManyRequests, RetryAfter: { } wait })
            messageManager.MessageOn(MessageKind.CouponWait, (int)Math.Ceiling(wait.TotalSeconds));
        else
            messageManager.MessageOn(MessageKind.CheckConnection);
    }

    void Answered(CouponAnswer answer)
    {
        if (answer.Outcome is not (CouponAnswer.Paid or CouponAnswer.Used or CouponAnswer.Wrong))
        {
            Failed();
            return;
        }
        (unanswered, isRedeeming) = (null, false);
        switch (answer.Outcome)
        {
            case CouponAnswer.Paid:
                store.Add(answer.Currency == CouponAnswer.Tickets ? Stored.fightTicket : Stored.gem, answer.Amount);
                Coupons.CuponOK();
                break;
            case CouponAnswer.Used:
                Coupons.CuponNo(MessageKind.CouponUsed);
                break;
            default:
                Coupons.CuponNo(MessageKind.CouponWrong);
                break;
        }
    }
}
