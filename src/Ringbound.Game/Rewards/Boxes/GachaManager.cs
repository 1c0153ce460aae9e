/*
 * Runs each draw from request to reveal. GachaBtn checks for a refusal, draws, takes payment for
 * what came out, then saves and starts the reveal. Drawing writes the prizes into the store at
 * once, so the reveal only displays them. The result panel calls back here to draw again, to draw
 * for a video or to close, and isGachaResult holds back repeats and closing while the animation
 * runs.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Sells and draws the random boxes, and hands what came out to the reveal.</summary>
public sealed class GachaManager(MainScene game) : MainComponent(game)
{
    const int DrawsBetweenVideos = 3;

    readonly Reveal reveal = new(game);

    /// <summary>The box that was drawn last.</summary>
    public Box itemKind { get; private set; } = Box.Glove;

    /// <summary>A reveal is running.</summary>
    public bool isGachaResult => reveal.IsRunning;

    public void GachaBtn(Box box, int count)
    {
        if (RefusalOf(box, count) is { } refusal)
        {
            messageManager.MessageOn(refusal);
            return;
        }
        if (box.TakesMileage)
            backendManager.AddMileageSum();
        // The accessories can reach their caps in the middle of a large draw; only what was given is paid for and counted.
        var prizes = Draw(box, count);
        // Eleven prizes cost ten prices; if only 4 accessories come out at 10 mileage each, 40 is
        // taken. The price never exceeds the one checked in RefusalOf.
        store[box.Currency] -= box.PriceOf(prizes.Length);
        store.Add(box.TakesMileage ? Stored.mileageGachaSum : Stored.gachaSum, prizes.Length);
        if (!box.TakesMileage)
            dataCtrl.gachaAdsNum = Math.Max(0, dataCtrl.gachaAdsNum - count);
        SaveAndReveal(box, count, prizes);
    }

    /// <summary>Draws the last box again.</summary>
    public void GachaReBtn(int count)
    {
        // Without a connection the call goes on to GachaBtn even during a reveal, where it is
        // refused with a message.
        if (isGachaResult && backend.IsReachable)
            audioManager.PlayEfx(Sounds.btnNo01Efx);
        else
            GachaBtn(itemKind, count);
    }

    /// <summary>Draws the last equipment box once more for a video.</summary>
    public void AdsGach1Btn()
    {
        // Held in a local so that the reward is drawn from this box, whatever itemKind is when the
        // video ends. The ad kinds must follow GloveBox in the order of Gear.
        var box = itemKind;
        if (!backend.IsReachable)
            messageManager.MessageOn(MessageKind.NoConnection);
        else if (box.Equipment is null)
            messageManager.MessageOn(box.TakesMileage ? MessageKind.NotInMileageBox : MessageKind.NotInPartsBox);
        else if (dataCtrl.gachaAdsNum != 0)
            messageManager.MessageOn(MessageKind.AfterMoreDraws, dataCtrl.gachaAdsNum);
        else
            videoAdsManager.ShowRewardedAd(AdKind.GloveBox + (int)box.Equipment.Gear, () => AdsGacha1Fun(box));
    }

    public void CloseGachaResultBtn()
    {
        audioManager.PanelEfx(isGachaResult ? Sounds.btnNo01Efx : Sounds.SelectEfx);
        if (!isGachaResult)
            reveal.ResetGachaPanel();
    }

    public void OpenFree(Box box) => SaveAndReveal(box, 1, Draw(box, 1));

    /// <summary>
    /// Unless count is Eleven, prizes must hold at least one entry. itemKind is set first because
    /// the result panel reads it while being built.
    /// </summary>
    void SaveAndReveal(Box box, int count, Prize[] prizes)
    {
        itemKind = box;
        audioManager.PanelEfx(Sounds.SelectEfx);
        backendManager.AutoSave();
        if (count == Box.Eleven)
            reveal.Gacha10AnimationPlay(prizes);
        else
            reveal.Gacha1AnimationPlay(prizes[0]);
    }

    /// <summary>
    /// The first match wins, so a missing connection hides every other reason.
    /// </summary>
    MessageKind? RefusalOf(Box box, int count) =>
        !backend.IsReachable ? MessageKind.NoConnection
        : box == Box.Skin && (Stage)dataCtrl.rankGrade == Stage.Amateur ? MessageKind.SkinBoxLocked
        : !box.IsAffordable(store, count) ? box.TakesMileage ? MessageKind.NotEnoughMileage : MessageKind.NotEnoughGems
        : box == Box.Item && skinManager.AreAllAccessoriesAtCap ? MessageKind.AccessoriesAtMax
        : null;

    void AdsGacha1Fun(Box box)
    {
        store.Add(Stored.gachaSum, 1);
        dataCtrl.gachaAdsNum = DrawsBetweenVideos;
        OpenFree(box);
    }

    /// <summary>
    /// Draws that yield nothing are dropped, so the array can be shorter than count.
    /// </summary>
    Prize[] Draw(Box box, int count) => [.. Enumerable.Range(0, count).Select(_ => DrawOne(box)).OfType<Prize>()];

    Prize? DrawOne(Box box) =>
        box.Equipment is { } kind ? GachaRandom(kind)
        : box == Box.Parts ? PartsGachaRandom()
        : box == Box.Skin ? Prize.OfSkin(skinManager.AddSkin())
        : skinManager.AddItem() is { } accessory ? Prize.Of(accessory)
        : null;

    Prize GachaRandom(ItemKind kind)
    {
        // The roll is a step above the box's grade: grade 5 and step 2 give 7, an upgrade if the
        // worn grade is below 7.
        var grade = store[kind.BoxGrade] + Odds.Equipment.Roll(random);
        store[kind.Count(grade)]++;
        return Prize.Of(kind, grade) with { IsUpperItem = grade > store[kind.Worn] };
    }

    Prize PartsGachaRandom()
    {
        // Material.All must keep the order of the chances in Odds.Parts.
        var material = Material.All[Odds.Parts.Roll(random)];
        store[material.Count]++;
        return Prize.Of(material);
    }
}
