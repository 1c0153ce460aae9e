namespace Ringbound.Backend;

internal static class Program
{
    static void Main()
    {
    }
}
