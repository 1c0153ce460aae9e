namespace Ringbound.Game.Fight;

// UNFINISHED
public sealed class GameManager(MainScene game) : MainComponent(game)
{
    public BoxerFigure Player { get; } = game.Layers.Boxers.Add(new BoxerFigure(Wardrobe.Player).At(Staging.TrainingBoxer.X, Staging.TrainingBoxer.Y));
    public double minStamina { get; private set; }
    public void PlayerSetting() => fightManager.PlayerSpriteSetting();
    public void RestartHpRecover() { }
    public void FightOnlineMatch(OnlineMatch match) { }
    /// <summary>Throws a random punch at the bag: works out its damage and plays its animation.</summary>
    public (double Damage, bool IsCritical, AudioClip Sound) TrainingPunch() => (1, false, Sounds.JabEfx);
    protected override void Start() => PlayerSetting();
}
