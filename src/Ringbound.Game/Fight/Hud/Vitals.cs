/*
 * Draws a boxer's health and stamina from whichever fighter the given function returns at the
 * moment. Update moves the bars, while the owner calls UpdateHpStaminaText for the numbers as
 * often as it needs them. The owner also calls ClearTrail when the bars start to show another
 * fight.
 */
namespace Ringbound.Game.Fight;

/// <summary>A boxer's health bar with its trailing bar, over his stamina bar with its cap.</summary>
public sealed class Vitals : Node
{
    /// <summary>
    /// A share of the full bar: a loss of 30 percent takes about 100 updates to drain away.
    /// </summary>
    const float TrailPerFrame = 0.003f;

    static readonly Phrase OutOf = "{0} / {1}";
    static readonly Color Rested = new(0, 0.5529412f, 1);
    static readonly Color Tired = new(1, 0.92f, 0.016f);

    readonly Func<Fighter> boxer;
    readonly Slider HpSlider;
    readonly Slider WhiteSlider;
    readonly Slider StaminaSlider;
    readonly Slider StaminaBackSlider;
    readonly Text HpText = new(Style.Label.Sized(18) with { Wraps = false });
    readonly Text StaminaText = new(Style.Label.Sized(15) with { Wraps = false });

    public Vitals(Func<Fighter> boxer, float width, bool fillsFromRight = false)
    {
        this.boxer = boxer;
        this.Sized(width, 58);
        Children =
        [
            new Image(Frames.Plate) { (WhiteSlider = Bar(Color.White)), (HpSlider = Bar(Palette.Red)), HpText.Fill(5) }.Sized(width, 34),
            new Image(Frames.Plate) { (StaminaBackSlider = Bar(Palette.Card.Lit(0.15f))), (StaminaSlider = Bar(Color.White)), StaminaText.Fill(4) }
                .At(0, 32, width, 26),
        ];

        Slider Bar(Color color) => new Slider(Frames.BarFill[color]) { FillsFromRight = fillsFromRight }.Fill(4);
    }

    public void UpdateHpStaminaText()
    {
        var (fighter, strength) = (boxer(), boxer().Strength);
        HpText.Value = Reading(fighter.Hp, strength.MaxHp);
        StaminaText.Value = Reading(fighter.Stamina, fighter.StaminaCap);
    }

    /// <summary>For a bar that comes into view, which has no loss to trail behind yet.</summary>
    public void ClearTrail() => WhiteSlider.Value = 0;

    protected override void Update()
    {
        var (fighter, strength) = (boxer(), boxer().Strength);
        HpSlider.Value = Share(fighter.Hp, strength.MaxHp);
        // The health bar must be set first, since the trail never drops below it. Healing
        // therefore lifts the trail at once, and after ClearTrail it starts level with the health.
        WhiteSlider.Value = Math.Max(HpSlider.Value, WhiteSlider.Value - TrailPerFrame);
        StaminaSlider.Value = Share(fighter.Stamina, strength.MaxStamina);
        StaminaSlider.Tint = fighter.IsTired ? Tired : Rested;
        // Both stamina bars are measured against the full maximum, so the cap shows as the limit
        // the stamina can refill to, while the text compares stamina with the cap itself.
        StaminaBackSlider.Value = Share(fighter.StaminaCap, strength.MaxStamina);
    }

    /// <summary>
    /// The value is held to the maximum, so the reading cannot show more than its own limit.
    /// </summary>
    static Phrase Reading(double value, double most) => OutOf.With(BigNumber.Compact(Math.Min(value, most)), BigNumber.Compact(most));

    /// <summary>
    /// A maximum of zero gives an empty bar instead of a division by zero.
    /// </summary>
    static float Share(double value, double most) => most > 0 ? (float)(value / most) : 0;
}
