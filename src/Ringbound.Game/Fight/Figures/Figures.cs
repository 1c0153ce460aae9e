/*
 * Keeps the three boxer figures in step with the current bout. The constructor puts both opponents
 * into one shake group and the player into another, and sends each figure's punch contact to the
 * same animation event. Each Update reads the bout, moves the player, shows at most one opponent
 * and mirrors him across from the player. With no bout it stops after hiding both opponents.
 */
namespace Ringbound.Game.Fight;

/// <summary>The player's figure and the two kinds of opponent, each where the moment puts him.</summary>
public sealed class Figures : Node
{
    readonly MainScene game;
    readonly CameraShake ShakingPlayer;
    readonly CameraShake ShakingOpponent;

    public Figures(MainScene game)
    {
        this.game = game;
        ShakingOpponent = Add(new CameraShake { Opponent, OnlineOpponent });
        ShakingPlayer = Add(new CameraShake { Player });
        Player.Contact = Opponent.Contact = OnlineOpponent.Contact = () => game.animationEventManager.HitEvent();
    }

    public BoxerFigure Player { get; } = new(Wardrobe.Player);

    public BoxerFigure Opponent { get; } = new(Wardrobe.Ladder);

    public BoxerFigure OnlineOpponent { get; } = new(Wardrobe.Player);

    public BoxerFigure OpponentIn(Bout bout) => bout.Online is null ? Opponent : OnlineOpponent;

    public CameraShake Shaking(Side side) => side == Side.Player ? ShakingPlayer : ShakingOpponent;

    protected override void Update()
    {
        var bout = game.gameManager.Bout;
        var isResting = bout is { IsResting: true };
        // No bout means the gym, a rest means the corner, and otherwise the boxers stand in the
        // ring. The opponent's position is mirrored from this same spot.
        var spot = bout is null ? Staging.TrainingBoxer : isResting ? Staging.Corner : Staging.RingBoxer;
        var scale = isResting ? Staging.RestScale : 1;
        (Player.Position, Player.Scale) = (spot, new Vector2(scale));

        // A computer boxer takes his rest out of sight.
        Opponent.Shown = bout is { Online: null } && !isResting;
        OnlineOpponent.Shown = bout?.Online is not null;
        if (bout is null)
            return;
        var opponent = OpponentIn(bout);
        (opponent.Position, opponent.Scale) = (Staging.Mirrored(spot), new Vector2(-scale, scale));
        SortingGroupSetting(bout);
    }

    /// <summary>Whoever attacks is drawn in front.</summary>
    void SortingGroupSetting(Bout bout)
    {
        // The opponent is checked first, so he is in front if both attack. When neither attacks,
        // the last order stays.
        if (bout.Opponent.Act == Act.Attack)
            ShakingOpponent.Order = 1;
        else if (bout.Player.Act == Act.Attack)
            ShakingOpponent.Order = -1;
    }
}
