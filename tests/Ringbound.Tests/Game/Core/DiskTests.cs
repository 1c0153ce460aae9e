/*
 * Checks that the player is told when the device cannot store his game. The tests flip IsFull on
 * the headless device, step a frame and read the message or the texts on screen.
 */
namespace Ringbound.Tests.Game.Core;

public sealed class DiskTests
{
    [Fact]
    public void A_full_disk_is_told_when_it_fills_and_again_when_the_store_is_written()
    {
        var game = HeadlessGame.InGym();
        game.Settle();

        game.Device.IsFull = true;
        game.Step();
        Assert.Equal(MessageKind.DeviceFull, game.Message);
        Assert.Contains("Cannot save on this device. Please free up some space.", game.Texts);
        game.Wait(3);
        // The disk is still full here, so the warning leaves by its own time and is not repeated.
        Assert.Null(game.Message);

        game.Device.IsFull = false;
        game.Step();
        Assert.Equal(MessageKind.DeviceSaving, game.Message);
    }

    [Fact]
    public void A_disk_that_is_full_at_the_start_is_told_on_the_title()
    {
        var game = new HeadlessDevice { IsFull = true, Language = Language.Korean }.StartAtTitle();
        game.Step();

        var text = game.Nodes<Text>().Single(text => text.Displayed == "기기에 저장할 수 없습니다. 저장 공간을 확보해 주세요.");
        // The Korean warning must have glyphs in its font and stay at a readable size.
        Assert.True(text.Layout.FontSize >= TextLayout.SmallestReadable && text.Style.Font.CanDraw(text.Displayed));
    }
}
