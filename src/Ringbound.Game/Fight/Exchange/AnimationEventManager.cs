namespace Ringbound.Game.Fight;

// UNFINISHED
public sealed class AnimationEventManager(MainScene game) : MainComponent(game)
{

}
