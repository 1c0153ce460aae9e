namespace Ringbound.Game.Kit;

/// <summary>A row that keeps itself in the middle of its parent's width.</summary>
public sealed class CenteredRow(float gap) : Row(gap)
{
    protected override void Arrange()
    {
        base.Arrange();
        Position = Position with { X = MathF.Round((Parent!.Size.X - Size.X) / 2) };
    }
}
