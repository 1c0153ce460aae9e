/*
 * Supplies the wording, icon and number format for each ability the panel sells. All holds one
 * entry an ability, and UpgradeView turns each entry into a row, so the order here is the order on
 * screen. Show is chosen per entry and turns the stored number into text with its unit; NowAndNext
 * calls it for the present value and the next. The phrases carry Korean first and English second.
 */
namespace Ringbound.Game.Training;

/// <summary>How the ability panel presents one ability.</summary>
/// <param name="Show">Writes a stored value in the ability's unit.</param>
public sealed record AbilityTexts(Ability Ability, Icon Icon, Phrase Name, Phrase Description, Func<double, Phrase> Show)
{
    public static readonly Phrase Title = new("훈련", "ABILITY");
    public static readonly Phrase Maximum = new("최대업글 달성!", "Maximum");

    public static readonly AbilityTexts[] All =
    [
        new(Ability.Jab, Icon.Jab, new("잽 파워", "Jab"), new("잽의 파워 증가", "Increase jab power"), Whole),
        new(Ability.Straight, Icon.Straight, new("스트레이트 파워", "Straight"), new("스트레이트 파워 증가", "Increase straight power"), Whole),
        new(Ability.Uppercut, Icon.Uppercut, new("어퍼컷 파워", "Uppercur"), new("어퍼컷 파워 증가", "Increase uppercut power"), Whole),
        new(Ability.CriticalPower, Icon.CriticalPower, new("치명타 파워", "Critical Power"),
            new("치명타 파워 증가", "Increase critical power"), value => new Phrase("{0}배", "x{0}").With(Numbers.TwoDecimals(value))),
        new(Ability.CriticalProbability, Icon.CriticalProbability, new("치명타 확률", "Critical %"),
            new("치명타 확률 증가", "Increase critical %"), PerMille),
        new(Ability.MaxHp, Icon.Health, new("체력", "Health"), new("최대 체력 증가", "Increase max health"), Whole),
        new(Ability.RecoverHp, Icon.HealthRecovery, new("체력 회복력", "Health Recovery"),
            new("시합 이후 회복되는\n초당 체력 회복량 증가", "Increase health recovery per second\nafter a match"), Whole),
        new(Ability.MaxStamina, Icon.Stamina, new("기력", "Stamina"), new("최대 기력 증가", "Increase max stamina"), Whole),
        new(Ability.RecoverStamina, Icon.StaminaRecovery, new("기력 회복력", "Stamina Recovery"),
            new("시합 이후 회복되는\n초당 기력 회복량 증가", "Increase stamina recovery per second"), value => Numbers.OneDecimal(value)),
        new(Ability.StaminaEfficiency, Icon.StaminaEfficiency, new("기력 효율", "Stamina Efficiency"),
            new("공격/방어시 기력이\n소비되는 비율 감소", "Reduce stamina cost\nwhen attacking / defending"), Percent),
        new(Ability.Deffence, Icon.Defence, new("방어력", "Defense"), new("방어시 받는 데미지 감소", "Reduce damage taken during defense"), Whole),
        new(Ability.Evasion, Icon.Evasion, new("회피율", "Evasion Rate"),
            new("상대방의 공격을\n회피할 확률 증가", "Increase chance to evade\nan opponent's attack"), PerMille),
    ];

    /// <summary>
    /// The name phrase is joined to a second line, so both languages share the same level text.
    /// </summary>
    public Phrase NameAndLevel(double level) => Name + $"\nLv.{Numbers.Whole(level)}";

    /// <summary>
    /// At or above the cap only the cap is written, without an arrow. Below it, the right side is
    /// value + Step, the same sum that UpgradeManager.Purchase stores.
    /// </summary>
    public Phrase NowAndNext(double value) => value >= Ability.Cap ? Show(Ability.Cap) : Show(value) + " -> " + Show(value + Ability.Step);

    static Phrase Whole(double value) => Numbers.Whole(value);

    static Phrase Percent(double value) => Numbers.OneDecimal(value) + "%";

    /// <summary>
    /// The stored value counts tenths of a percent, so a stored 125 is scaled to 12.5 and then gets
    /// the percent sign from Percent.
    /// </summary>
    static Phrase PerMille(double value) => Percent(value * 0.1f);
}
