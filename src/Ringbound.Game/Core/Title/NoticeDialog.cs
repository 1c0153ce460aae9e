namespace Ringbound.Game.Core;

/// <summary>Why the game cannot be entered now. Nothing closes it: the player follows its link or leaves.</summary>
public sealed class NoticeDialog : TitleDialog
{
    public NoticeDialog(Icon icon, Phrase reason, Phrase link, Action openPage, Action exit) : base(Icon.Info, TitleTexts.Notice, 672, 232)
    {
        Body.Add(new Image(Frames.Well)
        {
            new Image(Icons.Of(icon)).At(32, 26, 112, 112),
            new Text(Style.Body.Sized(20), reason).At(168, 8, 472, 148),
        }.At(AboveButtons));
        AddButtons(new Button(Style.Blue, link) { Click = openPage }, new Button(Style.Red, TitleTexts.Exit) { Click = exit });
    }
}
