/*
 * Types coupon codes into the headless game's coupon panel and checks the reward, the message and
 * what stays in the field. Open brings a game to the panel, and Redeem or Retry sends a code and
 * lets time pass. Some codes are answered by the game itself, others by the fake service's
 * "coupon" script, which holds a code and its reward. The later tests lose or delay answers,
 * restart the game or fill the device, to show that a server coupon pays exactly once.
 */
namespace Ringbound.Tests;

public class CouponTests
{
    readonly FakeBackend cloud = new();

    /// <summary>
    /// The codes of a row are redeemed in turn by one boxer who starts with 50 gold. The repeated
    /// plomtar pays 100 and not 200, and the capital in Plomtar keeps it from matching. The gold
    /// drops to 0 only where quamb follows plomtar; quamb alone changes nothing.
    /// </summary>
    [Theory]
    [InlineData("plomtar plomtar", 100, 50)]
    [InlineData("quamb", 0, 50)]
    [InlineData("plomtar quamb", 100, 0)]
    [InlineData("tamby7150 tamby7150", 3000, 50)]
    [InlineData("Plomtar vonrid", 0, 50)]
    public void Built_in_codes_pay_as_often_as_they_should(string codes, int gems, double gold)
    {
        var game = Open(store => (store[Stored.gold], store[Stored.serverBugReward]) = (50, (int)ServerFault.Due));
        foreach (var code in codes.Split(' '))
            Redeem(game, code);
        Assert.Equal((gems, gold), (game.Data.gem, game.Data.gold));
    }

    /// <summary>
    /// With a leg value of 0 braddoml gives face 1, with 1 it gives face 5. A refused flaxhopper
    /// leaves the face at 0 and the panel open, while an accepted code closes it; the last value of
    /// the check relies on that link between face 0 and refusal.
    /// </summary>
    [Theory]
    [InlineData("braddoml", 0, 1, MessageKind.SkinOn)]
    [InlineData("braddoml", 1, 5, MessageKind.SkinOn)]
    [InlineData("dunvelt", 1, 4, MessageKind.SkinOff)]
    [InlineData("flaxhopper", 1, 6, MessageKind.CyborgFace)]
    [InlineData("flaxhopper", 0, 0, MessageKind.CyborgOnly)]
    public void A_face_code_minds_the_cyborg_parts(string code, int leg, int face, MessageKind message)
    {
        var game = Open(store => store[BodyPart.Lleg.Worn] = leg);
        game.Type("coupon code", code);
        game.Press("OK");
        Assert.Equal((face, message, face == 0), (game.Main.gameManager.Player[BoxerPart.Head].Frame, game.Message, game.Main.panelManager.CuponPanel.Shown));
    }

    /// <summary>
    /// A player rank of 5 is enough for coupons and 4 is not. The code must match in case. A reward
    /// of 7 is told as applied but adds no gems, so the refusal sound is expected only where the
    /// gems are 0 and the message is not CouponApplied.
    /// </summary>
    [Theory]
    [InlineData("SPRING 250", "SPRING", 5, 250, MessageKind.CouponApplied)]
    [InlineData("SPRING 7", "SPRING", 5, 0, MessageKind.CouponApplied)]
    [InlineData("SPRING 250", "SPRING", 4, 0, MessageKind.BoardLocked)]
    [InlineData("SPRING 250", "spring", 5, 0, MessageKind.CouponWrong)]
    [InlineData("", "anything", 5, 0, MessageKind.CouponWrong)]
    public void A_server_coupon_pays_its_reward_or_is_refused(string offered, string typed, int slot, int gems, MessageKind? message)
    {
        // "SPRING 250" becomes the two entries code and reward. The empty row becomes an empty
        // list, which must end as a wrong code and not as a crash.
        cloud.Scripts["coupon"] = offered.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var game = Open(store => store[Stored.playerRank] = slot);
        Redeem(game, typed, wait: 0.2f);
        Assert.Equal((gems, message, gems == 0 && message != MessageKind.CouponApplied), (game.Data.gem, game.Message, game.PlayedSounds[^1] == Sounds.btnNo01Efx));
    }

    [Theory]
    [InlineData(Language.English, "SPRING", "This coupon is not valid.")]
    [InlineData(Language.Korean, "SPRING", "유효하지 않은 쿠폰입니다.")]
    [InlineData(Language.English, "", "This coupon is not valid.")]
    [InlineData(Language.English, "Fails", "Check your internet connection.")]
    [InlineData(Language.Korean, "Fails", "인터넷 연결을 확인하세요.")]
    public void A_wrong_code_or_a_failed_request_says_so(Language language, string offered, string text)
    {
        cloud.Scripts["coupon"] = [offered, "250"];
        // The word Fails in a row breaks the service instead of offering a coupon.
        cloud.Fails = offered == "Fails";
        var game = Open(store => store[Stored.playerRank] = 5, language);
        game.Type("coupon code", "spring");
        game.Press(CommonTexts.Ok.In(language));
        game.Settle();
        Assert.Contains(text, game.Texts);
        // A failed request keeps the typed code for another try, while a refused one empties the
        // field.
        Assert.Equal((0, cloud.Fails ? "spring" : ""), (game.Data.gem, game.Main.panelManager.CuponPanel.Code));
    }

