namespace Ringbound.Game.Fight;

public enum Stage
{
    Amateur = 0,
    Pro = 1,
    World = 2,
    Legend = 3,
    Cyborg = 4,
}

public static class Stages
{
    /// <summary>Places on a stage's ladder; the last is the champion's.</summary>
    public const int Places = 100;

    static readonly Phrase[] Names =
        [new("아마추어", "Amateur"), new("프로", "Pro"), new("세계", "World"), new("전설", "Legend"), new("사이보그", "Cyborg")];

    static readonly Color[] CardColors = [0xFFA552, 0x6FAEFF, 0xFFDE59, 0xFF6B6B, 0xB985FF];

    extension(Stage stage)
    {
        public Phrase Name => Names[(int)stage];

        /// <summary>The colour behind the faces of the stage's boxers.</summary>
        public Color CardColor => CardColors[(int)stage];
    }
}
