/*
 * Carries an offer from the click to its end: OfferBtn asks for a video, Grant pays or switches a
 * boost on and starts the countdown, and CountdownEnded switches the boost off. The seconds and
 * the bought items live in the store, while the set of running boosts is only in memory and is
 * rebuilt by CheckAdsBuff. Changes to that set go through Switch, which keeps Sums in step.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Grants the six video offers, runs their countdowns and boosts, and keeps the player's buff sums.</summary>
public sealed class AdsBuffManager : MainComponent
{
    const int adsGoldPow = 500;
    const int adsFanPow = 1000;

    readonly Dictionary<AdKind, OfferCountdown> countdowns;
    readonly HashSet<AdKind> boostsOn = [];

    public AdsBuffManager(MainScene game) : base(game)
    {
        countdowns = Offer.All.ToDictionary(offer => offer.Kind, offer => new OfferCountdown(store, offer, CountdownEnded));
    }

    public BuffSums Sums { get; private set; }

    public bool IsOn(Offer offer) => boostsOn.Contains(offer.Kind);

    /// <summary>
    /// Computes the sums afresh from the store and the two boosts, so it has to run again after a
    /// change to what they are made of; RefreshBoxer does that for gear.
    /// </summary>
    public void BuffSumSetting() => Sums = BuffSums.Of(store, IsOn(Offer.Gold5) ? adsGoldPow : 0, IsOn(Offer.Fan5) ? adsFanPow : 0);

    /// <summary>Takes the countdowns and the boosts up from the stored values, whatever ran before.</summary>
    public void CheckAdsBuff()
    {
        foreach (var offer in Offer.All)
        {
            // An offer with no seconds left passes straight through the loop in CoolTime and just
            // reports its end.
            RestartRoutine(countdowns[offer.Kind].CoolTime);
            if (offer is Boost boost)
                Switch(boost, on: !boost.IsReady(store));
        }
        // Needed even after the loop, because Switch recomputes only on a change: with no boost on
        // before or after, Sums would otherwise not be set here.
        BuffSumSetting();
    }

    public void OfferBtn(Offer offer)
    {
        // Asked first because IsReady is false for a permanent boost too, which would then get the
        // refusing sound instead of the message.
        if (offer.IsPermanent(store))
            messageManager.MessageOn(MessageKind.ItemBeingApplied);
        else if (!offer.IsReady(store) || modeManager.InMatch)
            audioManager.PlayEfx(Sounds.btnNo01Efx);
        else
            videoAdsManager.ShowRewardedAd(offer.Kind, () => Grant(offer));
    }

    /// <summary>The tiles in the gym lead to the panel, except that a bought auto touch is switched off and on there.</summary>
    public void OfferOutBtn(Offer offer)
    {
        if (offer != Offer.AutoTouch || !offer.IsPermanent(store))
        {
            panelManager.AdsPanelOnOff();
            return;
        }
        // Only the set in memory changes, so the next CheckAdsBuff switches a bought auto touch on
        // again.
        Switch(Offer.AutoTouch, on: !IsOn(offer));
        // IsOn is read after the switch, so the sound tells the new state.
        audioManager.PlayEfx(IsOn(offer) ? Sounds.Select02Efx : Sounds.btnNo01Efx);
    }

    public void MakePermanent(Boost boost)
    {
        store[boost.Item] = 1;
        Switch(boost, on: true);
        // Seconds still left stay in the store, which is why the views test IsPermanent before
        // showing a countdown.
        StopRoutine(countdowns[boost.Kind].CoolTime);
    }

    protected override void Start()
    {
        CheckAdsBuff();
        // Added here and not in the constructor, because the tiles take game.adsBuffManager, which
        // the scene assigns only once that constructor has returned.
        game.Layers.Hud.Add(new OfferColumn(game));
    }

    protected override void Update()
    {
        if (IsOn(Offer.AutoTouch))
            clickScreen.ScreenClick();
    }

    /// <summary>
    /// Runs as the callback of VideoAdsManager, after a video watched to its end.
    /// </summary>
    void Grant(Offer offer)
    {
        audioManager.PlayEfx(Sounds.Select02Efx);
        if (offer is Boost boost)
            Switch(boost, on: true);
        messageManager.MessageOn(offer.Message, offer is Windfall windfall ? Pay(windfall) : Phrase.Empty);
        // Must be stored before the routine restarts: CoolTime would find less than one second,
        // end at once and switch the new boost off.
        store[offer.Remaining] = offer.Seconds;
        RestartRoutine(countdowns[offer.Kind].CoolTime);
    }

    int Pay(Windfall windfall)
    {
        // Next excludes its upper bound, hence the + 1: 10 and 50 give 10 to 50 gems.
        var amount = random.Next(windfall.Least, windfall.Most + 1);
        foreach (var stored in windfall.PaidInto)
            store.Add(stored, amount);
        return amount;
    }

    void CountdownEnded(Offer offer)
    {
        // A boost bought while its countdown ran stays on.
        if (offer is Boost boost && !boost.IsPermanent(store))
            Switch(boost, on: false);
    }

    void Switch(Boost boost, bool on)
    {
        // Add and Remove return false when nothing changes, so the sums are recomputed only for a
        // real switch.
        if (on ? boostsOn.Add(boost.Kind) : boostsOn.Remove(boost.Kind))
            BuffSumSetting();
    }
}
