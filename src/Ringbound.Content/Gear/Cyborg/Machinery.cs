/*
 * Extends Painter with the fittings that the arm, leg and torso painters call. Armour, Seam, Hinge
 * and Fin take the Alloy and choose the look of its generation themselves, so callers pass only
 * shapes and places. Several tests compare Chassis by order, so a new generation must be inserted
 * at the right place in the enum.
 */
namespace Ringbound.Content;

/// <summary>The fittings that all cyborg parts are built from.</summary>
internal static class Machinery
{
    static readonly Color Gunmetal = 0x434459;
    static readonly Color Steel = 0xC3CAD9;

    extension(Painter p)
    {
        /// <summary>The dark, ribbed body beneath the plates.</summary>
        public void Frame(SKPath shape) => p.Solid(shape, Gunmetal, 3.2f, details: () =>
        {
            // Ribs are 6 apart and sag 2 in the middle, which makes the body look round. They span
            // the bounding box, not the shape itself.
            var box = shape.TightBounds;
            for (var y = box.Top + 4; y < box.Bottom; y += 6)
                p.Stroke(Line(box.Left, y, box.MidX, y + 2, box.Right, y), Palette.Ink.WithAlpha(0.55f), 1.4f);
        });

        // The sleeve covers the half next to the first point, so swapping the ends turns the
        // piston round. From (13, 14) to (9, 50) it stops at (11, 32).
        public void Piston(float x0, float y0, float x1, float y1, Color sleeve)
        {
            p.Flat(Line(x0, y0, x1, y1).Thick(4.5f), Steel, 1.8f);
            p.Plate(Line(x0, y0, (x0 + x1) / 2, (y0 + y1) / 2).Thick(9), sleeve, outline: 2);
        }

        public void Cable(string path, Color color)
        {
            // The wider line goes first and shows 1.5 on each side of the coloured one.
            p.Outline(Svg(path), 6);
            p.Stroke(Svg(path), color, 3);
        }

        public void Hinge(float x, float y, float radius, Alloy alloy)
        {
            // On Scrap the two radii, 12.5 and 9.5 for a hinge of 11, alternate to make a
            // ten-toothed cog.
            p.Plate(alloy.Chassis == Chassis.Scrap ? Star(x, y, radius + 1.5f, radius - 1.5f, 10) : Circle(x, y, radius), alloy.Trim, outline: 2.2f);
            if (alloy.Chassis >= Chassis.Sleek)
                p.Lamp(Circle(x, y, radius * 0.45f), alloy.Light);
            else
                p.Studs(Steel, radius * 0.42f, x, y);
        }

        /// <summary>An armour plate with its generation's finish: rust, warning stripes, a painted edge or an inlaid border.</summary>
        public void Armour(string path, Alloy alloy)
        {
            var shape = Svg(path);
            // The finishes are placed by the bounding box, so they fit any path.
            var box = shape.TightBounds;
            p.Plate(shape, alloy.Plate, outline: 2.8f, details: () =>
            {
                switch (alloy.Chassis)
                {
                    case Chassis.Scrap:
                        p.At(box.MidX + 4, box.Bottom - 6, () => p.Fill(Blob(-9, 0, -3, -6, 2, -2, 9, -8, 12, 6, -6, 8), new Color(0.42f, 0.2f, 0.1f, 0.45f)));
                        p.At(box.MidX, box.MidY, () => p.Folds(1.3f, -6, -2, -2, -4, 3, -8, -3, 1, 1, -1, 5, -4));
                        break;
                    case Chassis.Industrial:
                        // The strip overshoots the box by 2 at the sides and 3 below, so only its
                        // top edge crosses the plate.
                        p.Flat(Box(box.Left - 2, box.Bottom - 9, box.Width + 4, 12), alloy.Trim, 1.2f);
                        // The Mark test never changes within the loop: it limits the stripes to
                        // Mark 0. Each is 5 wide in steps of 10, so plate and trim alternate.
                        for (var x = box.Left; alloy.Mark == 0 && x < box.Right; x += 10)
                            p.Fill(Polygon(x, box.Bottom, x + 5, box.Bottom - 9, x + 10, box.Bottom - 9, x + 5, box.Bottom), alloy.Plate);
                        break;
                    case Chassis.Sleek:
                        // Taking away a copy moved right and up leaves a sliver along the left and
                        // lower edges.
                        p.Fill(shape.Minus(shape.Moved(5, -4)), alloy.Trim);
                        break;
                    default:
                        // The line is centred on the edge, so 3.75 of its width lies inside the
                        // plate.
                        p.Stroke(shape, alloy.Trim, 7.5f);
                        break;
                }
            });
        }

        /// <summary>What runs along a plate: a row of rivets on old machines, a line of light on new ones.</summary>
        public void Seam(Alloy alloy, params float[] xy)
        {
            // The same x, y pairs serve as corners of the light line or as single rivets.
            if (alloy.Chassis >= Chassis.Sleek)
                p.Neon(Line(xy), alloy.Light, 2);
            else
                p.Studs(Steel, 1.9f, xy);
        }

        public void Vents(float x, float y, float width)
        {
            for (var i = 0; i < 3; i++)
                p.Stroke(Line(x, y + i * 4.5f, x + width, y + i * 4.5f), Palette.Ink.WithAlpha(0.8f), 2);
        }

        /// <summary>A swept blade that grows up and to the left from a point; the best ones are made of light.</summary>
        public void Fin(float x, float y, float degrees, float scale, Alloy alloy)
        {
            // The root lies at the origin, so scaling and turning must come before the move;
            // afterwards they would shift the fin from its point.
            var fin = Svg("M4 10 Q-16 4 -22 -22 Q-10 -10 6 -6Z").Scaled(scale, scale, 0, 0).Turned(degrees, 0, 0).Moved(x, y);
            p.Plate(fin, alloy is { Chassis: Chassis.Mythic, Mark: 1 or 3 } ? alloy.Light : alloy.Trim, outline: 2.2f);
        }
    }
}
