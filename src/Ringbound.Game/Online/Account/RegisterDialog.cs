/*
 * Shows the name and password form beside the caution text and passes each press to the actions it
 * was built with. It sends no request itself: AccountManager reads the two fields when an action
 * runs, and calls Open when the player has to type.
 */
namespace Ringbound.Game.Online;

/// <summary>The name and the password, for a new boxer or a returning one.</summary>
public sealed class RegisterDialog : TitleDialog
{
    /// <summary>
    /// Two buttons of 200 with a gap of 16 between them.
    /// </summary>
    const float FormWidth = 416;

    public RegisterDialog(Action register, Action logIn, Action submit) : base(Icon.MenuInfo, AccountTexts.Welcome, 1120, 272)
    {
        NickNameInput = new TextField
        {
            Name = "name",
            Placeholder = AccountTexts.NameHint,
            MaxLength = AccountRules.LongestName,
            Accepts = AccountRules.IsNameCharacter,
            Submit = Enter,
        };
        PasswordInput = new TextField
        {
            Name = "password",
            Placeholder = AccountTexts.PasswordHint,
            MaxLength = AccountRules.LongestPassword,
            IsMasked = true,
            Submit = submit,
        };
        AddField(AccountTexts.Name, NickNameInput, y: 0);
        AddField(AccountTexts.Password, PasswordInput, y: 100);
        Body.Add(new Button(Style.Green, AccountTexts.Register) { Name = "register", Click = register }.At(0, 216, 200, 56));
        Body.Add(new Button(Style.Blue, AccountTexts.LogIn) { Name = "log in", Click = logIn }.At(216, 216, 200, 56));
        Body.Add(new Card { new Text(Style.Body.Left.Sized(17), AccountTexts.Warning).Fill(24) }.At(FormWidth + 24, 0, Body.Size.X - FormWidth - 24, Body.Size.Y));

        // Enter in the name field moves on to an empty password before it submits. It runs only on
        // a key press, when PasswordInput has long been set.
        void Enter()
        {
            if (PasswordInput!.Value.Length == 0)
                Scene!.Input.Focused = PasswordInput;
            else
                submit();
        }
    }

    public TextField NickNameInput { get; }
    public TextField PasswordInput { get; }

    /// <summary>
    /// Needs the dialog to be in a scene already, since the focus belongs to the scene's input.
    /// </summary>
    public void Open()
    {
        Shown = true;
        Scene!.Input.Focused = NickNameInput.Value.Length == 0 ? NickNameInput : PasswordInput;
    }

    void AddField(Phrase label, TextField field, float y)
    {
        Body.Add(new Text(Style.Label.Left, label).At(4, y, FormWidth - 8, 32));
        Body.Add(field.At(0, y + 32, FormWidth, 56));
    }
}
