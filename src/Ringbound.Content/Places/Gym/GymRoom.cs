namespace Ringbound.Content;

/// <summary>The wall, floor and mood that go with one kind of gym floor.</summary>
internal abstract class GymRoom
{
    /// <summary>Laid over the whole room, so that the boxer has more contrast than anything in it.</summary>
    public abstract Color Haze { get; }

    public abstract void PaintShell();

    public abstract void PaintFurniture();

    public abstract void PaintLight();
}
