/*
 * Layers a figure from back to front: far arm, torso, head, near arm, with the clothes left to
 * CoachClothes. Draw gives the whole figure in a stance, and Bust gives the part that a portrait
 * shows. Joints are written for girth 1 and must pass through Spread exactly once: Arm, Hold and
 * Fist do so themselves, but Forearm expects joints already spread.
 */
namespace Ringbound.Content;

/// <summary>Poses a coach about the origin, which is the floor between his feet.</summary>
internal sealed class CoachFigure(Painter p, Trainer coach)
{
    const int AndroidFace = 432;
    const float HeadScale = 0.86f;

    readonly CoachClothes clothes = new(p, coach);

    public void Draw(Stance stance, Prop prop)
    {
        // Shadow and aura stay outside the scaling below, so they don't vary with the coach's
        // height.
        p.FloorShadow(2, 0, 72);
        if (coach.Aura is { } aura)
            Aura(aura);
        // Scaling about the floor keeps the feet in place.
        p.At(0, 0, () =>
        {
            clothes.Legs();
            // Moves the origin to the hip, turns, and moves back, so the body leans about (0,
            // -122) while UpperBody keeps its floor-based coordinates.
            p.At(0, -122, () => p.At(0, 122, () => UpperBody(stance, prop)), degrees: stance == Stance.Tending ? 11 : 0);
        }, coach.Height);
    }

    public void Bust()
    {
        // No hands are drawn: Coaches places them at 282 - 130 * 0.81, about 177, below the
        // portrait's 128.
        Arm(new(34, -216), new(48, -172), new(48, -130));
        clothes.Torso();
        Arm(new(-34, -216), new(-48, -172), new(-48, -130));
        Head();
    }

    void UpperBody(Stance stance, Prop prop)
    {
        var (elbow, hand) = FarArm(stance);
        Arm(new(32, -216), elbow, hand);
        // With folded arms or hands on hips the prop isn't drawn. Folded gets no far fist either,
        // as a forearm is laid over the chest below.
        if (stance is not (Stance.Folded or Stance.HandsOnHips))
            Hold(prop, hand);
        else if (stance == Stance.HandsOnHips)
            Fist(hand);
        clothes.Torso();
        if (stance == Stance.Folded)
            Forearm(Spread(new(44, -176)), Spread(new(-20, -186)));
        Head();

        (elbow, hand) = NearArm(stance);
        Arm(new(-34, -215), elbow, hand);
        // When tending, this hand takes the bottle unless the far one already has it. Prop.None
        // still draws a fist.
        Hold(stance switch { Stance.Mitts => Prop.Mitt, Stance.Tending when prop != Prop.Bottle => Prop.Bottle, _ => Prop.None }, hand);
    }

    static (Vector2 Elbow, Vector2 Hand) FarArm(Stance stance) => stance switch
    {
        Stance.HandsOnHips => (new(68, -178), new(44, -144)),
        Stance.Folded => (new(46, -178), new(30, -176)),
        Stance.Holding => (new(48, -172), new(74, -182)),
        Stance.Staff => (new(52, -176), new(76, -172)),
        Stance.Tending => (new(58, -196), new(76, -226)),
        _ => (new(62, -186), new(72, -222)),
    };

    static (Vector2 Elbow, Vector2 Hand) NearArm(Stance stance) => stance switch
    {
        Stance.Folded => (new(-40, -170), new(26, -178)),
        Stance.Mitts => (new(-44, -170), new(-4, -180)),
        Stance.Tending => (new(-26, -170), new(20, -168)),
        Stance.Staff or Stance.Holding => (new(-52, -172), new(-46, -130)),
        _ => (new(-70, -178), new(-40, -144)),
    };

    /// <summary>Moves a joint outward with the width of the body.</summary>
    Vector2 Spread(Vector2 joint) => joint with { X = joint.X + Math.Clamp(joint.X, -32, 32) * (coach.Girth - 1) };