    [Fact]
    public void Overlapping_checks_of_one_coupon_pay_once()
    {
        cloud.Scripts["coupon"] = ["SPRING", "250"];
        var game = Open(store => store[Stored.playerRank] = 5);
        var slow = new TaskCompletionSource();
        (game.WaitsForAnswers, cloud.AnswersAfter) = (false, slow.Task);
        Redeem(game, "SPRING");
        Redeem(game, "SPRING");
        slow.SetResult();
        (game.WaitsForAnswers, cloud.AnswersAfter) = (true, Task.CompletedTask);
        // Both answers arrive together here. Paying for each would give 500.
        game.Settle();
        Assert.Equal(250, game.Data.gem);

        Redeem(game, "SPRING", wait: 0.2f);
        Assert.Equal((250, MessageKind.CouponUsed), (game.Data.gem, game.Message));
    }

    [Fact]
    public void A_coupon_whose_answer_was_lost_is_paid_once_whatever_is_tried_in_between()
    {
        cloud.Scripts["coupon"] = ["SPRING", "250"];
        var game = Open(store => store[Stored.playerRank] = 5);
        // The service books the coupon, but its answer never reaches the game.
        cloud.LosesAnswers = true;
        Retry(game, "SPRING");
        cloud.LosesAnswers = false;
        // A wrong code in between is answered normally and must not make the game forget the
        // unanswered attempt, or SPRING would come back as used without having paid.
        Retry(game, "SPRNG");
        Assert.Equal((0, MessageKind.CouponWrong), (game.Data.gem, game.Message));

        PaidOnceThenUsed(game);
    }

    [Fact]
    public void A_coupon_sent_just_before_a_kill_is_paid_once_after_the_restart()
    {
        cloud.Scripts["coupon"] = ["SPRING", "250"];
        var device = new HeadlessDevice { Backend = cloud };
        var game = Open(device, store => store[Stored.playerRank] = 5);
        // Killed before the answer came: the service has paid, the game has not.
        cloud.LosesAnswers = true;
        // With no waiting time the game has nothing but the sent request behind it when it is
        // dropped.
        Redeem(game, "SPRING", wait: 0);
        cloud.LosesAnswers = false;

        // The new game gets only what had reached the disk, under the same identifier, so the
        // attempt must have been stored before the code was sent.
        var again = Open(new HeadlessDevice { Backend = cloud, Store = device.OnDisk.Copy(), Identifier = device.Identifier });
        PaidOnceThenUsed(again);
    }

    [Fact]
    public void A_coupon_is_not_sent_while_the_device_cannot_keep_its_attempt()
    {
        cloud.Scripts["coupon"] = ["SPRING", "250"];
        var device = new HeadlessDevice { Backend = cloud, IsFull = true };
        var game = Open(device, store => store[Stored.playerRank] = 5);
        // The attempt cannot be stored, so the service must not see the code: sent anyway, it
        // could be spent with no record to claim it by. The code stays in the field.
        Retry(game, "SPRING");
        Assert.Equal((0, MessageKind.DeviceFull, "SPRING"), (game.Data.gem, game.Message, game.Main.panelManager.CuponPanel.Code));
        Assert.False(cloud.UserData.ContainsKey("Coupon"));

        // With room again the same code pays as a first try, which shows that the refused attempt
        // used nothing up.
        device.IsFull = false;
        Retry(game, "SPRING");
        Assert.Equal((250, MessageKind.CouponApplied), (game.Data.gem, game.Message));
    }

    [Theory]
    [InlineData(Language.English, "The page could not be opened. Open this address in a browser:\nhttps://ringbound.example/en/coupons")]
    [InlineData(Language.Korean, "페이지를 열지 못했습니다. 브라우저에서 이 주소를 열어 주세요.\nhttps://ringbound.example/ko/coupons")]
    public void Without_a_browser_the_notice_page_is_told_with_its_address(Language language, string told)
    {
        var device = new HeadlessDevice { Backend = cloud, Language = language, HasBrowser = false };
        var game = Open(device);
        // The button is found by its shown label, so the label has to follow the device's
        // language.
        game.Press(new Phrase("유효한 쿠폰 확인", "Check Valid Coupons").In(language));
        Assert.Equal((told, true), (game.Main.messageManager.MessagePanel.MessageText.Value.In(language), game.Message is not null));
    }

    /// <summary>Once the lock of the last try is free, and while the answer is on the screen.</summary>
    static void Retry(HeadlessGame game, string code)
    {
        game.Wait(2);
        Redeem(game, code, wait: 0.2f);
    }

    /// <summary>
    /// The default wait outlasts the lock between two tries; a short one leaves the message up to
    /// be read. The OK label is fixed, so the game must run in English.
    /// </summary>
    static void Redeem(HeadlessGame game, string code, float wait = 2)
    {
        game.Type("coupon code", code);
        game.Press("OK");
        game.Wait(wait);
    }

    HeadlessGame Open(Action<LocalStore> prepare, Language language = Language.English) =>
        Open(new HeadlessDevice { Backend = cloud, Language = language }, prepare);

    /// <summary>
    /// Leaves the game with the coupon panel open. The device must already carry the test's cloud
    /// as its backend, as this method does not set it.
    /// </summary>
    static HeadlessGame Open(HeadlessDevice device, Action<LocalStore>? prepare = null)
    {
        var language = device.Language;
        var game = device.StartInGym(prepare);
        game.Press("menu Option");
        game.Press(OptionTexts.Coupon.In(language));
        return game;
    }

    // The 250 gems of SPRING come once: the next try of the code is told that it was used.
    static void PaidOnceThenUsed(HeadlessGame game)
    {
        Retry(game, "SPRING");
        Assert.Equal((250, MessageKind.CouponApplied), (game.Data.gem, game.Message));
        Retry(game, "SPRING");
        Assert.Equal((250, MessageKind.CouponUsed), (game.Data.gem, game.Message));
    }
}
