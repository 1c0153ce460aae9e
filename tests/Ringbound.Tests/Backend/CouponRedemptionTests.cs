/*
 * Redeems coupons against a running service, first through a plain client and then through a
 * headless game. The service tests set the offer in service.Scripts, then send a code with a
 * second string that names the attempt: the same attempt gets its earlier answer again, while a
 * new one is judged against the present offer. The reward draw is tested by itself, with no
 * service. The last test puts UnreliableLine between game and service, so that requests arrive
 * twice and answers get lost, and checks the gems that the game ends up with.
 */
using System.Net;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

/// <summary>The service judges a coupon, and pays it once, on both databases.</summary>
public sealed class CouponRedemptionTests : ServiceTestBase
{
    [Theory, OnSqlite, OnPostgres]
    public async Task The_service_judges_the_code_and_tells_it_to_nobody(DatabaseKind database)
    {
        var service = Start(database);
        service.Scripts = new ScriptSettings { CouponCode = "봄", CouponReward = 250, BannedDevices = ["theirs"] };
        var (client, id) = await service.NewAccount("Redeemer");

        // Neither script gives anything away: the coupon script is not found although a code is
        // set, and the cheating script stays empty, with or without a device, although "theirs" is
        // banned.
        Assert.Equal(HttpStatusCode.NotFound, await Refusal(client.RunScript("coupon")));
        Assert.Empty(await client.RunScript("cheating"));
        Assert.Empty(await client.RunScript("cheating", "mine"));
        // The trailing space makes this a wrong code, so the text is compared without trimming.
        Assert.Equal(CouponAnswer.IsWrong, await client.RedeemCoupon("봄 ", "1"));
        Assert.Equal(new CouponAnswer(CouponAnswer.Paid, CouponAnswer.Gems, 250), await client.RedeemCoupon("봄", "2"));
        Assert.Equal(CouponAnswer.WasUsed, await client.RedeemCoupon("봄", "3"));
        // The player cannot write the redeemed code himself. What the next line reads was stored
        // by the redemption, and by that alone can a code count as used.
        Assert.Equal(HttpStatusCode.BadRequest, await Refusal(client.WriteUserData(Data("Coupon", "other"))));
        Assert.Equal(Data("Coupon", "봄"), await client.ReadUserData(id));

        // The next coupon is paid, and after it the first again, since an account keeps only the last that it redeemed.
        service.Scripts = new ScriptSettings { CouponCode = "summer", CouponReward = 3 };
        var tickets = await client.RedeemCoupon("summer", "4");
        Assert.Equal((CouponAnswer.Paid, CouponAnswer.Tickets), (tickets.Outcome, tickets.Currency));
        Assert.InRange(tickets.Amount, 1, 10);
        service.Scripts = new ScriptSettings { CouponCode = "봄", CouponReward = 7 };
        // Reward 7 pays no gems, yet the outcome is still Paid and not a refusal.
        Assert.Equal(new CouponAnswer(CouponAnswer.Paid, CouponAnswer.Gems, 0), await client.RedeemCoupon("봄", "5"));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_grant_whose_answer_was_lost_is_answered_after_the_offer_has_changed(DatabaseKind database)
    {
        var service = Start(database);
        service.Scripts = new ScriptSettings { CouponCode = "spring", CouponReward = 10 };
        var (client, _) = await service.NewAccount("Latecomer");
        var paid = await client.RedeemCoupon("spring", "lost");

        // The host moves on to the next coupon before the player's retry arrives.
        service.Scripts = new ScriptSettings { CouponCode = "summer", CouponReward = 10 };
        // The attempt "lost" gets its first answer again, although "spring" is no longer on offer.
        // Under a new attempt the same code is judged afresh, and is wrong.
        Assert.Equal(paid, await client.RedeemCoupon("spring", "lost"));
        Assert.Equal(CouponAnswer.IsWrong, await client.RedeemCoupon("spring", "another"));
    }

    [Theory]
    [InlineData(1, CouponAnswer.Gems, 10, 100)]
    [InlineData(2, CouponAnswer.Gems, 100, 1000)]
    [InlineData(3, CouponAnswer.Tickets, 1, 10)]
    [InlineData(4, CouponAnswer.Tickets, 10, 50)]
    [InlineData(5, CouponAnswer.Tickets, 1, 100)]
    [InlineData(9, CouponAnswer.Gems, 0, 0)]
    [InlineData(10, CouponAnswer.Gems, 10, 10)]
    public void A_reward_number_pays_within_its_range_and_reaches_both_ends(int number, string currency, int least, int most)
    {
        // The fixed seed repeats the same draws in each run, so reaching both ends of a range as
        // wide as 100 to 1000 is not left to luck.
        var random = new Random(5);
        // Without the list, the check, Min and Max would each draw 5000 new rewards.
        var draws = Enumerable.Range(0, 5000).Select(_ => CouponReward.Draw(number, random)).ToList();

        Assert.All(draws, draw => Assert.Equal(currency, draw.Currency));
        Assert.Equal((least, most), (draws.Min(draw => draw.Amount), draws.Max(draw => draw.Amount)));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_coupon_whose_answers_are_lost_or_repeated_is_paid_exactly_once(DatabaseKind database)
    {
        var service = Start(database);
        service.Scripts = new ScriptSettings { CouponCode = "SPRING", CouponReward = 250 };
        var line = new UnreliableLine();
        var device = new HeadlessDevice { Backend = Own(new BackendClient(service.Address, new ClientOptions { Handler = line })) };
        var game = device.Register("Collector", store => store[Stored.playerRank] = 5);
        OpenCoupons(game);

        (line.DropsAnswers, line.Repeats) = (2, true);
        game.Press("OK");
        game.Settle();
        // The service has had the request twice, but the game knows of no answer: it shows no gems
        // and keeps the code, so that OK can send it again.
        Assert.Equal((0, MessageKind.CheckConnection, "SPRING"), (game.Data.gem, game.Message, game.Main.panelManager.CuponPanel.Code));
        game.Wait(2);
        game.Press("OK");
        game.Settle();
        Assert.Equal((0, MessageKind.CheckConnection), (game.Data.gem, game.Message));

        // He gives up, quits, and tries again in the next game.
        game = device.StartAtTitle();
        game.Touch();
        game.ArriveInGym();
        OpenCoupons(game);
        game.Press("OK");
        game.Settle();
        // Two requests for each of three presses still make 250 gems. CouponApplied instead of
        // CouponUsed shows that the restarted game repeated its old attempt.
        Assert.Equal((250, MessageKind.CouponApplied), (game.Data.gem, game.Message));

        game.Wait(2);
        game.Type("coupon code", "SPRING");
        game.Press("OK");
        game.Settle();
        // The answer has arrived by now, so the same code counts as a new attempt and is refused
        // as used.
        Assert.Equal((250, MessageKind.CouponUsed), (game.Data.gem, game.Message));
        // Both losses were spent, one on each CheckConnection above.
        Assert.Equal(0, line.DropsAnswers);
    }

    static void OpenCoupons(HeadlessGame game)
    {
        game.Press("OPTION");
        game.Press("Coupon");
        game.Type("coupon code", "SPRING");
    }

    /// <summary>Carries coupon requests to the service, then may lose the answer, or send the request twice.</summary>
    sealed class UnreliableLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        // Answers still to be lost. Each coupon request takes one off, and at 0 answers pass.
        public int DropsAnswers { get; set; }

        public bool Repeats { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.RequestUri!.AbsolutePath != $"/{Routes.Coupon}")
                return await base.SendAsync(request, cancellationToken);
            // The body is kept as bytes because each sending needs a message and content of its
            // own.
            var body = await request.Content!.ReadAsByteArrayAsync(cancellationToken);
            if (Repeats)
                (await base.SendAsync(Copy(request, body), cancellationToken)).Dispose();
            var answer = await base.SendAsync(Copy(request, body), cancellationToken);
            if (DropsAnswers == 0)
                return answer;
            DropsAnswers--;
            answer.Dispose();
            // Thrown only after the service has answered, so the work is done there while the
            // caller sees a broken connection.
            throw new HttpRequestException("The line dropped the answer.");
        }

        static HttpRequestMessage Copy(HttpRequestMessage request, byte[] body)
        {
            var copy = new HttpRequestMessage(request.Method, request.RequestUri) { Content = new ByteArrayContent(body) };
            copy.Headers.Authorization = request.Headers.Authorization;
            copy.Content.Headers.ContentType = request.Content!.Headers.ContentType;
            return copy;
        }
    }
}