    /// <summary>
    /// Spread shifts x by at most 32 * (girth - 1). At girth 1.25 a shoulder at 34 and an elbow at
    /// 70 both move 8, so the arm follows the wider torso without growing longer.
    /// </summary>
    void Arm(Vector2 shoulder, Vector2 elbow, Vector2 hand)
    {
        (shoulder, elbow, hand) = (Spread(shoulder), Spread(elbow), Spread(hand));
        // The square root makes arms thicken more slowly than the body: girth 1.44 gives 18, not
        // 21.6.
        var bulk = 15 * MathF.Sqrt(coach.Girth);
        var biceps = Vector2.Lerp(shoulder, elbow, 0.5f);
        // The arm stops a fifth short of the hand, where the fist takes over.
        var wrist = Vector2.Lerp(elbow, hand, 0.8f);
        var arm = Limb(shoulder, bulk, elbow, bulk - 3).Plus(Circle(biceps.X, biceps.Y, bulk - 0.5f), Limb(elbow, bulk - 2.5f, wrist, 9.5f));
        p.Solid(arm, coach.HasSleeves ? coach.Top : coach.Skin, depth: 5, details: () =>
        {
            if (coach.Attire == Attire.Tracksuit)
                p.Stroke(Line(shoulder.X - 3, shoulder.Y - 16, elbow.X - 3, elbow.Y + 2, wrist.X, wrist.Y + 2), coach.Trim, 5);
            // The clip leaves just the part of this circle that lies on the arm, which makes a
            // cuff.
            if (coach.HasSleeves)
                p.Flat(Circle(hand.X, hand.Y, 18), coach.Trim, 1.6f);
            p.Folds(1.8f, elbow.X - 7, elbow.Y - 8, elbow.X, elbow.Y - 4, elbow.X + 8, elbow.Y - 9);
        });
        if (coach.Attire == Attire.Tee)
            p.Solid(Limb(shoulder, bulk + 1, elbow, bulk + 2).Minus(Circle(elbow.X, elbow.Y, 22)), coach.Top, depth: 4);
        if (coach.Attire == Attire.Armour)
            p.Plate(Ellipse(shoulder.X, shoulder.Y, 21, 17), coach.Trim, () => p.Studs(coach.Top, 3, shoulder.X, shoulder.Y));
    }

    void Forearm(Vector2 elbow, Vector2 hand) => p.Solid(Limb(elbow, 13, hand, 10), coach.Top.Shaded(0.08f), depth: 4);

    static SKPath Limb(Vector2 from, float fromRadius, Vector2 to, float toRadius) => Capsule(from.X, from.Y, fromRadius, to.X, to.Y, toRadius);

    void Hold(Prop prop, Vector2 hand)
    {
        var at = Spread(hand);
        p.At(at.X, at.Y, () => CoachProps.Draw(p, prop));
        // The fist closes over the prop, but a mitt covers the hand. Fist gets the unspread hand
        // because it spreads it itself.
        if (prop != Prop.Mitt)
            Fist(hand);
    }

    void Fist(Vector2 hand) => p.At(Spread(hand).X, hand.Y, () =>
    {
        p.Solid(Svg("M-11 -5 Q-8 -13 3 -12 Q13 -11 13 -2 Q14 10 4 12 Q-10 13 -12 4Z"), coach.Skin, 2.6f, 3);
        p.Stroke(Svg("M5 -4 H12 M5 1.5 H12 M4 7 H10 M-5 -5 Q2 -3 3 -10"), Palette.Ink.WithAlpha(0.6f), 1.5f);
    });

    /// <summary>
    /// Puts the head's own neck point on the body's neck. Girth doesn't widen the head.
    /// </summary>
    void Head() => p.At(-3, -238, () => p.At(-Faces.Neck.X, -Faces.Neck.Y, () =>
    {
        if (coach.Face is { } face)
            HumanHead.Draw(p, face);
        else
            MachineHead.Draw(p, AndroidFace);
    }), HeadScale);

    void Aura(Color color)
    {
        p.Glow(0, -176, 106, 168, color.WithAlpha(0.45f));
        // Triples of x, y and size, which make five four-pointed sparkles.
        foreach (var at in new float[] { -78, -270, 9, -88, -110, 6, 86, -70, 8, -60, -318, 5, -72, -44, 7 }.Chunk(3))
            p.Fill(Star(at[0], at[1], at[2], at[2] / 4, 4), color.Lit(0.7f));
    }
}
