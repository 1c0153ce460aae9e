/*
 * Stacks the picture, logo, prompt and footer, then a bare button over the full area that passes a
 * touch to TitleManager. The prompt reads its text and its state from that manager through
 * functions.
 */
namespace Ringbound.Game.Core;

/// <summary>The title's picture, logo, prompt and small print. All of it is one button.</summary>
public sealed class TitleView : Node
{
    const string Beat = "Beat";
    const float FooterHeight = 56;

    /// <summary>How far above the middle of the screen each picture leaves room for the prompt.</summary>
    static readonly float[] PromptHeights = [-162, 30];

    public TitleView(TitleManager titleManager, int picture, Language language)
    {
        this.At(Screen.Bounds);
        Add(new Image(TitleArt.Background[picture]).Fill());
        Add(new Image(TitleArt.Logo[language]).Around(Screen.Width / 2, 132));
        // Y grows downwards: picture 0 puts the prompt 162 below the middle, picture 1 puts it 30
        // above.
        Add(Prompt(titleManager).Around(Screen.Width / 2, Screen.Height / 2 - PromptHeights[picture]));
        Add(Footer().At(0, Screen.Height - FooterHeight, Screen.Width, FooterHeight));
        Add(new Button(Style.Bare) { Name = "touch", Click = titleManager.TouchToStart }.Fill());
    }

    static Image Prompt(TitleManager titleManager)
    {
        var prompt = new Image(TitleArt.PromptPlate) { Name = "prompt" };
        prompt.Add(new Text(Style.Title.Sized(34), () => titleManager.TouchText).At(32, 10, 356, 48));
        // Looks only at the root's direct children, so a dialog nested deeper would not hide the
        // prompt.
        prompt.ShownWhen = () => !prompt.Scene!.Root.Children.Any(node => node is Dialog { Shown: true });
        // The clip keeps running after the touch and only its value is ignored, so the swell
        // resumes if the touch phrase returns.
        var swell = new Channel(value => prompt.Scale = new Vector2(titleManager.AwaitsTouch ? value : 1));
        // The clip names itself as its successor and so loops; it starts and ends at scale 1,
        // which avoids a jump.
        prompt.Add(new Animator { [Beat] = new Clip(1.2f, new Track(swell, new(0, 1), new(0.6f, 1.06f), new(1.2f, 1))) { Then = Beat } }).Trigger(Beat);
        return prompt;
    }

    static Image Footer() => new(Frames.Solid)
    {
        Color = Palette.Ink.WithAlpha(0.7f),
        Children =
        [
            new Text(Style.Note.Left, TitleTexts.Info).At(24, 4, 1080, 48),
            new Text(Style.Label.Sized(18), TitleTexts.Version.With(GameServices.Version)).At(1144, 4, 120, 48),
        ],
    };
}
