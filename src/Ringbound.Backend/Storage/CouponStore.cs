namespace Ringbound.Backend;

/// <summary>The last coupon that each account redeemed, with its grant.</summary>
public sealed class CouponStore(Database database)
{
    /// <summary>The grant kept for this very attempt, if the service made one: a retry is owed it whatever the offer is now.</summary>
    public async Task<CouponAnswer?> Kept(long account, CouponRequest request) => (await database.Read(
        new Statement("SELECT currency, amount FROM coupon_grants WHERE account = @p0 AND code = @p1 AND attempt = @p2", account, request.Code, request.Attempt),
        row => new CouponAnswer(CouponAnswer.Paid, row.GetString(0), Convert.ToInt32(row.GetValue(1), System.Globalization.CultureInfo.InvariantCulture)))).FirstOrDefault();

    /// <summary>
    /// Marks the coupon used by the account and keeps its grant, in one step. An account redeems a code once while it is the
    /// last that it redeemed; the same attempt is answered the same grant again, so that a lost answer can be asked for anew.
    /// The grant is answered from the step that kept it, whatever the settings say by then.
    /// </summary>
    public async Task<CouponAnswer> Redeem(long account, CouponRequest request, (string Currency, int Amount) grant)
    {
        var kept = await database.WriteAndRead(
            new Statement(
                """
                INSERT INTO coupon_grants AS kept (account, code, attempt, currency, amount)
                SELECT @p0, @p1, @p2, @p3, @p4
                WHERE NOT EXISTS (SELECT 1 FROM user_data WHERE account = @p0 AND name = 'Coupon' AND value = @p1)
                ON CONFLICT (account) DO UPDATE SET code = @p1, attempt = @p2, currency = @p3, amount = @p4 WHERE kept.code <> @p1
                """,
                account, request.Code, request.Attempt, grant.Currency, grant.Amount),
            new Statement(
                """
                INSERT INTO user_data AS kept (account, name, value, is_public, writer, write_number) VALUES (@p0, 'Coupon', @p1, FALSE, 0, 0)
                ON CONFLICT (account, name) DO UPDATE SET value = @p1
                """,
                account, request.Code),
            new Statement(
                "SELECT CAST(CASE WHEN code = @p1 AND attempt = @p2 THEN 1 ELSE 0 END AS BIGINT), currency, amount FROM coupon_grants WHERE account = @p0",
                account, request.Code, request.Attempt));
        return kept is [1L, string currency, var amount] ? new CouponAnswer(CouponAnswer.Paid, currency, Convert.ToInt32(amount, System.Globalization.CultureInfo.InvariantCulture)) : CouponAnswer.WasUsed;
    }
}
