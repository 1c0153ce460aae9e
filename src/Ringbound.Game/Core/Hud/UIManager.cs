namespace Ringbound.Game.Core;

/// <summary>Keeps the head-up display current.</summary>
public sealed class UIManager(MainScene game) : MainComponent(game)
{
    readonly CurrencyBar currencies = game.Layers.Menus.Add(new CurrencyBar(game));

    public Menu LeftBtns { get; } = game.Layers.Menus.Add(new Menu(game));

    protected override void Start() => StartRoutine(HudRefresh);

    IEnumerable<Wait> HudRefresh()
    {
        while (true)
        {
            currencies.UpdateGoldGemText();
            // A lost bout may take more fans than there are.
            if (dataCtrl.fan < 0)
                dataCtrl.fan = 0;
            yield return Wait.Seconds(0.1f);
        }
    }
}
