/*
 * Adds drawing helpers to Painter and Letterer through extension blocks, so that the lesson scenes
 * can show icons, cards, buttons and menu tiles in one call. Positions name the middle of a thing,
 * or for Press the fingertip. Stretched does the work behind Card and Button, and MenuTile and
 * Amount combine the painter's helpers with outlined words.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>The game's own buttons and cards as the help pages show them, each centred on a point, and the hand that presses them.</summary>
internal static class Props
{
    /// <summary>
    /// The fingertip is at the origin, so the scale and tilt in Press leave it on the point.
    /// </summary>
    static Motif Hand =>
        Glossy("M-8 44V2C-8-9 9-9 9 2V27C12 20 24 21 25 30C29 24 39 26 40 35C45 30 54 33 54 42V60C54 72 48 78 46 86H4C-4 76-18 64-26 50C-30 40-17 34-8 48Z",
            Color.White, Ink("M9 27V44M25 30V45M40 35V47"))
        + Glossy(Box(-1, 82, 52, 17, 6), Palette.Blue);

    extension(Painter p)
    {
        public void Sticker(Icon icon, float x, float y, float side) => p.Centred(Icons.Of(icon), x, y, side);

        public void Centred(Picture picture, float x, float y, float width)
        {
            var scale = width / picture.Size.X;
            p.Draw(picture, x - width / 2, y - picture.Size.Y * scale / 2, scale);
        }

        /// <summary>A hand whose fingertip presses a point.</summary>
        public void Press(float x, float y, float scale = 1, float degrees = -28) => p.At(x, y, () =>
        {
            p.Stroke(Circle(0, 0, 19), Color.White, 5);
            p.Stroke(Circle(0, 0, 31), Color.White.WithAlpha(0.55f), 3);
            Hand(p);
        }, scale, degrees);

        public void Card(float x, float y, float width, float height, Color color) => p.Stretched(Frames.Card[color], x, y, width, height);

        public void Button(float x, float y, float width, float height, Color color) => p.Stretched(Frames.Button[color], x, y, width, height);

        /// <summary>Stretches a frame as the renderer does, keeping its rim.</summary>
        void Stretched(Picture frame, float x, float y, float width, float height)
        {
            // Bakes the frame at three times its size and draws it at a third, which keeps edges
            // sharp. A button of 88 by 100 is stretched to 264 by 300 and comes out at 88 by 100.
            const int Sharpness = 3;
            using var bitmap = frame.Bake((int)frame.Size.X * Sharpness, (int)frame.Size.Y * Sharpness);
            using var image = SKImage.FromBitmap(bitmap);
            var rim = (int)frame.Border * Sharpness;
            // Pixels outside this rectangle are the rim; a nine-patch keeps the corners as they
            // are and stretches the middle both ways.
            var middle = new SKRectI(rim, rim, image.Width - rim, image.Height - rim);
            var box = SKRect.Create(-width * Sharpness / 2, -height * Sharpness / 2, width * Sharpness, height * Sharpness);
            p.At(x, y, () => p.Canvas.DrawImageNinePatch(image, middle, box, SKFilterMode.Linear, null), 1f / Sharpness);
        }
    }

    extension(Letterer words)
    {
        public void MenuTile(Icon icon, Phrase caption, float x, float y, float scale, bool chosen = true) => words.Painter.At(x, y, () =>
        {
            words.Painter.Button(0, 0, 88, 100, chosen ? Palette.Green : Palette.Card);
            words.Painter.Sticker(icon, 0, -12, 72);
            words.Outlined(caption, 0, 30, 16, Color.White);
        }, scale);

        /// <summary>An amount after its currency's icon.</summary>
        public void Amount(Icon icon, Phrase amount, float x, float y, float size)
        {
            // Taking off half the words' width keeps the gap the same for short and long amounts:
            // 3 plus 0.025 of the size, or 4.25 at size 50, before the outline is added.
            words.Painter.Sticker(icon, x - words.Width(amount, size) / 2 - 3, y, size * 1.15f);
            words.Outlined(amount, x + size * 0.6f, y, size, Palette.Gold);
        }
    }
}
