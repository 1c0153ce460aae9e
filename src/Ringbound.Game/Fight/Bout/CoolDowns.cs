namespace Ringbound.Game.Fight;

/// <summary>Counts down the waits between ladder bouts and between online matches. Both are stored, so they outlast a restart.</summary>
public sealed class CoolDowns(MainScene game) : MainComponent(game)
{
    public const int maxFightRemainTime = 60;

    public void RestartFightRemainTime() => RestartRoutine(FightRemainTime);

    public void StopFightRemainTime() => StopRoutine(FightRemainTime);

    public void RestartOnlineMatchCoolTime() => RestartRoutine(OnlineMatchCoolTime);

    public void RestartBoth()
    {
        RestartFightRemainTime();
        RestartOnlineMatchCoolTime();
    }

    protected override void Start() => RestartBoth();

    IEnumerable<Wait> FightRemainTime() => CountDown(Stored.remainTimeFight);

    IEnumerable<Wait> OnlineMatchCoolTime() => CountDown(Stored.remailOnlineMatchCoolTime);

    IEnumerable<Wait> CountDown(StoredInt seconds)
    {
        for (; store[seconds] > 0; store[seconds]--)
            yield return Wait.Seconds(1);
        store[seconds] = 0;
    }
}
