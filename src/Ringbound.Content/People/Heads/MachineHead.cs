namespace Ringbound.Content;

/// <summary>A robot's head: a shell, with a crest, optics and a jaw bolted on.</summary>
internal sealed class MachineHead(Painter p, Color armour, Color trim, Color light)
{
    static readonly Color Socket = 0x1E2036;

    static readonly string[] Shells =
    [
        "M37 72 C33 40 55 23 83 23 C112 23 127 42 127 66 L126 100 L114 134 L88 137 L54 118 Q40 100 37 72Z",
        "M36 40 Q37 27 52 26 L114 25 Q127 27 128 42 L128 120 Q127 134 114 135 L66 135 Q40 126 38 106Z",
        "M34 62 L52 30 L88 21 L118 32 L131 62 L125 102 L106 141 L90 139 L50 112Z",
        "M44 56 Q48 24 84 24 Q118 24 123 56 L134 112 Q133 134 112 137 L72 136 Q42 130 36 108Z",
        "M31 64 C28 32 58 20 86 21 C118 22 134 44 130 72 Q128 92 119 102 L117 132 Q98 141 76 132 L66 112 Q36 102 31 64Z",
    ];

    static readonly string[] Crests =
    [
        "M40 42 Q44 8 78 5 Q104 6 112 30 L106 56 L96 56 Q90 24 40 42Z",
        "M62 48 Q28 46 24 8 Q42 30 68 32Z M110 30 Q130 28 138 7 Q144 38 120 48Z",
        "M42 76 L22 18 L27 16 L52 72Z M21 9 a6 6 0 1 0 0.1 0Z",
        "M38 48 L26 30 L48 33 L48 12 L65 25 L75 5 L86 23 L103 8 L105 28 L112 40 Q78 22 38 48Z",
        "M48 74 L8 50 L26 50 L12 28 L34 40 L30 16 L58 58Z",
        "M32 56 C30 26 58 14 84 15 C110 15 126 30 128 46 L142 56 L138 60 Q84 46 32 62Z",
        "M44 42 L36 14 L50 10 L58 34Z M62 32 L58 7 L72 5 L76 28Z",
        "M101 58 L84 40 L101 6 L116 40Z",
        "M54 46 L46 9 L78 32Z M102 28 L124 8 L122 44Z",
        "M36 54 Q14 62 18 96 Q20 116 34 122 L38 114 Q26 106 27 90 Q26 70 38 66Z M52 32 Q80 8 112 26 L108 38 Q82 26 58 42Z",
        "M56 40 L48 14 L66 24 L72 7 L85 22 L98 6 L105 23 L122 13 L117 42 Q86 30 56 40Z",
    ];

    static readonly (Color Armour, Color Trim)[] Liveries =
    [
        (0xB4C0D4, 0xE5484D), (0xC93C44, 0xD6DCE8), (0x4A5270, 0xF08A24), (0xEEF1F8, 0x3E8BFF), (0xE9B434, 0x4A5270),
        (0x3A74D0, 0xFFC53D), (0x6E8C4C, 0xD8CCA0), (0xB8703E, 0x4FB8A8), (0x7B50C0, 0xC9D2E6), (0x383A52, 0xE5484D),
        (0x2FA8A8, 0xEEF1F8), (0xEE7A28, 0x56607E), (0x8E98B0, 0xFFC53D),
    ];

    static readonly Color[] Lights = [0x39E1FF, 0xFF4560, 0x6CFF7A, 0xFFD23D, 0xFF5CD0, 0xFF9430];

    public static void Draw(Painter p, int number)
    {
        var genes = new Genes(number);
        var isChampion = number == Faces.LadderCount - 1;
        var (armour, trim) = isChampion ? (0x383A52, Palette.Gold) : Genes.InTurn(Liveries, number, 1);
        var head = new MachineHead(p, armour, trim, genes.Pick(Lights));
        head.Shell(Svg(Genes.InTurn(Shells, number, 2)), genes);
        genes.Pick<Action>([head.Grille, head.Fangs, head.Mask, head.Respirator, head.Ram])();
        Genes.InTurn<Action>([head.Glare, head.Visor, head.Cyclops, head.Goggles, head.Screen, head.Cluster, head.Slits], number, 1)();
        p.Plate(Svg(isChampion ? Crests[^1] : Genes.InTurn(Crests, number, 1)), trim);
        Ear(p, trim, head.Light);
    }

    public static void Ear(Painter p, Color metal, Color light)
    {
        p.Plate(Ellipse(48, 85, 13, 16), metal);
        p.Flat(Ellipse(47, 85, 7.5f, 10), Socket, 1.5f);
        p.Lamp(Ellipse(47, 85, 4, 5.5f), light);
    }

    Color Light => light;

    void Shell(SKPath shell, Genes genes) => p.Solid(shell, armour, 3.4f, 7, () =>
    {
        p.Glow(68, 40, 38, 24, armour.Lit(0.6f).WithAlpha(0.7f));
        p.Fill(Svg("M20 64 L58 62 L64 100 L86 142 H20Z"), armour.Shaded(0.22f));
        p.Fill(Svg(genes.Pick([
            "M72 18 Q92 34 94 66 H108 Q108 34 92 18Z",
            "M58 48 L101 58 L134 46 V53 L101 65 L58 55Z",
            "M66 22 Q82 36 84 64 H90 Q89 36 74 20Z M98 20 Q112 36 112 64 H118 Q118 36 106 20Z",
            "M64 92 L88 96 L86 101 L66 98Z M112 95 L132 90 V96 L113 100Z",
        ])), trim);
        p.Stroke(Svg("M30 64 L58 62 L64 100 L86 142 M58 62 Q56 40 68 22"), Palette.Ink.WithAlpha(0.6f), 1.7f);
        p.Gloss(4, 46, 52, 48, 40, 58, 33, 68, 42, 73, 34, 82, 32);
        p.Studs(armour.Lit(), 2, 66, 54, 120, 52, 58, 109);
    });

