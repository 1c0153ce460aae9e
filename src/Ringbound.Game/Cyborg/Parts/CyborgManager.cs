/*
 * Carries out the cyborg panel's actions on the boxer's store. Materials combine upwards until
 * they are advanced, advanced ones make grade 1 parts, and parts can then be combined, decomposed
 * or worn. Each action checks the stock first and changes nothing when refused, and an action that
 * alters what is worn ends in RefreshBoxer.
 */
using static Ringbound.Game.Core.MessageKind;

namespace Ringbound.Game.Cyborg;

/// <summary>Makes, combines, decomposes and fits cyborg parts.</summary>
public sealed class CyborgManager(MainScene game) : MainComponent(game)
{
    public const int Batch = 100;

    /// <summary>
    /// Indexed by the number of the limb, so the rows must keep the order of Limb.
    /// </summary>
    static readonly (MessageKind One, MessageKind Batch)[] MadeByLimb =
        [(MadeRarm, MadeRarm100), (MadeLarm, MadeLarm100), (MadeBody, MadeBody100), (MadeRleg, MadeRleg100), (MadeLleg, MadeLleg100)];

    public bool CanCombine(Material material) => store[material.Count] >= Material.PerCombine;

    public bool CanMake(BodyPart part, int amount) => store[Material.Advanced.Count] >= part.MakeCost * amount;

    /// <summary>Turns three of one of the two lesser materials into one of the next.</summary>
    public void CombineParts(Material material)
    {
        if (!CanCombine(material))
        {
            messageManager.MessageOn(NotEnoughParts);
            return;
        }
        // Advanced is the last material, so callers may pass only the two below it; with enough
        // advanced stock this index would run past the list.
        var next = Material.All[material.Index + 1];
        store[material.Count] -= Material.PerCombine;
        store[next.Count]++;
        dataCtrl.combineCount++;
        messageManager.MessageOn(next == Material.General ? GeneralPartsCombined : AdvancedPartsCombined);
    }

    /// <param name="amount">One, or a <see cref="Batch"/>.</param>
    public void MakeCyborgBtn(BodyPart part, int amount)
    {
        if (!CanMake(part, amount))
        {
            messageManager.MessageOn(NotEnoughAdvancedParts);
            return;
        }
        // A batch of 100 bodies takes 10 * 100 = 1000 advanced material, a batch of any other part
        // 500.
        store[Material.Advanced.Count] -= part.MakeCost * amount;
        store[part.Count(1)] += amount;
        dataCtrl.makeCyborgCount += amount;
        var made = MadeByLimb[(int)part.Limb];
        // Only an amount equal to Batch gets the batch message; another amount would be reported
        // as a single part.
        messageManager.MessageOn(amount == Batch ? made.Batch : made.One);
    }

    public void Combine(BodyPart part, int grade)
    {
        if (store.Combine(part, grade, BodyPart.TopGrade) is { } refusal)
        {
            messageManager.MessageOn(refusal);
            return;
        }
        // Combining may consume the very part that is worn, and the boxer needs a refresh only if
        // it was taken off.
        if (store.TakeOffIfUsedUp(part))
            RefreshBoxer();
        audioManager.PlayEfx(Sounds.Combine);
    }

    public void Decompose(BodyPart part, int grade)
    {
        if (!store.Owns(part, grade))
        {
            messageManager.MessageOn(NotEnoughItems);
            return;
        }
        // Grade 1 yields 3 and grade 3 yields 3 * 5 * 5 = 75. At grade 1 that is less than the 5
        // or 10 the part costs, so making and decomposing cannot create material.
        var gained = BodyPart.DecomposedParts(grade);
        // Must come before TakeOffIfUsedUp, which has to see the lowered count.
        store[part.Count(grade)]--;
        store[Material.Advanced.Count] += gained;
        dataCtrl.decomposeCount++;
        messageManager.MessageOn(Decomposed, Numbers.Whole(gained));
        if (store.TakeOffIfUsedUp(part))
            RefreshBoxer();
    }

    public void Equip(BodyPart part, int grade)
    {
        if (!store.TryToggleWorn(part, grade))
        {
            audioManager.PlayEfx(Sounds.btnNo01Efx);
            return;
        }
        audioManager.PlayEfx(Sounds.gearEquipEfx);
        RefreshBoxer();
    }

    /// <summary>Rolls the material that a won Cyborg-stage bout drops.</summary>
    public Material? PartsFarmingFun(int opponentSlot) => Material.Drop(random, opponentSlot % Stages.Places);
}
