namespace Ringbound.Game.Fight;

/// <summary>The player's place on the ladder: whom he has chosen to fight, and his passage from stage to stage.</summary>
public sealed class FightManager(MainScene game) : MainComponent(game)
{
    const int FirstWinGoal = 10;

    readonly GoNextDialog GoNextPanel = game.Layers.Dialogs.Add(new GoNextDialog(game));

    public Stage Stage => (Stage)dataCtrl.rankGrade;

    /// <summary>The bout against the chosen opponent, or null while none is chosen.</summary>
    public Challenge? Chosen => ChallengeAt(dataCtrl.currentOpponent - dataCtrl.playerRank);

    public bool IsChampion => Ladder.PlaceOf(dataCtrl.playerRank) == Ladder.Champion;

    public bool CanAdvance => IsChampion && Stage < Stage.Cyborg;

    public Challenge? ChallengeAt(int climb) => Challenge.Between(dataCtrl.playerRank, dataCtrl.playerRank + climb);

    public void Select(int climb)
    {
        dataCtrl.currentOpponent = dataCtrl.playerRank + climb;
        panelManager.PanelOnOff(panelManager.FightInfoPanel);
    }

    public void PlayerSpriteSetting() => gameManager.Player.Dress(store);

    /// <summary>Congratulates a champion once, and after that asks whether he wants to move on.</summary>
    public void GoNextPanelOn()
    {
        audioManager.PanelEfx(Sounds.SelectEfx);
        GoNextPanel.Show(Stage, congratulates: dataCtrl.goNextPanelTextNum == 0);
        dataCtrl.goNextPanelTextNum = 1;
    }

    public void GoNextPanelOff()
    {
        GoNextPanel.Shown = false;
        audioManager.PanelEfx(Sounds.SelectEfx);
    }

    public void GoNextGrade()
    {
        if (!CanAdvance)
        {
            messageManager.MessageOn(MessageKind.UpdateSoon);
            return;
        }
        // The record starts again, and what it has earned would be lost with it.
        if (dataCtrl.achieveRank % Stages.Places != 0 || dataCtrl.win >= dataCtrl.achieveWin)
        {
            messageManager.MessageOn(MessageKind.ClaimAchievementsFirst);
            return;
        }
        dataCtrl.goNextPanelTextNum = 0;
        dataCtrl.rankGrade++;
        dataCtrl.currentOpponent = dataCtrl.playerRank = dataCtrl.rankGrade * Stages.Places;
        dataCtrl.currentSandback = game.gymManager.BagNumber(1);
        dataCtrl.totalFight = dataCtrl.win = dataCtrl.lose = 0;
        dataCtrl.achieveWin = FirstWinGoal;
        GoNextPanel.Shown = false;
        panelManager.AllPanelOff();
        messageManager.MessageOn(MessageKind.EnteredStage, Stage.Name);
    }
}
