namespace Ringbound.Game.Fight;

/// <summary>Refills health and stamina, a step each frame, and keeps the player's within their maxima.</summary>
public sealed class Recovery(MainScene game) : MainComponent(game)
{
    Fighter Player => gameManager.Fighter;

    public void RestartHpRecover() => RestartRoutine(HpRecover);

    protected override void Update()
    {
        var (bout, strength) = (gameManager.Bout, Player.Strength);
        StaminaRecover(Player, strength, bout);
        Player.Hp = Math.Min(Player.Hp, strength.MaxHp);
        Player.Stamina = Math.Min(Player.Stamina, strength.MaxStamina);
        if (bout is null)
            return;
        StaminaRecover(bout.Opponent, bout.Opponent.Strength, bout);
        foreach (var boxer in (ReadOnlySpan<Fighter>)[Player, bout.Opponent])
        {
            // A sliver of health would show as 0 on a boxer who is still standing.
            if (boxer.Hp is > 0 and < 1)
                boxer.Hp = 1;
        }
    }

    static void StaminaRecover(Fighter boxer, Strength strength, Bout? bout)
    {
        if (!boxer.IsShortOfCap)
            return;
        // Whoever is short of his cap in a round wears it down.
        if (bout?.situation is not null)
            boxer.StaminaCap -= strength.MaxStamina * 0.005f * 0.01f;
        var step = boxer.LadderSlot is null ? strength.StaminaRecovery * 0.02f : strength.MaxStamina * 0.2f * 0.01f;
        if (boxer.Act is Act.Idle or Act.Defence or Act.Evasion or Act.Rest)
            boxer.Stamina = Math.Min(boxer.Stamina + step, boxer.StaminaCap);
    }

    IEnumerable<Wait> HpRecover()
    {
        while (gameManager.Bout is null && Player.Hp < Player.Strength.MaxHp)
        {
            Player.Hp += Player.Strength.HpRecovery * 0.02f;
            yield return Wait.NextFrame;
        }
        while (gameManager.Bout is { IsResting: true } bout)
        {
            RestStep(Player);
            RestStep(bout.Opponent);
            yield return Wait.NextFrame;
        }
    }

    static void RestStep(Fighter boxer)
    {
        var strength = boxer.Strength;
        if (boxer.Hp < strength.MaxHp)
            boxer.Hp += boxer.LadderSlot is null ? strength.HpRecovery * 0.01f : strength.MaxHp * 0.05f * 0.01f;
    }
}
