/*
 * Bakes the small pictures of the game and inspects their pixels or compares them with one
 * another. IconsAndGoods gathers the icons and shop goods for the tests of distinct looks and of
 * clipping. The flag tests go through Flags.Of, by colour for known countries and by identity for
 * the fallback.
 */
using SkiaSharp;

namespace Ringbound.Tests;

public class ThingPictureTests
{
    static Picture[] IconsAndGoods =>
    [
        .. Enum.GetValues<Icon>().Select(Icons.Of),
        .. Enumerable.Range(0, 3).Select(quality => Goods.Material[quality]),
        .. Enumerable.Range(0, 10).Select(index => Goods.Accessory[index]),
        .. Enumerable.Range(1, 7).Select(kind => Goods.RandomBox[kind]),
        .. Enum.GetValues<ShopPicture>().Select(product => Goods.Product[product]),
    ];

    [Fact]
    public void Every_icon_product_and_particle_has_a_picture_of_its_own()
    {
        Emitter[][] effects = [Effects.HitParticle, Effects.CriticalParticle, Effects.DeffenceParticle, Effects.DeffenceCriticalParticle, Effects.Celebration];
        // Emitters may share a picture, which would otherwise be compared with itself.
        var particles = effects.SelectMany(effect => effect).Select(emitter => emitter.Picture).Distinct();

        Looks.AllDiffer([.. IconsAndGoods, .. particles, Effects.RevealLight]);
    }

    [Fact]
    public void No_icon_or_product_is_cut_off_by_its_box() => Assert.All(IconsAndGoods, picture =>
    {
        using var bitmap = picture.Bake(192, 192);
        // Each corner is taken twice, once by its row and once by its column, so a single opaque
        // corner already uses two of the four allowed pixels.
        var edge = Enumerable.Range(0, 192).SelectMany(i => new[] { bitmap.GetPixel(i, 0), bitmap.GetPixel(i, 191), bitmap.GetPixel(0, i), bitmap.GetPixel(191, i) });
        Assert.InRange(edge.Count(pixel => pixel.Alpha > 200), 0, 4);
    });

    [Theory]
    [InlineData("at", "#C8102E", "#FFFFFF")]
    [InlineData("jp", "#FFFFFF", "#BC002D")]
    [InlineData("ye", "#CE1126", "#FFFFFF")]
    public void A_country_gets_its_own_cell_of_the_atlas(string country, string top, string middle)
    {
        using var bitmap = Flags.Of(country).Bake(64, 48);

        AssertNear(SKColor.Parse(top), bitmap.GetPixel(32, 6));
        AssertNear(SKColor.Parse(middle), bitmap.GetPixel(32, 24));

        // The three channel differences are added up and alpha is ignored; red against white in
        // the first case would differ by 503, far beyond 110.
        static void AssertNear(SKColor expected, SKColor seen) =>
            Assert.InRange(Math.Abs(expected.Red - seen.Red) + Math.Abs(expected.Green - seen.Green) + Math.Abs(expected.Blue - seen.Blue), 0, 110);
    }

    [Fact]
    public void A_missing_or_unknown_country_gets_the_neutral_flag()
    {
        // Same asks for the very same object, so an equal drawing made anew would fail.
        Assert.All(["", "zz", "korea"], code => Assert.Same(Flags.Of(null), Flags.Of(code)));
        Looks.AllDiffer([Flags.Of(null), Flags.Of("kr"), Flags.Of("us"), Flags.Of("zw")]);
    }
}
