/*
 * Opens a file embedded in this assembly, or throws if it is absent.
 */
namespace Ringbound.Content;

internal static class Resources
{
    public static Stream Open(string fileName) =>
        typeof(Resources).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(null, fileName);
}
