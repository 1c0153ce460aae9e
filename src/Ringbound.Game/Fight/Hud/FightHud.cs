namespace Ringbound.Game.Fight;

/// <summary>The record line and the Fight button, with the player's bars in the gym and the bout's display in the ring.</summary>
public sealed class FightHud : Node
{
    static readonly int RefreshFrames = Wait.Seconds(0.1f).Frames;
    static readonly ButtonStyle Ready = Style.Red with { Caption = Style.Title.Sized(36) };
    static readonly ButtonStyle Waiting = Style.Slate with { Caption = Ready.Caption };

    readonly MainScene game;
    readonly Vitals vitals;
    readonly BoutHud boutHud;
    readonly Text RecordText = new(Style.Label.Sized(22) with { Wraps = false });
    readonly Button FightBtn;
    int frame;

    public FightHud(MainScene game)
    {
        this.game = game;
        vitals = new Vitals(() => game.gameManager.Fighter, width: 360);
        FightBtn = new PricedButton(Ready, Icons.Of(Icon.MenuMatch), null)
        {
            Name = "fight",
            Click = () => game.gameManager.Fight(),
            StyleSource = () => game.dataCtrl.remainTimeFight < 1 ? Ready : Waiting,
            IconSide = 64,
        };
        Add(new Node
        {
            ShownWhen = () => !game.modeManager.InMatch,
            Children =
            [
                new Image(Icons.Of(Icon.Health)).At(404, 118, 40, 40),
                new Image(Icons.Of(Icon.Stamina)).At(408, 151, 32, 32),
                new Image(Frames.Well).At(444, 122, 360, 34),
                vitals.At(444, 122),
                new Image(Frames.Plate) { new Image(Icons.Of(Icon.AchieveWins)).At(8, 2, 48, 48), RecordText.At(60, 4, 320, 44) }.At(360, 648, 392, 52),
                FightBtn.At(768, 632, 256, 80),
            ],
        });
        boutHud = Add(new BoutHud(game));
    }

    protected override void Update()
    {
        // Or the bout's whole loss would drain from the gym's bar once more.
        if (game.modeManager.InMatch)
            vitals.ClearTrail();
        // The gym is on screen for hours, so its texts are not built anew every frame.
        if (boutHud.Shown || frame++ % RefreshFrames != 0)
            return;
        vitals.UpdateHpStaminaText();
        RecordText.Value = FightTexts.RecordOf(game.dataCtrl);
        FightBtn.Caption.Value = FightTexts.FightOrWait(game.dataCtrl.remainTimeFight);
    }
}
