/*
 * Lays out boxers by grade, cyborg part, pose and stage of movement, along with their separate
 * gear pictures. Player and Ladder dress a figure, Doing starts a move and runs it to a chosen
 * moment, and Lineup spreads the frozen figures over the screen. A move must be triggered before
 * its time is run, which is why Doing does both. ArenaSheets and PlaceSheets use Player too, and
 * ArenaSheets also uses Doing.
 */
using static Ringbound.Content.BoxerPart;

namespace Ringbound.Tools;

/// <summary>The boxer in everything that he can wear and do.</summary>
public static class BoxerSheets
{
    /// <summary>
    /// Ladder picks a tone by its number modulo eight, so boxers 0 and 8 share one.
    /// </summary>
    static readonly Color[] Tones =
    [
        SkinTones.White01, SkinTones.White02, SkinTones.Asian01, SkinTones.Asian02,
        SkinTones.Asian03, SkinTones.Black01, SkinTones.Black02, SkinTones.Black03,
    ];

    /// <summary>
    /// Each time says how far into the move the figure is frozen, and differs because the moves
    /// show their telling pose at different moments.
    /// </summary>
    static readonly (BoxerTrigger Trigger, float Seconds)[] Poses =
    [
        (BoxerTrigger.Straight, 0.15f), (BoxerTrigger.Uppercut, 0.15f), (BoxerTrigger.Rest, 0.1f),
        (BoxerTrigger.JudgeLose, 0.7f), (BoxerTrigger.Lose, 2.5f), (BoxerTrigger.Win, 0.3f),
    ];

    public static Sheet[] All =>
    [
        new("boxer-close", () => Lineup(3, 1.7f, [Player(0), Player(3), Player(15, cyborg: 13)])),
        new("boxer-grades", () => Lineup(8, 0.7f, Enumerable.Range(0, 16).Select(grade => Player(grade)))),
        new("boxer-cyborg", () => Lineup(7, 0.64f, Enumerable.Range(0, 14).Select(grade => Flexing(Player(grade, grade))))),
        new("boxer-ladder", () => Lineup(7, 0.64f, Enumerable.Range(0, 14).Select(Ladder).Select(Flexing))),
        new("boxer-moves-1", () => Strips(0.04f, 0.0375f, BoxerTrigger.Attack, BoxerTrigger.Straight, BoxerTrigger.Uppercut)),
        new("boxer-moves-2", () => Strips(0.04f, 0.0375f, BoxerTrigger.Deffence, BoxerTrigger.Evasion, BoxerTrigger.Hit)),
        new("boxer-moves-3", () => Strips(0.1f, 0.11f, BoxerTrigger.Win, BoxerTrigger.JudgeLose, BoxerTrigger.Lose)),
        new("boxer-moves-4", () => Strips(0.3f, 0.45f, BoxerTrigger.Idle, BoxerTrigger.Rest, BoxerTrigger.Display)),
        new("boxer-poses", () => Lineup(3, 0.85f, Poses.Select((pose, i) => Doing(Player(4 + i), pose.Trigger, pose.Seconds)))),
        new("boxer-bout", Bout),
        Sheet.Of("boxer-items", 10, from kind in new[] { GearKind.Glove, GearKind.Pants, GearKind.Boots } from grade in Enumerable.Range(0, 16) select GearPictures.Item(kind, grade)),
        Sheet.Of("boxer-parts", 13, from limb in Enum.GetValues<Limb>() from grade in Enumerable.Range(1, 13) select GearPictures.CyborgPart(limb, grade)),
    ];

    /// <summary>
    /// Gear follows the grade, while the body follows the cyborg number, where 0 means an ordinary
    /// body in a skin tone.
    /// </summary>
    internal static BoxerFigure Player(int grade, int cyborg = 0)
    {
        var figure = new BoxerFigure(Wardrobe.Player);
        var tint = cyborg > 0 ? Color.White : SkinTones.Asian01;
        figure.Show(grade, Color.White, Rhand, Lhand, Hip, Rleg01, Lleg01, Rleg02, Lleg02, Rfoot, Lfoot);
        // Cyborg pictures sit at different offsets in each set: cyborg 13 uses 16 for the torso
        // and arms, 13 for the upper legs and 26 for the lower legs.
        figure.Show(cyborg > 0 ? cyborg + 3 : 0, tint, Torso, Rarm01, Rarm02, Larm01, Larm02);
        figure.Show(cyborg, tint, Rleg01Skin, Lleg01Skin);
        // An ordinary lower leg follows the grade, unlike the rest of the skin, which stays at
        // picture 0.
        figure.Show(cyborg > 0 ? cyborg + 13 : grade, tint, Rleg02Skin, Lleg02Skin);
        return figure;
    }

