/*
 * Pays out reached achievements and tells whether one is waiting, judging both from the stored
 * counters and goals.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Pays the achievements, one goal a claim.</summary>
public sealed class AcheiveManager(MainScene game) : MainComponent(game)
{
    public bool HasRewardToClaim
    {
        get
        {
            foreach (var achievement in Achievement.All)
            {
                if (achievement.IsReached(store))
                    return true;
            }
            return false;
        }
    }

    public void GetReward(Achievement achievement)
    {
        if (!achievement.IsReached(store))
        {
            audioManager.Refuse();
            return;
        }
        // Pay before moving the goal, because the reward is worked out from the current goal:
        // online grade 16 pays 2000, but 17 would give 1700.
        store.Add(Stored.gem, achievement.RewardIn(store));
        achievement.MoveGoalOn(store);
        audioManager.PlayEfx(Sounds.gemRecieve);
    }
}
