namespace Ringbound.Game.Scenes;

/// <summary>The start screen and the login.</summary>
public sealed class TitleScene : GameScene
{
    public TitleScene(GameServices services) : base(services)
    {
        dataCtrl.SystemLanguageSetting();
        Root.Add(new Button(Style.Green, new Phrase("화면을 터치하세요", "Touch To Fight")) { Click = LoadMain }.At(440, 480, 400, 80));
    }
}
