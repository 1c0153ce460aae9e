/*
 * Prices abilities and carries out their purchase against the player's gold and store. UpgradeView
 * asks CanPurchase and IsAtCap for its colours and caption, and calls Purchase on a click.
 * Purchase checks again itself, since the button can be clicked while the upgrade is out of reach.
 */
namespace Ringbound.Game.Training;

/// <summary>Sells the abilities' upgrades.</summary>
public sealed class UpgradeManager(MainScene game) : MainComponent(game)
{
    /// <summary>The abilities that the fight bars and the punch costs are made from.</summary>
    static readonly Ability[] SetUpForFights =
        [Ability.Jab, Ability.Straight, Ability.Uppercut, Ability.MaxStamina, Ability.StaminaEfficiency];

    public double Price(Ability ability) => CostGrowth.Price(store[ability.Cost], store[Accessory.Wallet.Level]);

    public bool IsAtCap(Ability ability) => store[ability.Value] >= ability.Cap;

    public bool CanPurchase(Ability ability) => dataCtrl.gold >= Price(ability) && !IsAtCap(ability);

    public void Purchase(Ability ability)
    {
        if (!CanPurchase(ability))
        {
            // The cap is tested first, so a player who is both at the cap and short of gold is
            // told about the cap.
            messageManager.MessageOn(IsAtCap(ability) ? MessageKind.MaxUpgrade : MessageKind.NotEnoughGold);
            return;
        }
        // Paid before the stored cost grows below; Price reads that cost, so a later subtraction
        // would charge for the next level.
        dataCtrl.gold -= Price(ability);
        store[ability.Value] += ability.Step;
        store[ability.Level]++;
        store[ability.Cost] = CostGrowth.NextCost(store[ability.Cost], ability.Group);

        if (SetUpForFights.Contains(ability))
            gameManager.PlayerSetting();
        else if (ability == Ability.MaxHp)
            gameManager.Recovery.RestartHpRecover();
        audioManager.PlayEfx(Sounds.upgradeEfx);
    }
}
