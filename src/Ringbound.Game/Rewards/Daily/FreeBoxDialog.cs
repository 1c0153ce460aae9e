/*
 * Lays out a card for each equipment box above a note on the rules. A card does not show whether
 * its box was taken today: a click goes through DailyRewardManager to NetworkTimeFun, which opens
 * the box or answers with a message.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The four equipment boxes that are free once a day.</summary>
public sealed class FreeBoxDialog : Dialog
{
    public FreeBoxDialog(MainScene game) : base(Icon.MenuFree, DailyTexts.FreeBoxTitle, 920, 424)
    {
        Window.AddCloseButton(() => game.dailyRewardManager.FreeGachPanelOnOff());
        Body.Add(new Row(gap: 8) { Children = [.. Box.OfEquipment.Select(box => FreeCard(game, box))] });
        Body.Add(new Image(Frames.Well) { new Text(Style.Body.Left, DailyTexts.FreeBoxInfo).At(24, 8, 872, 112) }.At(0, 296, 920, 128));
    }

    static Card FreeCard(MainScene game, Box box) => new Card
    {
        BoxCard.ShowcaseOf(box).At(12, 12, 200, 192),
        new Button(Style.Green, box.Name) { Name = $"free {box.Equipment}", Click = () => game.dailyRewardManager.FreeGacha(box) }.At(12, 212, 200, 62),
    }.Sized(224, 288);
}
