namespace Ringbound.Game.Online;

// UNFINISHED
public sealed class CouponDialog : Dialog
{
    public CouponDialog(MainScene game) : base(Icon.Coupon, "COUPON", 600, 200)
    {
        Window.AddCloseButton(() => game.panelManager.DialogOnOff(this));
    }
}
