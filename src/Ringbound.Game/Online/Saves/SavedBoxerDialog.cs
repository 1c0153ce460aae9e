/*
 * Previews a fetched save before it replaces the device's boxer. The widgets read the dialog's own
 * store through delegates, so Show only has to refill it. The load button hands over to CloudLoad,
 * which fetches the save again, so the preview itself is not what gets loaded.
 */
namespace Ringbound.Game.Online;

/// <summary>The boxer that the back-end holds, with the button that loads him.</summary>
public sealed class SavedBoxerDialog : Dialog
{
    // Refilled for each preview, so that the widgets can stay bound to it.
    readonly LocalStore saved = new();
    readonly BoxerPortrait portrait;

    public SavedBoxerDialog(MainScene game) : base(Icon.Load, SaveTexts.Title, 920, 492)
    {
        Window.AddCloseButton(() => game.backendManager.CloudLoad.DataLoadPanelOff());
        Body.Add(new Text(Style.Heading.Left.Sized(26), () => SaveTexts.Heading(saved)).At(336, 0, 584, 48));
        Body.Add(new Column(gap: 8) { Children = [.. SaveTexts.Holdings.Select(Holding)] }.At(328, 52));
        Body.Add(new Row(gap: 8) { Children = [.. ItemKind.All.Select(kind => new WornItemSlot(() => saved, kind).Sized(142, 124))] }.At(328, 296));
        portrait = Body.Add(new BoxerPortrait(() => saved).At(0, 0, 320, 420));
        AddButtons(new Button(Style.Green, SaveTexts.Load) { Click = () => game.backendManager.CloudLoad.LoadDataBtn() });
    }

    public void Show(LocalStore values)
    {
        // Without clearing, a value that the new save lacks could linger from the preview before.
        // The portrait is told to display only after the merge, when the new values are in place.
        saved.Clear();
        saved.Merge(values);
        portrait.Display();
        Shown = true;
    }

    Card Holding((Icon Icon, Func<LocalStore, Phrase> Text) holding) => new Card
    {
        new Image(Icons.Of(holding.Icon)).At(8, 4, 44, 44),
        new Text(Style.Heading.Left.Sized(20), () => holding.Text(saved)).At(64, 4, 520, 42),
    }.Sized(592, 52);
}
