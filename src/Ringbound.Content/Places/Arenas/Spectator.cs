namespace Ringbound.Content;

public sealed class Spectator : Node
{
    public const int Heads = 10;
    public const int Shirts = 5;

    public void Dress(int head, int shirt, Color shirtColor, Color pantsColor)
    {
    }
}
