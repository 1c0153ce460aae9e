namespace Ringbound.Engine;

/// <summary>Lays its shown children out from left to right in rows, and takes the size that they need.</summary>
public class Grid(int columns, float gap) : Node
{
    protected override void Arrange()
    {
        var (next, size, column) = (Vector2.Zero, Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Shown)
                continue;
            child.Position = next;
            size = Vector2.Max(size, next + child.Size);
            next = ++column % columns == 0 ? new Vector2(0, size.Y + gap) : next with { X = next.X + child.Size.X + gap };
        }
        Size = size;
    }
}

public class Row(float gap) : Grid(int.MaxValue, gap);

public class Column(float gap) : Grid(1, gap);
