/*
 * Presents the search and then the pairing on one screen. ShowSearch comes first, as it alone
 * dresses the player; ShowPairing then replaces only the opponent and the text. Both end in Show,
 * which also makes the screen visible.
 */
namespace Ringbound.Game.Online;

/// <summary>Covers the board while an opponent is found, and sets the two boxers face to face.</summary>
public sealed class MatchingScreen : Backdrop
{
    static readonly Vector2 PlayerSpot = new(340, 480);

    readonly LocalStore store;
    readonly BoxerFigure player = new(Wardrobe.Player) { Position = PlayerSpot };
    /// <summary>
    /// The negative horizontal scale flips the figure, so that it faces the player from the
    /// mirrored spot.
    /// </summary>
    readonly BoxerFigure opponent = new(Wardrobe.Player) { Position = Staging.Mirrored(PlayerSpot), Scale = new Vector2(-1, 1) };
    readonly Text MatchingText = new(Style.Title.Sized(28) with { LineSpacing = 0.95f });

    public MatchingScreen(MainScene game)
    {
        store = game.store;
        Shown = false;
        Color = Palette.Ink;
        Children =
        [
            Spotlight(PlayerSpot.X, Palette.Red),
            Spotlight(Screen.Width - PlayerSpot.X, Palette.Blue),
            player,
            opponent,
            new Image(Icons.Of(Icon.Versus)).Sized(200, 200).Around(Screen.Width / 2, 280),
            new Image(Frames.Panel) { MatchingText.Fill(16) }.At(120, 512, 1040, 192),
        ];
    }

    /// <summary>
    /// An empty store and a black tint make the unknown opponent a silhouette.
    /// </summary>
    public void ShowSearch()
    {
        player.Dress(store);
        Show(new LocalStore(), Color.Black, MatchTexts.Finding);
    }

    /// <summary>
    /// The white tint lets the opponent's own colours through.
    /// </summary>
    public void ShowPairing(LocalStore opponentValues, Phrase text) => Show(opponentValues, Color.White, text);

    /// <summary>
    /// Each refresh turns the light by a fixed step, so its speed depends on how often Refresh
    /// runs.
    /// </summary>
    static Image Spotlight(float x, Color color)
    {
        var light = new Image(Effects.RevealLight) { Color = color }.Sized(680, 680).Around(x, 280);
        light.Refresh = () => light.Rotation += 0.2f;
        return light;
    }

    void Show(LocalStore opponentValues, Color opponentTint, Phrase text)
    {
        opponent.Dress(opponentValues);
        (opponent.Tint, MatchingText.Value, Shown) = (opponentTint, text, true);
    }
}
