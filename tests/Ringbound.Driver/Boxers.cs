/*
 * Fills a LocalStore with the state of a boxer at a chosen point in the game. Each preset combines
 * the private helpers, which write separate groups of keys: Place for the ladder and record, Own
 * for money, Train for abilities and Equip for gear. EvenMatch skips Train and computes abilities
 * from the rival's strength, which it can do only after Equip. Snapshot applies a preset to a new
 * store and returns it as text.
 */
namespace Ringbound.Driver;

/// <summary>Stored states to start a game from.</summary>
public static class Boxers
{
    /// <summary>Midway up the Pro ladder, with some of everything.</summary>
    public static void Contender(LocalStore store)
    {
        Place(store, slot: 162, wins: 71, losses: 9);
        Own(store, gold: 4.82e9, fans: 182_400, gems: 1_240, tickets: 14, mileage: 320);
        Train(store, levels: 140);
        Equip(store, topGrade: 7, refineLevel: 12, accessoryLevel: 6, grounds: 5, skins: 38);
    }

    /// <summary>Near the top of the Cyborg ladder, with the longest name and the largest amounts.</summary>
    public static void Veteran(LocalStore store)
    {
        store[Stored.playerName] = store[Stored.UserNickName] = "무적의챔피언WWWWWWWWWWWWWWWWWWW";
        Place(store, slot: 495, wins: 12_345, losses: 1_234);
        Own(store, gold: 8.88888888888888e48, fans: 8.88888888888888e40, gems: 88_888_888, tickets: 88_888, mileage: 888_888);
        Train(store, levels: 8_888_888);
        Equip(store, ItemKind.TopGrade, ItemKind.TopLevel, accessoryLevel: 50, grounds: 10, skins: 400);
        foreach (var material in Material.All)
            store[material.Count] = 888_888;
        foreach (var part in BodyPart.All)
        {
            store[part.Worn] = BodyPart.TopGrade;
            // Grades count from 1, and the top one is included.
            for (var grade = 1; grade <= BodyPart.TopGrade; grade++)
                store[part.Count(grade)] = 8_888;
        }
    }

    /// <summary>At a ladder slot, unable to knock a neighbour out or to be knocked out by one.</summary>
    public static Action<LocalStore> EvenMatch(int slot) => store =>
    {
        Place(store, slot, wins: 40, losses: 4);
        Own(store, gold: 20 * Ladder.Reward(slot, 100), fans: 40 * slot * slot, gems: 860, tickets: 20, mileage: 40);
        // Integer division raises the gear in steps: slot 100 gives top grade 3 and 3 training
        // grounds.
        Equip(store, topGrade: 1 + slot / 36, refineLevel: 1, accessoryLevel: 0, grounds: 1 + slot / 50, skins: 0);
        // BuffSums.Of reads the store, so this has to follow Equip; otherwise the sums would miss
        // the gear just given.
        var (rival, sums) = (Ladder.StrengthAt(slot), BuffSums.Of(store));
        // Dividing by the sum makes up for the buffs. With a rival MaxHp of 1,000 and a sum of 2,
        // the stored value is 250 times punch.Start.
        foreach (var punch in (Ability[])[Ability.Jab, Ability.Straight, Ability.Uppercut])
            store[punch.Value] = punch.Start * rival.MaxHp / 2 / sums.attackPowSum;
        store[Ability.MaxHp.Value] = 40_000 * rival.Uppercut / sums.hpPowSum;
        store[Ability.MaxStamina.Value] = 2_000 * rival.MaxHp / sums.staminaPowSum;
        // Train is not called here, so the current values are filled up in the same way as there.
        store[Stored.currentHp] = store[Stored.currentStamina] = 1e50;
    };

    /// <summary>The match snapshot of a boxer in one of these states.</summary>
    public static string Snapshot(Action<LocalStore>? boxer = null)
    {
        // Without a preset, the snapshot is that of a new store.
        var store = new LocalStore();
        boxer?.Invoke(store);
        return MatchSnapshot.Format.Write(store);
    }

    /// <summary>He began after the old updates, so no compensation is due to him.</summary>
    internal static void OwedNothing(LocalStore store) =>
        (store[Stored.getGachaChangeReward], store[Stored.serverBugReward], store[Stored.getMileageCheck]) = (2, 4, 1);

    static void Place(LocalStore store, int slot, int wins, int losses)
    {
        OwedNothing(store);
        store[Stored.playerRank] = store[Stored.currentOpponent] = slot;
        store[Stored.rankGrade] = slot / Stages.Places;
        // Integer division again: slot 162 gives 17.
        store[Stored.currentSandback] = slot / 10 + 1;
        (store[Stored.totalFight], store[Stored.win], store[Stored.lose]) = (wins + losses, wins, losses);
        store[Stored.playTime] = slot * 300;
    }

    static void Own(LocalStore store, double gold, double fans, int gems, int tickets, int mileage)
    {
        (store[Stored.gold], store[Stored.fan], store[Stored.gem]) = (gold, fans, gems);
        (store[Stored.fightTicket], store[Stored.mileage]) = (tickets, mileage);
    }

    /// <summary>
    /// Here levels counts the upgrades bought, so the stored level is one higher: 140 upgrades give
    /// level 141. It should be at least 1, since 0 would make the next cost 0.
    /// </summary>
    static void Train(LocalStore store, int levels)
    {
        foreach (var ability in Ability.All)
        {
            // Stops at the ability's cap, while the level and the cost below go on rising with
            // levels.
            store[ability.Value] = Math.Min(ability.Cap, ability.Start + ability.Step * levels);
            store[ability.Level] = levels + 1;
            store[ability.Cost] = ability.FirstCost * Math.Pow(levels, 3.2);
        }
        // More than any maximum: the game brings both down to full.
        store[Stored.currentHp] = store[Stored.currentStamina] = 1e50;
    }

    static void Equip(LocalStore store, int topGrade, int refineLevel, int accessoryLevel, int grounds, int skins)
    {
        foreach (var kind in ItemKind.All)
        {
            store[kind.Worn] = topGrade;
            // Lower grades get more copies. With top grade 7 and refine level 12, grade 7 has 1
            // copy and grade 1 has 1 + 6 * 12 / 5 = 15.
            for (var grade = 1; grade <= topGrade; grade++)
                (store[kind.Count(grade)], store[kind.Level(grade)]) = (1 + (topGrade - grade) * refineLevel / 5, refineLevel);
        }
        foreach (var accessory in Accessory.All)
            (store[accessory.Level], store[accessory.Copies]) = (accessoryLevel, 1 + accessory.Index % 4);
        // The slice throws if grounds is larger than the number of training grounds.
        foreach (var ground in TrainingGround.All[..grounds])
            store[ground.Purchased] = 1;
        store[Stored.currentGym] = grounds;
        store[Stored.skinBuffNum] = skins;
        foreach (var set in SkinSet.All)
        {
            // What is left of skins after the earlier stages have taken Size each. Zero or less
            // means none of this set, and Size or more means all of it.
            var owned = skins - (int)set.Stage * SkinSet.Size;
            // Multiplying by 37 scatters the owned skins over the set instead of putting them
            // first. The count stays exact as long as Size is not a multiple of 37. With a Size of
            // 100 and 38 owned, the flags begin 1&1&0&1, from 0, 37, 74 and 11.
            store[set.Owned] = string.Join('&', Enumerable.Range(0, SkinSet.Size).Select(i => i * 37 % SkinSet.Size < owned ? 1 : 0));
        }
    }
}
