namespace Ringbound.Game.Online;

/// <summary>The one coupon that the back-end offers at a time. The service judges the code, marks it used and draws the reward.</summary>
public sealed class ServerCoupon(MainScene game) : MainComponent(game)
{
    const int KeptAttempts = 8;

    // Lines of an attempt of 32 digits, a space and a code of at most 32 characters.
    static readonly StoredText UnansweredKey = new("couponAttempt", Longest: KeptAttempts * 66 - 1);

    /// <summary>Set while a redemption is under way, so that two cannot both pay.</summary>
    bool isRedeeming;

    /// <summary>
    /// The redemptions that have had no answer yet, one for each code. A retry of a code sends its attempt again, and the
    /// service answers the grant that it made the first time, so a lost answer is paid once, whatever codes were tried in
    /// between. They are stored, to outlive a kill, and each is cleared in the same step as its reward is paid, so both
    /// reach the disk together.
    /// </summary>
    List<(string Code, string Attempt)> unanswered
    {
        get => [.. from line in store[UnansweredKey].Split('\n')
                   let parts = line.Split(' ', 2)
                   where parts is [{ Length: > 0 }, _]
                   select (parts[1], parts[0])];
        set => store[UnansweredKey] = string.Join('\n', value.TakeLast(KeptAttempts).Select(pending => $"{pending.Attempt} {pending.Code}"));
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
        var waiting = unanswered;
        var attempt = waiting.Find(pending => pending.Code == code).Attempt;
        if (attempt is null)
        {
            attempt = Guid.NewGuid().ToString("N");
            unanswered = [.. waiting, (code, attempt)];
        }
        // Once the service has it, a kill must not take the attempt back.
        if (!device.Keeper.TrySaveNow())
        {
            messageManager.MessageOn(MessageKind.DeviceFull);
            return;
        }
        isRedeeming = true;
        var request = backend.RedeemCoupon(code, attempt);
        inbox.Await(request, answer => Answered(code, answer), () => Failed(request));
    }

    // The input keeps the code, so that OK tries again. A player held back after many wrong codes is told for how long.
    void Failed(Task? request = null)
    {
        isRedeeming = false;
        if (request is null || !Refusals.Tell(game, request, Refusals.Coupon))
            messageManager.MessageOn(MessageKind.CheckConnection);
    }

    void Answered(string code, CouponAnswer answer)
    {
        if (answer.Outcome is not (CouponAnswer.Paid or CouponAnswer.Used or CouponAnswer.Wrong))
        {
            Failed();
            return;
        }
        (unanswered, isRedeeming) = (unanswered.FindAll(pending => pending.Code != code), false);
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
