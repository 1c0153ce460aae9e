/*
 * Plays a short scripted film whose only clock is the frame counter. Update fires the punches,
 * sounds and bursts at fixed frames and then advances the counter, while the nodes built by Cut
 * and PopsIn derive their visibility and scale from it. The cuts are all built in the constructor,
 * so moving LootCut or LogoCut shifts sounds, backdrops and entrances together.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The game's advertisement for itself, in three cuts: training, loot and the logo.</summary>
public sealed class Commercial : Image
{
    const int FramesPerPunch = 20;
    /// <summary>
    /// At 20 frames a punch this leaves room for six, at frames 0 to 100, which is the combination
    /// twice.
    /// </summary>
    const int LootCut = 120;
    const int LogoCut = 210;

    static readonly Phrase Train = new("두드려라!", "HIT HARD!");
    static readonly Phrase Collect = new("모아라!", "GEAR UP!");
    static readonly Phrase Rule = new("링을 지배하라!", "RULE THE RING!");
    static readonly TextStyle Slogan = Style.Title.Sized(72).In(Palette.Gold);

    static readonly (BoxerTrigger Punch, AudioClip Sound)[] Combination =
        [(BoxerTrigger.Attack, Sounds.JabEfx), (BoxerTrigger.Straight, Sounds.StraightEfx), (BoxerTrigger.Uppercut, Sounds.UppercutEfx)];

    readonly MainScene game;
    readonly BoxerFigure boxer = new(Wardrobe.Player);
    readonly PunchingBag bag = new() { Number = 25 };
    readonly Image rays = new(Effects.RevealLight) { Color = Color.White.WithAlpha(0.35f) };
    int frame;

    public Commercial(MainScene game) : base(Frames.Solid)
    {
        this.game = game;
        this.At(Screen.Bounds);
        boxer.Dress(game.store);
        // The burst hangs on the boxer's Contact and not on Punch, and reads the bag's position
        // when it is called.
        boxer.Contact = () => Add(new ParticleBurst(Effects.CriticalParticle).At(bag.Position.X - 48, bag.Position.Y - 270));
        Children =
        [
            rays.Sized(1100, 1100).Around(Screen.Width / 2, 400),
            Cut(0, LootCut, Palette.Blue, Training()),
            Cut(LootCut, LogoCut, Palette.Red, Loot()),
            Cut(LogoCut, int.MaxValue, Palette.Panel, Logo()),
        ];
    }

    protected override void Update()
    {
        rays.Rotation = frame * 0.5f;
        // Frame 40 gives 40 / 20 % 3 = 2, the uppercut; frame 60 gives 0, the jab again.
        if (frame < LootCut && frame % FramesPerPunch == 0)
            Punch(Combination[frame / FramesPerPunch % Combination.Length]);
        // An exact match, so each cut's sound and burst come once.
        if (frame is LootCut or LogoCut)
        {
            game.audioManager.PlayEfx(frame == LootCut ? Sounds.Gacha1Efx : Sounds.GongStartEfx);
            Add(new ParticleBurst(Effects.Celebration).At(Screen.Width / 2, 360));
        }
        // Counted last, so that frame 0 throws the first punch.
        frame++;
    }

    void Punch((BoxerTrigger Punch, AudioClip Sound) blow)
    {
        boxer.Trigger(blow.Punch);
        bag.Hit();
        game.audioManager.PlayEfx(blow.Sound);
    }

    /// <summary>
    /// The boxer keeps the distance from the bag that Staging gives the two, here measured back
    /// from the bag at 1040.
    /// </summary>
    Node[] Training() =>
    [
        new Image(Frames.Solid) { Color = Palette.Ink.WithAlpha(0.35f) }.At(0, 600, Screen.Width, 120),
        bag.At(1040, 660),
        boxer.At(1040 - (Staging.Bag.X - Staging.TrainingBoxer.X), 660),
        PopsIn(0, new Text(Slogan.Sized(96), Train) { Rotation = -8 }.At(48, 240, 560, 240)),
    ];

    /// <summary>
    /// Boxes appear 6 frames apart from frame 120, the gear above them 8 apart from 140. Both rows
    /// step by 208 and share their centres: 232 + 96 and 240 + 88 are both 328.
    /// </summary>
    Node[] Loot() =>
    [
        PopsIn(LootCut, new Text(Slogan, Collect).At(0, 120, Screen.Width, 104)),
        .. ItemKind.All.Select((kind, i) => PopsIn(LootCut + 6 * i, new Image(Goods.RandomBox[i + 1]).At(232 + 208 * i, 456, 192, 192))),
        .. ItemKind.All.Select((kind, i) => PopsIn(LootCut + 20 + 8 * i, new Image(GearPictures.Item(kind.Gear, 12)).At(240 + 208 * i, 264, 176, 176))),
    ];

    Node[] Logo() =>
    [
        PopsIn(LogoCut, new Image(TitleArt.Logo[game.Language]).At(190, 170, 900, 300)),
        PopsIn(LogoCut + 20, new Text(Slogan.Sized(56), Rule).At(0, 496, Screen.Width, 88)),
    ];

    /// <summary>
    /// The start is excluded and the end included: Update plays the sound at frame 120 and counts
    /// on to 121, the first value that shows the loot, so no two cuts overlap. Color in Refresh is
    /// the commercial's own and not the new node's, so a cut tints the whole background.
    /// </summary>
    Node Cut(int from, int until, Color backdrop, Node[] content) => new()
    {
        Children = content,
        ShownWhen = () => frame > from && frame <= until,
        Refresh = () => Color = backdrop.Shaded(),
    };

    /// <summary>
    /// Grows the node from nothing to full size in 14 frames; from 120, frame 127 is halfway into
    /// the easing. The clamp holds it at 0 before and at 1 after. It takes over the node's Refresh,
    /// so a node with one of its own would lose it.
    /// </summary>
    Node PopsIn(int from, Node node)
    {
        node.Refresh = () => node.Scale = new Vector2(Ease.OutBack.Apply(Math.Clamp((frame - from) / 14f, 0, 1)));
        return node;
    }
}
