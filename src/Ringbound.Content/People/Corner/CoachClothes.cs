/*
 * Paints the lower and upper clothing of a coach, with the floor at y 0 and the body rising into
 * negative y. CoachFigure calls Legs first and Torso later, between the two arms, so that the
 * top's hem covers the upper ends of the trousers. Attire picks the outline and its tailoring,
 * while Neckwear and IsShabby add pieces independently of it. Both entry points draw inside
 * Stretched, so the numbers here describe a coach of girth 1.
 */
namespace Ringbound.Content;

/// <summary>A coach's legs and torso in his attire, stretched to his girth.</summary>
internal sealed class CoachClothes(Painter p, Trainer coach)
{
    /// <summary>
    /// Jacket and Gown share their shoulder points, so collars and neckwear fit both. The jacket's
    /// hem dips to about y -117, the gown's to about -55.
    /// </summary>
    const string Jacket = "M-16 -236 Q-36 -232 -43 -216 Q-44 -190 -39 -166 Q-43 -140 -38 -122 Q2 -112 40 -122 Q49 -146 43 -172 Q46 -198 39 -220 Q30 -233 14 -236Z";
    const string Gown = "M-16 -236 Q-36 -232 -43 -216 Q-44 -186 -37 -152 Q-48 -110 -54 -62 Q0 -46 54 -64 Q50 -110 39 -152 Q46 -196 39 -220 Q30 -233 14 -236Z";

    public void Legs() => Stretched(() =>
    {
        // The far leg goes first: at the hip the near one overlaps it from x -2 to 8. Its shoe
        // stands 4 units higher, which gives depth.
        Leg("M-2 -132 H38 Q44 -100 42 -72 Q43 -44 39 -20 Q26 -15 13 -20 Q9 -46 10 -70Z", 25, -4);
        Leg("M-38 -132 H8 Q4 -98 -6 -70 Q-8 -42 -14 -17 Q-28 -11 -42 -17 Q-44 -46 -40 -72 Q-43 -104 -38 -132Z", -28, 0);
        if (coach.IsShabby)
            Patch(-24, -66);
    });

    public void Torso() => Stretched(() =>
    {
        // The hood lies behind the garment, which hides its lower part.
        if (coach.Attire == Attire.Hoodie)
            p.Solid(Blob(-40, -232, -26, -254, 10, -252, 30, -234, 6, -214), coach.Top.Shaded(0.15f));
        p.Solid(Svg(coach.Attire is Attire.Robe or Attire.Coat ? Gown : Jacket), coach.Top, depth: 8, details: () =>
        {
            // Runs as a detail of the garment, so it is clipped to the outline and the folds
            // crease it.
            Tailoring();
            p.Folds(2.2f, -34, -150, -22, -142, -8, -144, -32, -186, -26, -176, -14, -174, 24, -146, 34, -148, 42, -156);
        });
        // The neck covers the garment's top edge; CoachFigure draws the head over it afterwards.
        p.Solid(Svg("M-15 -252 H14 V-234 Q10 -222 3 -222 Q-10 -224 -15 -234Z"), coach.Skin * 0xE6CCCC, 2.4f, 2);
        // The collar rises to y -244, above the garment's top at -236, so it can't be one of the
        // clipped details.
        if (coach.Attire == Attire.Tracksuit)
            p.Solid(Svg("M-20 -244 L6 -220 L-6 -214 L-25 -232Z M18 -242 L8 -220 L18 -216 L25 -232Z"), coach.Trim, 2.2f, 2);
        if (coach.IsShabby)
            Patch(26, -160);
        RoundTheNeck();
    });

    /// <summary>
    /// Scales x alone: at girth 1.25 a point at x 40 lands at 50, and heights stay. The arms are
    /// drawn outside this and follow by way of CoachFigure.Spread.
    /// </summary>
    void Stretched(Action paint) => p.Transform(0, 0, coach.Girth, 1, 0, paint);

