/*
 * Builds the card of one grade and keeps it in step with the store. The constructor lays out the
 * fixed parts, and the init properties then add the level, the count and the buttons, so a list
 * supplies only what its kind needs. Ownership and wearing are never stored here: Update and the
 * delegates ask the store through GradeStock, and Update passes the answers on to the tile.
 */
namespace Ringbound.Game.Items;

/// <summary>One grade in a list: its picture, name and effects over three buttons. It is dark until one is owned.</summary>
public sealed class GradeCard : Card
{
    public const float Width = 270;
    public const float Height = 416;

    const float Margin = 10;
    const float Inner = Width - 2 * Margin;
    const float btnAlpha = 80 / 255f;

    readonly LocalStore store;
    readonly IGradedKind kind;
    readonly int grade;
    readonly GradeTile tile;
    readonly Node buttons;

    public GradeCard(LocalStore store, IGradedKind kind, int grade, Phrase name, (Stat Stat, Phrase Value)[] effects)
    {
        (this.store, this.kind, this.grade) = (store, kind, grade);
        this.Sized(Width, Height);
        Name = $"grade {grade}";
        tile = Add(new GradeTile(kind.Picture(grade), grade).At(Margin, Margin, Inner, 184));
        Add(new Text(Style.Heading.Sized(21), name).At(Margin, 196, Inner, 34));
        // The table wants functions, so each effect is wrapped in one. The values stay those given
        // to the constructor.
        Add(new StatTable(new Rect(Margin, 230, Inner, 64), [.. effects.Select(effect => (effect.Stat, (Func<StatValue>)(() => effect.Value)))]));
        buttons = Add(new Node().At(Margin, 300));
        Add(new Image(Frames.Highlight) { Color = Palette.Gold, ShownWhen = () => store.Wears(kind, grade) }.Fill());
    }

    /// <summary>
    /// Init accessors run after the constructor, so the tile and the button node they reach into
    /// already exist.
    /// </summary>
    public Func<Phrase> Level { init => tile.Level.Source = value; }

    public Func<Phrase> Count { init => tile.Count.Source = value; }

    public (Func<Phrase> Caption, Action Click) Wear
    {
        init => buttons.Add(new Button(Style.Blue, value.Caption)
        {
            Name = $"wear {grade}",
            Click = value.Click,
            StyleSource = () => store.Wears(kind, grade) ? Style.Green : Style.Blue,
        }.Sized(Inner, 50));
    }

    /// <summary>The kind's own use for spare copies: refining or decomposing.</summary>
    public (Phrase Caption, Func<bool> IsPossible, Action Click) Spend
    {
        // Takes the left half of the second row and Combine the right. With Inner at 250 each
        // button is 123 wide, at 0 and at 127, which leaves 4 between them.
        init => AddRepeating($"spend {grade}", 0, value.Caption, value.IsPossible, value.Click);
    }

    public Action Combine
    {
        init => AddRepeating($"combine {grade}", Inner / 2 + 2, ItemTexts.Combine, () => store.HasEnoughToCombine(kind, grade), value);
    }

    protected override void Update()
    {
        (tile.IsOwned, tile.IsWorn) = (store.Owns(kind, grade), store.Wears(kind, grade));
        // Only the buttons fade, to about 0.31; the tile darkens itself from IsOwned.
        buttons.Alpha = tile.IsOwned ? 1 : btnAlpha;
    }

    /// <summary>
    /// Here isPossible decides only the style, so the click action has to check for itself, as
    /// GradeStock.Combine does by returning a reason. That matters all the more as a held button
    /// repeats and may use up the stock midway.
    /// </summary>
    void AddRepeating(string name, float x, Phrase caption, Func<bool> isPossible, Action click) => buttons.Add(new Button(Style.Orange, caption)
    {
        Name = name,
        Click = click,
        RepeatsWhileHeld = true,
        StyleSource = () => Style.GreenIf(isPossible()),
    }.At(x, 54, Inner / 2 - 2, 50));
}
