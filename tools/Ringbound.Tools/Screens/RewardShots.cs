/*
 * Builds the shots of offers, reward videos, boxes, the shop, attendance, achievements and one-off
 * rewards. Most of them write a few stored values to bring about a state, then press through
 * menus; some shots press nothing because the stored values alone bring up the screen. Opened
 * boxes bypass the menus and go straight to the gacha manager. Tabs are pressed by their visible
 * text, so it is looked up in the scene's language.
 */
namespace Ringbound.Tools;

public static class RewardShots
{
    public static Shot[] All =>
    [
        Shot.InGym("rewards-offers", MixedOffers, _ => { }),
        Shot.InGym("rewards-offers-panel", MixedOffers, game => game.Press("offer RandomGem")),
        Video("training", 0.85f),
        Video("loot", 3.2f),
        Video("logo", 4.6f),

        .. Shot.ForEachBoxer("rewards-boxes", game => game.Press("menu Box")),
        Boxes("parts", Boxers.Veteran, BoxTexts.PartsPage),
        Boxes("mileage", Boxers.Contender, BoxTexts.MileagePage),
        Shot.InGym("rewards-boxes-odds", null, game => PressAll(game, "menu Box", "info")),
        .. new[] { Box.Glove, Box.Coach, Box.Item, Box.Skin, Box.Parts }.SelectMany(box => new[] { Opened(box, 1), Opened(box, Box.Eleven) }),

        .. Enum.GetValues<ShopTab>().Select(tab => Shop($"{tab}", tab, Boxers.Contender)),
        Shop("Gold-end", ShopTab.Gold, Boxers.Veteran),
        Shop("Practical-owned", ShopTab.Practical, store => store[Stored.Gold5Item] = 1),
        new("rewards-shop-event", device =>
        {
            ((FakeBackend)device.Backend).Scripts["x2Event"] = ["1"];
            // Reuses only the steps of a shop shot, so the empty name is never seen. The event
            // script must be set first, because Reach starts the game.
            return Shop("", ShopTab.Gem, null).Reach(device);
        }),

        Shot.InGym("rewards-attendance-new", null, game => game.Press("menu Attend")),
        Shot.InGym("rewards-attendance-mid", store => store[Stored.attendanceDay] = 17, game => game.Press("menu Attend")),
        Shot.InGym("rewards-free-boxes", null, game => game.Press("menu Free")),
        .. Shot.ForEachBoxer("rewards-achievements", game => game.Press("menu Achieve")),

        Shot.InGym("rewards-refund", store => (store[Stored.playTime], store[Stored.getGachaChangeReward], store[Stored.gachaSum]) = (11, 0, 1234), _ => { }),
        Shot.InGym("rewards-mileage-top-up", store => (store[Stored.getMileageCheck], store[Stored.PaySum]) = (0, 12_100), _ => { }),
        Shot.InGym("rewards-server-notice", store => store[Stored.serverBugReward] = 1, game => game.Press("server notice")),
    ];

    static void MixedOffers(LocalStore store)
    {
        // The boxer is stored first, so the offer values below stand whatever he writes.
        Boxers.Contender(store);
        (store[Stored.remainTimeRandomFightTicket], store[Stored.remainTimeGold5], store[Stored.Fan5Item]) = (65, 600, 1);
    }

    /// <summary>
    /// The seconds choose the moment of the video that is captured, counted from the press on the
    /// watch button.
    /// </summary>
    static Shot Video(string name, float seconds) => Shot.InGym($"rewards-video-{name}", Boxers.Contender, game =>
    {
        PressAll(game, "offer RandomGem", "watch RandomGem");
        game.Wait(seconds);
    });

    /// <summary>
    /// The tab's label differs by language, so it is read from the running scene; a fixed string
    /// would fail in either the Korean or the English shot.
    /// </summary>
    static Shot Boxes(string name, Action<LocalStore> boxer, Phrase tab) =>
        Shot.InGym($"rewards-boxes-{name}", boxer, game => PressAll(game, "menu Box", tab.In(game.Scene.Language)));

    static Shot Opened(Box box, int count) => Shot.InGym($"rewards-open-{box.Number}x{count}", store =>
    {
        // The box grades are written after the boxer so that his own values cannot replace them.
        Boxers.Contender(store);
        (store[ItemKind.Glove.BoxGrade], store[ItemKind.Coach.BoxGrade]) = (6, 8);
    }, game =>
    {
        game.Main.gachaManager.GachaBtn(box, count);
        // Eleven items get more time to appear than a single one before the picture is taken.
        game.Wait(count == 1 ? 0.6f : 1.4f);
    });

    /// <summary>
    /// The tab's number is used as an index, so ShopTab must keep the same order as TabNames.
    /// </summary>
    static Shot Shop(string name, ShopTab tab, Action<LocalStore>? boxer) =>
        Shot.InGym($"rewards-shop-{name.ToLowerInvariant()}", boxer, game => PressAll(game, "menu Shop", ShopTexts.TabNames[(int)tab].In(game.Scene.Language)));

    /// <summary>
    /// Presses in the given order without waiting in between, so each button must be available as
    /// soon as the previous press returns.
    /// </summary>
    static void PressAll(HeadlessGame game, params string[] buttons) => Array.ForEach(buttons, game.Press);
}
