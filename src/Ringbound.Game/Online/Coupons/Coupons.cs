/*
 * Decides what a typed code does. CouponCheck compares the dialog's text with the codes from the
 * settings and runs the matching action; anything else goes to ServerCoupon, which reports back
 * through CuponOK and CuponNo. Requests to the service and the compensation share one short lock,
 * while the other built-in codes run without it. Progress is kept in the store and dataCtrl, so
 * the rules on repeated use depend on those values.
 */
namespace Ringbound.Game.Online;

/// <summary>Redeems what is typed into the coupon dialog: the built-in codes here, any other with the back-end.</summary>
public sealed class Coupons(MainScene game) : MainComponent(game)
{
    const float LockSeconds = 2;
    const int LocalGems = 100;
    public const int CompensationGems = 3000;

    readonly ServerCoupon serverCoupon = new(game);
    bool isCouponAvailable = true;

    CouponDialog Dialog => panelManager.CuponPanel;

    /// <summary>
    /// One worn body part with a non-zero value is enough.
    /// </summary>
    bool IsCyborg => BodyPart.All.Any(part => store[part.Worn] != 0);

    /// <summary>
    /// The first match in the array wins. Without a match, Find returns a default tuple whose
    /// Redeem is null, which leads on to the service.
    /// </summary>
    public void CouponCheck()
    {
        (string Code, Action Redeem)[] builtIn =
        [
            (settings.GemCode, GrantGems),
            (settings.ZeroGoldCode, ZeroGold),
            (settings.InstallNumbersCode, DrawInstallNumbers),
            (settings.SpecialFaceCode, () => SetFace(IsCyborg ? 5 : 1, MessageKind.SkinOn)),
            (settings.CyborgFaceCode, SetCyborgFace),
            (settings.PlainFaceCode, () => SetFace(IsCyborg ? 4 : 0, MessageKind.SkinOff)),
            (settings.CompensationCode, Compensate),
        ];
        // An empty setting switches its code off.
        if (Array.Find(builtIn, coupon => coupon.Code != "" && coupon.Code == Dialog.Code).Redeem is { } redeem)
            redeem();
        else if (TakeLock())
            serverCoupon.Check();
        else
            audioManager.PlayEfx(Sounds.btnNo01Efx);
    }

    public void OpenNoticePage()
    {
        audioManager.PlayEfx(Sounds.SelectEfx);
        OpenWebPage(new Phrase(settings.CouponNoticeUrlKorean, settings.CouponNoticeUrlEnglish).In(game.Language));
    }

    public void CuponOK()
    {
        Dialog.Code = "";
        messageManager.MessageOn(MessageKind.CouponApplied);
    }

    /// <param name="reason">Shown with its own sound; without one, only the refusal sound plays.</param>
    public void CuponNo(MessageKind? reason = null)
    {
        Dialog.Code = "";
        if (reason is { } message)
            messageManager.MessageOn(message);
        else
            audioManager.PlayEfx(Sounds.btnNo01Efx);
    }

    /// <summary>
    /// The flag goes from 0 to 1 with the grant, so a second try is refused.
    /// </summary>
    void GrantGems() => RedeemIf(store[Stored.cuponApply01] == 0, () =>
    {
        store[Stored.cuponApply01] = 1;
        store.Add(Stored.gem, LocalGems);
    });

    /// <summary>
    /// Works only once GrantGems has set the flag, and can be repeated, as the flag stays at 1.
    /// </summary>
    void ZeroGold() => RedeemIf(store[Stored.cuponApply01] == 1, () => dataCtrl.gold = 0);

    void DrawInstallNumbers() => RedeemIf(
        (dataCtrl.ID01, dataCtrl.ID02, dataCtrl.ID03) == (settings.InstallLock1, settings.InstallLock2, settings.InstallLock3),
        dataCtrl.IDSetting);

    /// <summary>
    /// A refusal gives no reason, so only the sound plays; the field is emptied in both cases.
    /// </summary>
    void RedeemIf(bool isValid, Action grant)
    {
        if (!isValid)
        {
            CuponNo();
            return;
        }
        grant();
        CuponOK();
    }

    void SetCyborgFace()
    {
        if (IsCyborg)
            SetFace(6, MessageKind.CyborgFace);
        else
            messageManager.MessageOn(MessageKind.CyborgOnly);
    }

    /// <summary>
    /// Does not pass through CuponOK, so the typed code stays in the field when the dialog is
    /// toggled.
    /// </summary>
    void SetFace(int face, MessageKind message)
    {
        dataCtrl.currentFace = face;
        fightManager.PlayerSpriteSetting();
        messageManager.MessageOn(message);
        panelManager.DialogOnOff(Dialog);
    }

    void Compensate()
    {
        if (!TakeLock())
            return;
        // Paying moves Due to Paid before the save, so both changes are in place when AutoSave is
        // called and a later try only gets the message.
        switch (dataCtrl.serverBugReward)
        {
            case ServerFault.Due:
                store.Add(Stored.gem, CompensationGems);
                dataCtrl.serverBugReward = ServerFault.Paid;
                backendManager.AutoSave();
                messageManager.MessageOn(MessageKind.EmergencyReward);
                break;
            case ServerFault.Paid:
                messageManager.MessageOn(MessageKind.RewardAlreadyReceived);
                break;
            case ServerFault.NewPlayer or ServerFault.NotAffected:
                audioManager.PlayEfx(Sounds.btnNo01Efx);
                break;
        }
    }

    /// <summary>
    /// Succeeds at most once in two seconds. The timer frees it whether or not an answer has come;
    /// ServerCoupon guards a running redemption with its own flag.
    /// </summary>
    bool TakeLock()
    {
        if (!isCouponAvailable)
            return false;
        isCouponAvailable = false;
        Invoke(() => isCouponAvailable = true, LockSeconds);
        return true;
    }
}
