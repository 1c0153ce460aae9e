namespace Ringbound.Engine;

/// <summary>Places a node in the middle of an initialiser.</summary>
public static class Placement
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T At(float x, float y, float width, float height) => node.At(x, y).Sized(width, height);

        public T At(Rect box) => node.At(box.X, box.Y, box.Width, box.Height);

        /// <summary>Puts the node's centre, at its present size, on a point.</summary>
        public T Around(float x, float y) => node.At(x - node.Size.X / 2, y - node.Size.Y / 2);

        public T Fill(float inset = 0)
        {
            node.FillInset = inset;
            return node;
        }
    }
}
