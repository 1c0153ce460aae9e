namespace Ringbound.Game.Kit;

/// <summary>A main panel. It opens beside the menu and under the currencies, and only one is open at a time.</summary>
public class Panel : Window
{
    public const float BodyWidth = 1040;
    public const float BodyHeight = 552;

    public Panel(MainScene game, Icon icon, Phrase title) : base(icon, title, new Vector2(BodyWidth, BodyHeight))
    {
        this.At(200, 72);
        Shown = false;
        AddCloseButton(() => game.panelManager.AllPanelOff());
        game.Layers.Panels.Add(this);
    }
}
