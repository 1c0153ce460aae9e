/*
 * Builds the title view and three dialogs under the scene's root and supplies the actions behind
 * their buttons. A touch travels from the view to TouchToStart, which changes TouchText and then
 * calls RegisterCheck on the account manager. TouchText is both the prompt's words and the state
 * that decides whether a touch still counts.
 */
namespace Ringbound.Game.Core;

/// <summary>The start screen. It hands the first touch to the login, whose progress then shows in the prompt.</summary>
public sealed class TitleManager : GameComponent
{
    readonly TitleScene title;
    readonly AudioSource MusicSource;
    readonly AudioSource EfxSource;

    public TitleManager(TitleScene title) : base(title)
    {
        this.title = title;
        MusicSource = title.CreateAudioSource(AudioManager.MusicVolume, loops: true);
        EfxSource = title.CreateAudioSource();
        // Next leaves out its upper bound, so this gives 0 or 1, matching the two heights in
        // TitleView.
        title.Root.Add(new TitleView(this, picture: random.Next(0, 2), title.Language));
        PrivatePolicyPanel = title.Root.Add(new PolicyDialog(AgreeBtn, DisAgreeBtn));
        EmergencyCheckingPanel = title.Root.Add(new NoticeDialog(Icon.Warning, TitleTexts.Maintenance, TitleTexts.CheckDetail, CheckMessage, ExitGame));
        UpdateCheckingPanel = title.Root.Add(new NoticeDialog(Icon.Load, TitleTexts.Outdated, TitleTexts.Update, GoStore, ExitGame));
    }

    public Phrase TouchText { get; set; } = TitleTexts.Touch;

    /// <summary>
    /// Setting TouchText back to the touch phrase is enough to let the player start again.
    /// </summary>
    public bool AwaitsTouch => TouchText == TitleTexts.Touch;

    public Dialog PrivatePolicyPanel { get; }
    public Dialog EmergencyCheckingPanel { get; }
    public Dialog UpdateCheckingPanel { get; }

    public void TouchToStart()
    {
        if (!AwaitsTouch)
            return;
        EfxSource.Play(Sounds.TitleTouchEfx);
        // Changed before RegisterCheck runs, so a further touch during the login stops at the
        // check above.
        TouchText = TitleTexts.NowLoading;
        title.accountManager.RegisterCheck();
    }

    // The title has sources of its own, which the two sound switches do not reach.
    protected override void Start() => MusicSource.Play(Sounds.TitleBGM);

    protected override void Update()
    {
        if (title.Input.BackPressed)
            ExitGame();
    }

    void AgreeBtn()
    {
        audioManager.PlayEfx(Sounds.SelectEfx);
        dataCtrl.privatePolicy = 1;
        PrivatePolicyPanel.Shown = false;
    }

    void DisAgreeBtn()
    {
        audioManager.PlayEfx(Sounds.btnNo01Efx);
        ExitGame();
    }

    void GoStore() => OpenWebPage(settings.StoreUrl);

    void CheckMessage() => OpenWebPage(settings.NoticeUrl);

    void ExitGame() => device.Quit();
}
