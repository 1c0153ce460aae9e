namespace Ringbound.Game.Cyborg;

/// <summary>Has the profile's boxer strike his pose each time he comes into view.</summary>
public sealed class MyInfoManager(MainScene game) : MainComponent(game)
{
    bool wasInView;

    protected override void Update()
    {
        var portrait = panelManager.MyInfoPanel.PlayerDisplay;
        if (portrait.IsVisible && !wasInView)
            portrait.Display();
        wasInView = portrait.IsVisible;
    }
}
