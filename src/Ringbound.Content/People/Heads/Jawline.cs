namespace Ringbound.Content;

/// <summary>The outline of a head from the far eye, round the chin, to the ear. Every head has the same skull, so any hair fits.</summary>
internal sealed record Jawline(string Curve)
{
    public static readonly Jawline Heroic = new("C128 86 126 98 122 108 C119 118 116 128 110 133 C104 137 94 137 87 134 C74 129 62 123 56 115 C51 108 48 102 45 96");

    public static readonly Jawline[] All =
    [
        Heroic,
        new("C128 84 127 96 126 106 L123 126 Q122 135 112 136 L88 137 Q70 133 55 125 Q48 120 45 96"),
        new("C133 88 134 104 128 116 C122 130 110 137 94 137 C72 137 54 127 48 112 Q45 104 45 96"),
        new("Q130 84 126 94 Q119 108 115 124 Q112 138 102 138 Q94 138 86 132 L60 114 Q50 106 45 96"),
        new("C127 86 124 98 123 108 C128 118 129 132 120 138 C112 142 98 142 90 139 C76 133 58 125 52 116 Q47 108 45 96"),
        new("C129 86 134 104 133 118 Q131 130 118 134 Q100 140 80 136 Q56 133 47 124 Q41 114 45 96"),
        new("C127 88 125 104 121 118 C118 132 114 141 102 141 C88 141 68 128 58 116 Q49 106 45 96"),
    ];

    public SKPath Head => Svg($"M37 70 C34 40 55 24 82 24 C108 24 123 39 125 60 Q126 68 124 76 {Curve} Q38 86 37 70Z");
}
