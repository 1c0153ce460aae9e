/*
 * Names the boxer a result concerns; Exchange.Facing finds his fighter and the blow he faces.
 */
namespace Ringbound.Game.Fight;

public enum Side
{
    Player,
    Opponent,
}
