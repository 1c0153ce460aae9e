namespace Ringbound.Engine;

/// <summary>One animated number, such as a joint's angle.</summary>
public sealed class Channel(Action<float>? apply = null, float value = 0)
{
    public float Value
    {
        get;
        set
        {
            field = value;
            apply?.Invoke(value);
        }
    } = value;
}
