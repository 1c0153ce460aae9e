/*
 * Builds the Skia paths that Painter fills, strokes and clips to, in coordinates where y grows
 * downward. The factories make basic outlines from numbers, SVG data or text, and the extension
 * members combine, move or widen them. Moved, Turned and Scaled write into a new path, which
 * Painter.Solid relies on: it inverts the fill type of its moved copies while the shape itself
 * must stay as it was.
 */
namespace Ringbound.Content;

/// <summary>Outlines for a <see cref="Painter"/> to fill.</summary>
public static class Shapes
{
    /// <summary>An outline from SVG path data.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");

    public static SKPath Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static SKPath Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    /// <summary>An open line through the points x0, y0, x1, y1, …</summary>
    public static SKPath Line(params float[] xy) => Build(path => path.AddPoly(Points(xy), close: false));

    public static SKPath Polygon(params float[] xy) => Build(path => path.AddPoly(Points(xy)));

    /// <summary>A smooth closed curve through the points x0, y0, x1, y1, …</summary>
    public static SKPath Blob(params float[] xy) => Build(path =>
    {
        var points = Points(xy);
        // Wraps the index at both ends, so the curve closes without a special case: At(-1) is the
        // last point.
        Vector2 At(int i) => points[(i + points.Length) % points.Length];
        path.MoveTo(points[0]);
        // Each corner's tangent follows the line between its two neighbours, and a sixth of that
        // line sets the control point. With neighbours at x 0 and 60, the handles reach 10 to
        // either side.
        for (var i = 0; i < points.Length; i++)
            path.CubicTo(At(i) + (At(i + 1) - At(i - 1)) / 6, At(i + 1) - (At(i + 2) - At(i)) / 6, At(i + 1));
        path.Close();
    });

    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) => Polygon(
    [
        .. Enumerable.Range(0, 2 * points).SelectMany(i =>
        {
            // Angle 0 points straight up, as y is subtracted below. Five points give ten corners,
            // 36 degrees apart, outer and inner in turn.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        }),
    ]);

    /// <summary>Two circles and the tapering band between them.</summary>
    public static SKPath Capsule(float x0, float y0, float radius0, float x1, float y1, float radius1)
    {
        // A unit vector at right angles to the axis, so the centres must differ: a zero vector
        // normalizes to NaN.
        var side = Vector2.Normalize(new Vector2(y0 - y1, x1 - x0));
        var (a, b) = (side * radius0, side * radius1);
        return Polygon(x0 + a.X, y0 + a.Y, x1 + b.X, y1 + b.Y, x1 - b.X, y1 - b.Y, x0 - a.X, y0 - a.Y)
            .Plus(Circle(x0, y0, radius0), Circle(x1, y1, radius1));
    }

    /// <summary>The outlines of a text in the heading font, centred on a point.</summary>
    public static SKPath Letters(string text, float x, float y, float size)
    {
        using var font = Fonts.ExtraBold.AtSize(size);
        // The point given to Skia is the left end of the baseline. At size 100 it lies 36 below y,
        // which centres capitals by eye.
        return font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.36f));
    }

    extension(SKPath shape)
    {
        // Op gives null when it fails; the shape so far is then kept.
        public SKPath Plus(params SKPath[] others) => others.Aggregate(shape, (sum, other) => sum.Op(other, SKPathOp.Union) ?? sum);

        public SKPath Minus(SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

        public SKPath Within(SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

        public SKPath Moved(float x, float y) => shape.Transformed(SKMatrix.CreateTranslation(x, y));

        public SKPath Turned(float degrees, float x, float y) => shape.Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

        public SKPath Scaled(float byX, float byY, float x, float y) => shape.Transformed(SKMatrix.CreateScale(byX, byY, x, y));

        /// <summary>The area that a line covers when it is drawn this wide.</summary>
        public SKPath Thick(float width)
        {
            using var paint = Painter.Pen(Color.Black, width);
            // The pen's round caps carry the area half the width past each end of the line.
            // Simplify then merges overlaps, so an outline around the result shows no inner edges.
            var area = paint.GetFillPath(shape, 4);
            return area.Simplify() ?? area;
        }

        SKPath Transformed(SKMatrix matrix) => Build(path => shape.Transform(matrix, path));
    }

    /// <summary>
    /// Values must come in pairs: an odd count fails at pair[1].
    /// </summary>
    static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    static SKPath Build(Action<SKPath> add)
    {
        var path = new SKPath();
        add(path);
        return path;
    }
}
