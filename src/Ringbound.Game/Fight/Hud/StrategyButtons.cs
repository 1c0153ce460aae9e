/*
 * Builds one button for each Strategy value; a click stores the choice in the player's data, and
 * each button's style is read back from there, so rows built in different places agree.
 */
namespace Ringbound.Game.Fight;

/// <summary>The five strategies, from all attack to all guard.</summary>
public sealed class StrategyButtons : Row
{
    static readonly ButtonStyle Chosen = Style.Green with { Caption = Style.Label.Sized(18) };
    static readonly ButtonStyle Other = Style.Orange with { Caption = Chosen.Caption };

    public StrategyButtons(MainScene game, float width, float height) : base(gap: 8)
    {
        // Strategy values count from 1 but the captions from 0, hence the minus one.
        Children = [.. Enum.GetValues<Strategy>().Select(strategy => new Button(Other, FightTexts.Strategies[(int)strategy - 1])
        {
            Name = $"strategy {strategy}",
            Click = () =>
            {
                game.dataCtrl.AActDirection = (int)strategy;
                game.audioManager.PlayEfx(Sounds.SelectEfx);
            },
            StyleSource = () => game.dataCtrl.AActDirection == (int)strategy ? Chosen : Other,
        }.Sized(width, height))];
    }
}
