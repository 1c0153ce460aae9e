namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class AdsBuffManager(MainScene game) : MainComponent(game)
{
    public bool isAuto { get; set; }
    public bool isGold5 { get; set; }
    public bool isFan5 { get; set; }
    public BuffSums Sums { get; private set; }
    public void BuffSumSetting() => Sums = BuffSums.Of(store, adsGoldPow: isGold5 ? 500 : 0, adsFanPow: isFan5 ? 1000 : 0);
    public void CheckAdsBuff() => BuffSumSetting();
    protected override void Start() => CheckAdsBuff();
}
