using System.Security.Cryptography;

namespace Ringbound.Tests;

public static class Looks
{
    /// <summary>A fingerprint of a picture's pixels. Fails if hardly anything is drawn.</summary>
    public static string Of(Picture picture)
    {
        using var bitmap = picture.Bake(64, 64);
        Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 32) > 64, "The picture is blank.");
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }

    public static void AllDiffer(IEnumerable<Picture> pictures) => Assert.Distinct(pictures.Select(Of));
}
