/*
 * Adds the title and account managers to the shared ones, after the language has been dealt with.
 */
namespace Ringbound.Game.Scenes;

/// <summary>The start screen and the login.</summary>
public sealed class TitleScene : GameScene
{
    public TitleScene(GameServices services) : base(services)
    {
        // Runs before both managers are created, so that they start with whatever language setting
        // it leaves.
        dataCtrl.SystemLanguageSetting();
        titleManager = new TitleManager(this);
        accountManager = new AccountManager(this);
    }

    public TitleManager titleManager { get; }
    public AccountManager accountManager { get; }
}
