namespace Ringbound.Game.Training;

// UNFINISHED
/// <summary>Jitters whatever it carries for a moment.</summary>
public sealed class CameraShake : Node
{
    public void ShakeCamera(float budget, bool guarded)
    {
    }
}
