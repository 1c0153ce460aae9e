/*
 * Takes a coupon code and hands it to Coupons, through Enter or the OK button alike. Coupons and
 * ServerCoupon read the typed text back through Code.
 */
namespace Ringbound.Game.Online;

public sealed class CouponDialog : Dialog
{
    static readonly Phrase Title = new("쿠폰", "COUPON");
    static readonly Phrase Prompt = new("쿠폰을 입력하세요.", "Please enter a coupon code.");
    static readonly Phrase Notice = new("유효한 쿠폰 확인", "Check Valid Coupons");

    readonly TextField inputField;

    public CouponDialog(MainScene game) : base(Icon.Coupon, Title, 640, 232)
    {
        var coupons = game.backendManager.Coupons;
        Body.Add(new Image(Icons.Of(Icon.Coupon)).At(8, 8, 136, 136));
        // ServerCoupon sizes its stored attempts for codes of at most 32 characters, so a longer
        // limit here needs a larger one there.
        inputField = Body.Add(new TextField { Name = "coupon code", Placeholder = Prompt, MaxLength = 32, Submit = coupons.CouponCheck }.At(160, 16, 472, 60));
        Body.Add(new Button(Style.Blue, Notice) { Click = coupons.OpenNoticePage }.At(160, 88, 472, 52));
        AddButtons(
            new Button(Style.Green, CommonTexts.Ok) { Click = coupons.CouponCheck },
            new Button(Style.Slate, CommonTexts.Close) { Click = () => game.panelManager.DialogOnOff(this) });
        // Its only field is ready for typing whenever the dialog is open.
        Refresh = () => game.Input.Focused = inputField;
    }

    /// <summary>
    /// Coupons empties it after a code is accepted or refused; a failed request leaves it for
    /// another try.
    /// </summary>
    public string Code
    {
        get => inputField.Value;
        set => inputField.Value = value;
    }
}
