using static Ringbound.Content.GymFitting;
using static Ringbound.Content.GymFloor;

namespace Ringbound.Game.Training;

/// <summary>One of the ten gyms. Each keeps the equipment of the one before and adds the piece it is named after.</summary>
public sealed record TrainingGround(int Number, Phrase Name, double Price, GymLayers Layers)
{
    public static readonly TrainingGround[] All =
    [
        new(1, new("허름한 훈련장", "Shabby Trainning Ground"), 0, new(BgDirt, Aircon: false, None, None)),
        new(2, new("소형 샌드백 세트", "Small Punching Bag Set"), 1e7, new(BgDirt, Aircon: false, Small, None)),
        new(3, new("소형 복싱링", "Small Boxing Ring"), 1e8, new(BgDirt, Aircon: false, Small, Small)),
        new(4, new("에어컨 세트", "Air Conditioner"), 1e9, new(BgDirt, Aircon: true, Small, Small)),
        new(5, new("낡은 매트바닥", "Mat Floor"), 1e10, new(BgMatt, Aircon: true, Small, Small)),
        new(6, new("중형 샌드백 세트", "Medium Punching Bag Set"), 1e11, new(BgMatt, Aircon: true, Normal, Small)),
        new(7, new("중형 복싱링", "Medium Boxing Ring"), 1e12, new(BgMatt, Aircon: true, Normal, Normal)),
        new(8, new("고급 마루바닥", "High Grade Parquet"), 1e13, new(BgClean, Aircon: true, Normal, Normal)),
        new(9, new("대형 샌드백 세트", "Large Punching Bag Set"), 1e14, new(BgClean, Aircon: true, Big, Normal)),
        new(10, new("대형 복싱링", "Large Boxing Ring"), 1e15, new(BgClean, Aircon: true, Big, Big)),
    ];

    public StoredInt Purchased { get; } = new($"gymPurchased{Number:00}", Default: Number == 1 ? 1 : 0, Min: 0, Max: 1);

    /// <summary>Percent added to both health and stamina recovery.</summary>
    public double Recovery => 100 * (Number - 1);

    /// <summary>Percent of the punching bag's gold.</summary>
    public double BagGold => Number == 1 ? 0 : 100 * Number;

    public static TrainingGround InUse(LocalStore boxer) => All[boxer[Stored.currentGym] - 1];
}