    /// <summary>
    /// The outline is in body coordinates, whereas x and y place the shoe; x also steers the
    /// stripe, folds and knee plate, so move them together with the outline.
    /// </summary>
    void Leg(string outline, float x, float y)
    {
        // The shoe is painted before the trousers, whose hem then falls over its top.
        p.At(x, y, () => p.Solid(Svg("M-13 -22 H10 Q14 -14 25 -11 Q33 -8 31 2 Q8 5 -15 2 Q-17 -10 -13 -22Z"), coach.Shoes, depth: 3, details: () =>
        {
            // The sole is wider than the shoe and is cut to shape by the clip.
            p.Flat(Box(-20, -3, 56, 10), coach.Shoes.Mix(coach.Trim, 0.7f), 1.5f);
            p.Folds(2, 6, -10, 9, -13, 13, -15, 12, -7, 15, -10, 19, -12);
        }));
        p.Solid(Svg(outline), coach.Trousers, depth: 7, details: () =>
        {
            if (coach.Attire == Attire.Tracksuit)
                p.Stroke(Line(x - 4, -132, x - 6, -72, x - 7, -14), coach.Trim, 4.5f);
            p.Folds(2, x - 6, -74, x + 4, -68, x + 16, -74, x - 10, -30, x, -23, x + 12, -30, x - 2, -112, x + 8, -104, x + 20, -106);
        });
        if (coach.Attire == Attire.Armour)
            p.Plate(Blob(x - 10, -84, x + 16, -84, x + 17, -62, x + 3, -48, x - 11, -62), coach.Trim);
    }

    /// <summary>
    /// Must run inside the clip that Torso sets up: bands reach from -50 to 50 or beyond and rely
    /// on the outline to trim them. An attire without a case keeps the plain garment.
    /// </summary>
    void Tailoring()
    {
        var trim = coach.Trim;
        switch (coach.Attire)
        {
            case Attire.Tee:
                p.Fill(Box(-50, -196, 100, 14), trim);
                // Reaches down to y -217 while the neck, drawn later, ends at -222, so a rim of
                // trim stays visible as the neckline.
                p.Flat(Ellipse(0, -234, 21, 17), trim, 1.6f);
                break;
            case Attire.Tracksuit:
                p.Fill(Svg("M-50 -208 L8 -196 L50 -208 V-198 L8 -186 L-50 -198Z"), trim);
                Hem();
                // The zip comes after the hem so that it runs on across it.
                p.Outline(Svg("M7 -222 Q13 -170 10 -116"), 2);
                break;
            case Attire.Vest:
                // Skin-coloured ovals make the neck and arm openings, so the vest needs no outline
                // of its own.
                p.Flat(Ellipse(4, -232, 22, 28).Plus(Ellipse(-46, -216, 20, 36), Ellipse(48, -216, 15, 32)), coach.Skin, 2);
                p.Fill(Svg("M-8 -186 H-2 V-180 H18 V-186 H24 V-168 H18 V-174 H-2 V-168 H-8Z"), trim);
                p.Flat(Box(-50, -140, 100, 18), trim, 2);
                p.Plate(Box(2, -141, 18, 19, 3), Palette.Muted);
                break;
            case Attire.Hoodie:
                Hem();
                p.Flat(Svg("M-10 -162 H28 L36 -138 H-20Z"), coach.Top.Shaded(0.12f), 1.8f);
                p.Stroke(Svg("M-2 -222 Q-5 -206 -2 -194 M16 -222 Q20 -208 18 -198"), trim, 2.6f);
                break;
            case Attire.Suit or Attire.Coat:
                p.Flat(Polygon(-16, -236, 22, -236, 10, -160), coach.Attire == Attire.Suit ? Palette.Paper : Palette.Card, 1.8f);
                p.Flat(Polygon(1, -222, 11, -222, 9, -214, 14, -182, 9, -170, 3, -182, 4, -214), trim, 1.5f);
                // The lapels hide the slanting edges of the shirt front, so they follow shirt and
                // tie.
                p.Flat(Svg("M-17 -236 L10 -160 L-18 -200 L-12 -207 L-25 -214Z M20 -236 L10 -160 L31 -200 L26 -207 L33 -216Z"), coach.Top.Shaded(0.15f), 1.8f);
                // The seam runs to y -50. The clip ends it at the suit's hem, while on the coat it
                // carries on down the skirt.
                p.Outline(Svg("M10 -160 L12 -50 M-28 -138 H-10"), 1.8f);
                p.Studs(trim, 2.6f, 5, -152, 5, -136);
                break;
            case Attire.Robe:
                // Thick turns the open lines into areas, which lets Flat outline both sides of the
                // band.
                p.Flat(Svg("M-60 -70 Q0 -54 60 -72 M20 -238 L4 -196 M-18 -238 L20 -156 L22 -50").Thick(11), trim, 1.8f);
                p.Folds(2.4f, -22, -134, -30, -104, -32, -72, -4, -130, -6, -100, -6, -70);
                // The sash and its hanging ends come last, across the bands and folds.
                p.Solid(Svg("M-44 -160 Q0 -152 46 -160 V-144 Q0 -136 -44 -144Z"), coach.Trousers, 2, 2);
                p.Solid(Svg("M10 -150 L-2 -104 L9 -106 L15 -138 L26 -108 L35 -113 L20 -152Z"), coach.Trousers, 2, 2);
                break;
            case Attire.Armour:
                p.Flat(Svg("M-26 -176 H36 L32 -134 H-22Z"), Palette.Panel, 2);
                p.Neon(Svg("M-16 -164 H28 M-15 -154 H27 M-14 -144 H26"), 0x39E1FF, 1.8f);
                p.Plate(Svg("M-44 -222 L6 -212 L44 -222 V-186 L8 -172 L-44 -186Z"), coach.Top);
                p.Lamp(Circle(8, -196, 9), 0x39E1FF);
                Hem();
                break;
        }
    }

