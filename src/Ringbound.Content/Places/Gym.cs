namespace Ringbound.Content;

public static class Gym
{
    /// <summary>The whole screen, its layers painted into one picture so that it is drawn in one pass.</summary>
    public static readonly PictureSet<GymLayers> Scenery = Unfinished.Set<GymLayers>(Screen.Width, Screen.Height);
}
