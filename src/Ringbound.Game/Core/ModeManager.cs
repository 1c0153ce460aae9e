/*
 * Holds the current mode; every mode but Training counts as a match.
 */
namespace Ringbound.Game.Core;

public enum Mode
{
    Training = 0,
    LadderBout = 1,
    OnlineMatch = 2,
}

public sealed class ModeManager
{
    public Mode mode { get; set; }

    public bool InMatch => mode != Mode.Training;
}