    /// <summary>
    /// Its lower edge at y -108 lies below the jacket's hem, and the clip gives it the final curve.
    /// </summary>
    void Hem() => p.Flat(Svg("M-50 -134 Q2 -122 50 -134 V-108 H-50Z"), coach.Top.Shaded(0.25f), 1.8f);

    void Patch(float x, float y) => p.At(x, y, () =>
    {
        p.Flat(Box(-8, -8, 16, 16, 2), 0xB98A5C, 1.5f);
        // Short stitches cross each edge of the patch, from 10 to 5 units off its centre.
        p.Outline(Svg("M-10 -3 H-5 M-10 3 H-5 M5 -3 H10 M5 3 H10 M0 -10 V-5 M0 5 V10"), 1.2f);
    }, degrees: 12);

    /// <summary>
    /// Comes after the neck and outside the garment's clip, so pieces can hang over both.
    /// </summary>
    void RoundTheNeck()
    {
        switch (coach.Neckwear)
        {
            case Neckwear.Towel:
                // The towel is one path with two ends, and a single stripe clipped to it marks
                // both.
                p.Solid(Svg("M-14 -242 Q-2 -220 -3 -178 L-20 -177 Q-18 -214 -28 -234Z M14 -240 L27 -233 Q35 -210 34 -184 L19 -183 Q21 -214 14 -240Z"),
                    Palette.Paper, 2.4f, 3, () => p.Stroke(Line(-30, -186, 40, -193), Palette.Blue, 3.5f));
                break;
            case Neckwear.Whistle:
                p.Outline(Svg("M-14 -232 Q-6 -200 9 -186 Q20 -206 16 -232"), 2);
                p.Plate(Circle(8, -178, 6.5f).Plus(Box(8, -184.5f, 15, 6)), Palette.Muted, outline: 2);
                break;
            case Neckwear.Medal:
                p.Flat(Line(-14, -230, 8, -202, 18, -230).Thick(6), Palette.Blue, 1.5f);
                p.Plate(Circle(8, -198, 10), Palette.Gold, () => p.Fill(Star(8, -198, 6.5f, 3), Palette.Orange), 2);
                break;
            case Neckwear.Beads:
                p.Studs(0xA8502E, 5, -20, -228, -18, -217, -12, -207, -4, -199, 7, -196, 17, -201, 22, -211, 23, -222);
                break;
        }
    }
}