    /// <summary>
    /// Gives a ladder boxer a varied but repeatable look that depends on his number alone.
    /// </summary>
    static BoxerFigure Ladder(int number)
    {
        var figure = new BoxerFigure(Wardrobe.Ladder);
        var tone = Tones[number % Tones.Length];
        // Takes the face at this position among faces 200 to 399 of the same tone, so that head
        // and body match. Number 9 gets tone 1 and the tenth such face; ElementAt throws if the
        // tone has too few.
        figure.Show(Enumerable.Range(200, 200).Where(face => SkinTones.OfLadderFace(face) == tone).ElementAt(number), Color.White, Head);
        figure.Show(0, tone, Rarm01, Rarm02, Larm01, Larm02, Rleg01Skin, Lleg01Skin, Rleg02Skin, Lleg02Skin);
        // The remainders keep each number within its picture set and vary the combinations: number
        // 13 gets torso 3, gloves 13, shorts 1 and boots 1.
        figure.Show(number % 10, tone, Torso);
        figure.Show(number, Color.White, Rhand, Lhand);
        figure.Show(number % 12, Color.White, Hip, Rleg01, Lleg01);
        figure.Show(number % 4, Color.White, Rleg02, Lleg02, Rfoot, Lfoot);
        return figure;
    }

    static Node Flexing(BoxerFigure figure) => Doing(figure, BoxerTrigger.Display, 2);

    internal static Node Doing(BoxerFigure figure, BoxerTrigger trigger, float seconds)
    {
        // The trigger comes first because After plays the animation forward and then leaves the
        // figure where it stopped.
        figure.Trigger(trigger);
        Sheet.After(seconds, figure);
        // The stool is always in the node but shown only for a rest. It is centred on the figure's
        // origin, with its bottom edge at the height of that origin.
        var stool = new Image(Arena.RestChair) { Shown = trigger == BoxerTrigger.Rest };
        return [stool.At(-stool.Size.X / 2, -stool.Size.Y), figure];
    }

    /// <summary>
    /// Seven frames per trigger match the seven columns, so each move fills one row. A first time
    /// of 0.04 and a step of 0.0375 run from 0.04 to 0.265 seconds.
    /// </summary>
    static Node Strips(float first, float step, params BoxerTrigger[] triggers) => Lineup(7, 0.52f,
        from trigger in triggers from frame in Enumerable.Range(0, 7) select Doing(Player(3), trigger, first + frame * step));

    static Node Bout()
    {
        (BoxerTrigger Punch, BoxerTrigger Answer, float Seconds)[] exchanges =
        [
            (BoxerTrigger.Idle, BoxerTrigger.Idle, 0.1f),
            (BoxerTrigger.Attack, BoxerTrigger.Hit, 0.15f),
            (BoxerTrigger.Straight, BoxerTrigger.Deffence, 0.15f),
            (BoxerTrigger.Straight, BoxerTrigger.Evasion, 0.15f),
            (BoxerTrigger.Uppercut, BoxerTrigger.Hit, 0.15f),
            (BoxerTrigger.Uppercut, BoxerTrigger.Hit, 0.2f),
        ];
        // Puts player grades 3, 5, 7, 9, 11 and 13 against ladder boxers 2 to 7, both frozen at
        // the same moment of the exchange.
        return Lineup(3, 0.82f, exchanges.Select((exchange, i) =>
        {
            var opponent = Doing(Ladder(i + 2), exchange.Answer, exchange.Seconds).At(120, 0);
            // Turns the opponent to face the player. The flip sits on the inner node because
            // Lineup overwrites the scale of the outer one.
            opponent.Scale = new(-1, 1);
            return new Node { opponent, Doing(Player(3 + 2 * i), exchange.Punch, exchange.Seconds).At(-120, 0) };
        }));
    }

    /// <summary>
    /// Sets the position and scale of each figure it receives, so anything that must survive
    /// belongs on a child node.
    /// </summary>
    static Node Lineup(int columns, float scale, IEnumerable<Node> figures)
    {
        var sheet = new Node { Children = [.. figures] };
        // The cast keeps the fraction so that a partly filled row still counts: 16 figures in 7
        // columns make 3 rows.
        var (width, height) = (Screen.Width / columns, Screen.Height / MathF.Ceiling(sheet.Children.Count / (float)columns));
        // A figure stands in the middle of its column, a little above the bottom of its row. In 8
        // columns, index 9 lands 1.5 widths across and 2 heights down, less the margin.
        foreach (var (i, figure) in sheet.Children.Index())
            figure.At((i % columns + 0.5f) * width, (i / columns + 1) * height - 22 * scale).Scale = new(scale);
        return sheet;
    }
}
