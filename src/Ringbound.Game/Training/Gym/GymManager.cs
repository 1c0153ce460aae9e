namespace Ringbound.Game.Training;

/// <summary>Chooses the punching bag, and buys and chooses the training ground. Their pages' overlays do the locking.</summary>
public sealed class GymManager(MainScene game) : MainComponent(game)
{
    public bool Owns(TrainingGround ground) => ground.Number == 1 || store[ground.Purchased] == 1;

    public bool CanAfford(TrainingGround ground) => dataCtrl.gold >= ground.Price;

    /// <summary>The number of one of the present stage's bags, 1 to 10, among all fifty.</summary>
    public int BagNumber(int bagInStage) => dataCtrl.rankGrade * PunchingBags.PerStage + bagInStage;

    public void EquipSandback(int bagInStage)
    {
        dataCtrl.currentSandback = BagNumber(bagInStage);
        audioManager.PlayEfx(Sounds.gearEquipEfx);
    }

    public void EquipGym(TrainingGround ground)
    {
        if (Owns(ground))
        {
            audioManager.PlayEfx(Sounds.gearEquipEfx);
        }
        else if (CanAfford(ground))
        {
            dataCtrl.gold -= ground.Price;
            store[ground.Purchased] = 1;
            messageManager.MessageOn(MessageKind.BoughtTrainingGround);
        }
        else
        {
            messageManager.MessageOn(MessageKind.NotEnoughGold);
            return;
        }
        dataCtrl.currentGym = ground.Number;
        adsBuffManager.BuffSumSetting();
    }
}
