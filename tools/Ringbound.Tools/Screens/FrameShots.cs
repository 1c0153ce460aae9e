/*
 * Builds the shots of the help pages, the option screens and the information panels, all starting
 * from the gym. Help and options are reached by pressing buttons, whereas the information panels
 * are switched on directly through the panel manager.
 */
namespace Ringbound.Tools;

public static class FrameShots
{
    public static Shot[] All =>
    [
        .. Enumerable.Range(0, HelpPages.Count).Select(page => Shot.InGym($"help-{page + 1}", store => store[Stored.playTime] = 0, game =>
        {
            // Page 0 needs no press, because zero play time already brings up the first page;
            // help-3 presses twice.
            for (var i = 0; i < page; i++)
                game.Press("next page");
        })),
        Option("panel"),
        Option("display", Icon.Display),
        Option("password", Icon.Password),
        Option("reset", Icon.Reset),
        Option("log-out", Icon.LogOut),
        Option("exit", Icon.Exit),
        Info("fight-rules", info => info.FightRuleInfoPanel),
        Info("parts-farming", info => info.PartsFarmingInfoPanel),
        Info("items", info => info.ItemInfoPanel),
        Info("cyborg", info => info.CyborgInfoPanel),
        Info("parts-box", info => info.PartsGachaInfoPanel),
        Info("mileage", info => info.MileageInfoPanel),
        Info("shop", info => info.ShopInfoPanel),
    ];

    static Shot Option(string name, Icon? button = null) => Shot.InGym($"options-{name}", Boxers.Veteran, game =>
    {
        game.Press("menu Option");
        // With no button given, the shot stays on the option panel itself; Icon.LogOut presses
        // "option LogOut".
        if (button is not null)
            game.Press($"option {button}");
        game.Wait(0.2f);
    });

    static Shot Info(string name, Func<InfoPanels, Dialog> dialog) =>
        Shot.InGym($"info-{name}", null, game => game.Main.panelManager.InfoPanelOnOff(dialog(game.Main.panelManager.Info)));
}
