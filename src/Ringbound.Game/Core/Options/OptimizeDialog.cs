/*
 * Lists four display options, each with a button that shows and flips its stored value. The rows
 * keep no state: caption and style are read from the store, and a click goes to
 * OptionManager.DisplayOnOff, which writes 1 for 0 and 0 for 1.
 */
namespace Ringbound.Game.Core;

/// <summary>Switches the floating texts and the hit particles.</summary>
public sealed class OptimizeDialog : Dialog
{
    public OptimizeDialog(MainScene game) : base(Icon.Display, OptionTexts.Optimize, 600, 328)
    {
        Window.AddCloseButton(() => game.panelManager.DialogOnOff(this));
        // Four rows of 76 and three gaps of 8 make 328, the height given to the base; a fifth row
        // needs a larger one.
        Body.Add(new Column(gap: 8)
        {
            Row(Icon.Gold, OptionTexts.RewardText, Stored.rewardTextEffect),
            Row(Icon.Jab, OptionTexts.TrainingDamage, Stored.damageTrainingEffect),
            Row(Icon.MenuMatch, OptionTexts.FightDamage, Stored.damageFightEffect),
            Row(Icon.CriticalPower, OptionTexts.Particles, Stored.damageParticleEffect),
        });

        Card Row(Icon icon, Phrase label, StoredInt option) => new Card
        {
            new Image(Icons.Of(icon)).At(12, 8, 56, 56),
            new Text(Style.Heading.Left, label).At(84, 8, 352, 56),
            new Button(Style.Green, () => game.store[option] == 1 ? OptionTexts.On : OptionTexts.Off)
            {
                Name = option.Key,
                Click = () => game.optionManager.DisplayOnOff(option),
                StyleSource = () => Style.GreenIf(game.store[option] == 1),
            }.At(448, 9, 140, 56),
        }.Sized(600, 76);
    }
}
