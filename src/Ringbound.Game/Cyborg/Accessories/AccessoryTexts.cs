/*
 * Builds an accessory's effect and refine captions from its level, by looking up the effect by
 * index and the odds by band.
 */
namespace Ringbound.Game.Cyborg;

public static class AccessoryTexts
{
    static readonly int[] OddsByBand = [50, 30, 10, 5, 1];

    /// <summary>
    /// Rows follow Accessory.Index, so a new accessory needs its row at the same position.
    /// </summary>
    static readonly (Phrase Text, double PerLevel)[] Effects =
    [
        (new("피해저항력 +{0}%", "Damage Resistance\n+{0}%"), 0.5),
        (new("일반공격력 +{0}%", "Attack Power\n+{0}%"), 0.5),
        (new("치명타확률 +{0}%", "Critical %\n+{0}%"), 0.5),
        (new("체력 +{0}%", "Health +{0}%"), 10),
        (new("기력 +{0}%", "Stamina +{0}%"), 10),
        (new("회복력 +{0}%", "Recovery +{0}%"), 10),
        (new("방어력 +{0}%", "Defense +{0}%"), 10),
        (new("업글 가격 -{0}%", "Upgrade Price\n-{0}%"), 0.5),
        (new("팬 +{0}%", "Fan +{0}%"), 100),
        (new("샌드백 보상 +{0}%", "Punching Bag Reward\n+{0}%"), 100),
    ];

    public static Phrase Effect(Accessory accessory, int level)
    {
        var (text, perLevel) = Effects[accessory.Index];
        // Level 3 gives 1.5 at 0.5 per level and 300 at 100 per level; only the latter is
        // formatted as a whole number.
        return text.With(perLevel < 100 ? Numbers.Plain(level * perLevel) : Numbers.Whole(level * perLevel));
    }

    /// <summary>
    /// Level 100 falls in band 5, one past the table's end, and so gets the caption without odds.
    /// </summary>
    public static Phrase Refine(int level) => Accessory.Band(level) is var band && band < OddsByBand.Length
        ? new Phrase("강화({0}%)", "Refine({0}%)").With(OddsByBand[band])
        : new Phrase("최대강화", "Max Refine");
}
