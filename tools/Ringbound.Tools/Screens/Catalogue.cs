using System.Reflection;

namespace Ringbound.Tools;

/// <summary>Finds every public static <c>All</c> list of shots or sheets in this project, so that a new one cannot be forgotten.</summary>
public static class Catalogue
{
    public static IEnumerable<Shot> Shots => Find<Shot>();

    public static IEnumerable<Sheet> Sheets => Find<Sheet>();

    static IEnumerable<T> Find<T>() => typeof(Catalogue).Assembly.GetExportedTypes()
        .Select(type => type.GetProperty("All", BindingFlags.Public | BindingFlags.Static))
        .Where(property => property?.PropertyType == typeof(T[]))
        .SelectMany(property => (T[])property!.GetValue(null)!);
}