    void Glare()
    {
        p.Flat(Svg("M64 66 L101 73 L128 65 L126 87 L108 90 L102 84 L94 91 L69 89Z"), Socket, 2);
        p.Lamp(Svg("M70 73 L95 80 Q78 92 70 73Z"), light);
        p.Lamp(Svg("M107 80 L124 73 Q120 90 107 80Z"), light);
        p.Plate(Svg("M61 60 L101 69 L131 59 L131 67 L101 78 L62 68Z"), armour.Shaded(0.15f));
    }

    void Visor()
    {
        p.Plate(Svg("M58 65 Q100 72 131 64 L131 86 Q100 95 60 87Z"), Socket);
        p.Neon(Svg("M69 77 Q100 83 125 76"), light, 6);
    }

    void Cyclops()
    {
        p.Flat(Svg("M60 70 H128 V84 H62Z"), Socket, 2);
        Lens(100, 76, 18);
        p.Plate(Svg("M78 56 L101 61 L122 55 L122 63 L101 69 L78 64Z"), trim);
    }

    void Goggles()
    {
        Lens(116, 78, 11.5f);
        Lens(84, 78, 14.5f);
        p.Plate(Svg("M66 59 L101 68 L130 60 L130 68 L101 75 L66 67Z"), trim);
    }

    void Screen()
    {
        p.Plate(Box(64, 58, 62, 39, 9), Socket);
        p.Neon(Svg("M73 70 L93 78 M107 78 L120 71 M84 77 V86 M114 77 V86"), light, 4);
    }

    void Cluster()
    {
        p.Flat(Svg("M64 62 L101 66 L127 61 L125 90 L101 98 L68 91Z"), Socket, 2);
        foreach (var at in new float[] { 80, 73, 6.5f, 115, 73, 5, 90, 87, 4, 110, 87, 3.5f, 100, 74, 3 }.Chunk(3))
            p.Lamp(Circle(at[0], at[1], at[2]), light);
    }

    void Slits()
    {
        p.Flat(Svg("M62 66 L101 74 L129 65 L127 81 L108 87 L106 104 H96 L93 88 L66 82Z"), Socket, 2);
        p.Neon(Svg("M71 74 L101 82 L123 74 M101 82 V98"), light, 3.6f);
    }

    void Lens(float x, float y, float radius)
    {
        p.Plate(Circle(x, y, radius), armour.Lit(0.2f));
        p.Flat(Circle(x + 1, y, radius * 0.74f), Socket, 1.4f);
        p.Lamp(Circle(x + 1.5f, y + 0.5f, radius * 0.48f), light);
    }

    void Grille() => p.Plate(Svg("M78 104 L102 101 L122 104 L118 130 L102 135 L84 131Z"), 0xB4C0D4, () =>
        p.Stroke(Svg("M87 110 L89 125 M95 109 V127 M103 108 V128 M111 109 L110 127 M117 110 L115 124"), Socket, 3.4f));

    void Fangs()
    {
        p.Flat(Svg("M72 102 L102 107 L125 102 L120 126 H80Z"), Socket, 2);
        p.Flat(Svg("M76 103 L82 116 L87 106 L93 117 L99 107 L105 117 L110 106 L116 115 L122 103 L102 106Z"), Color.White, 1.2f);
        p.Plate(Svg("M56 102 L70 104 L82 121 H116 L127 106 L125 130 L110 141 H84 L58 122Z"), trim);
    }

    void Mask() => p.Plate(Svg("M62 97 L104 96 L129 94 L124 120 L106 141 L84 136 L64 118Z"), trim, () =>
    {
        p.Fill(Svg("M104 90 L106 144 H140 V90Z"), Palette.Ink.WithAlpha(0.2f));
        p.Stroke(Svg("M74 106 L95 110 M78 114 L95 118 M84 123 L96 126 M112 110 L121 106 M112 118 L119 114"), Socket, 2.8f);
    });

    void Respirator()
    {
        p.Plate(Ellipse(123, 117, 9, 12), trim.Shaded());
        p.Plate(Svg("M94 98 H110 L120 128 Q102 142 82 130Z"), 0x8E98B0, () => p.Neon(Svg("M96 110 H109 M94 118 H111 M93 126 H112"), light, 2));
        p.Plate(Circle(74, 118, 14), trim);
        p.Flat(Circle(73, 118, 8), Socket, 1.5f);
        p.Stroke(Svg("M68 114 H78 M67 118 H79 M68 122 H78"), 0x8E98B0, 1.5f);
    }

    void Ram()
    {
        p.Flat(Box(78, 104, 44, 16, 3), Socket, 2);
        p.Neon(Svg("M83 110 H118"), light);
        p.Plate(Svg("M52 104 L72 106 L76 116 H86 V112 H94 V117 H106 V112 H114 V116 L132 110 L130 132 L118 141 H80 L54 126Z"), armour.Mix(trim, 0.75f),
            () => p.Studs(0xD6DCE8, 2.4f, 63, 116, 86, 130, 102, 131, 118, 129));
    }
}
