/*
 * Tests how CodeWarmUp finds the generic library code that is compiled specially for the game's
 * own value types. Centres and Sorted serve as samples: they are looked up by reflection and their
 * calls are followed. The tests go from judging a single call, through the calls inside a library
 * method, to the whole walk of the Compiler.
 */
using System.Reflection;
using Ringbound.Desktop;

namespace Ringbound.Tests;

public sealed class CodeWarmUpTests
{
    static readonly HashSet<Assembly> Engine = [typeof(Rect).Assembly];

    static Vector2[] Centres(Rect[] boxes, string[] names) =>
        boxes.Select(box => box.Center).Concat(names.Select(name => new Vector2(name.Length))).ToArray();

    static Rect[] Sorted(Rect[] boxes) => boxes.OrderBy(box => box.X).ToArray();

    /// <summary>
    /// Single throws unless exactly one call in Centres matches, so a second query there with the
    /// same type arguments would break the tests.
    /// </summary>
    static MethodBase Call(string name, params Type[] arguments) => CodeWarmUp.CallsOf(typeof(CodeWarmUpTests).GetMethod(nameof(Centres), BindingFlags.NonPublic | BindingFlags.Static)!)
        .Single(call => call.Name == name && call.GetGenericArguments().SequenceEqual(arguments));

    [Fact]
    public void A_query_over_the_games_own_value_type_is_code_of_its_own_and_one_over_the_librarys_types_is_not()
    {
        // Only the first case has a value type of the given assemblies among its arguments. A
        // string is a reference type, whose code the runtime shares, and Vector2 belongs to the
        // library.
        Assert.True(CodeWarmUp.IsOwnInstantiation(Call("Select", typeof(Rect), typeof(Vector2)), Engine));
        Assert.False(CodeWarmUp.IsOwnInstantiation(Call("Select", typeof(string), typeof(Vector2)), Engine));
        Assert.False(CodeWarmUp.IsOwnInstantiation(Call("Select", typeof(Rect), typeof(Vector2)), new HashSet<Assembly>()));
        Assert.False(CodeWarmUp.IsOwnInstantiation(Call("ToArray", typeof(Vector2)), Engine));
    }

    [Fact]
    public void The_calls_of_the_library_are_found_with_their_generic_arguments_filled_in()
    {
        // Select has two overloads; the one whose function also takes an index has three type
        // arguments there, so asking for two picks the plain one.
        var select = typeof(Enumerable).GetMethods().First(method => method.Name == "Select" && method.GetParameters()[1].ParameterType.GetGenericArguments().Length == 2);
        var own = select.MakeGenericMethod(typeof(Rect), typeof(Vector2));
        // What the library's query does with a box is as much the box's own code as the query.
        Assert.Contains(CodeWarmUp.CallsOf(own), call => CodeWarmUp.IsOwnInstantiation(call, Engine) && call.DeclaringType!.GetGenericArguments().Contains(typeof(Rect)));
    }

    [Fact]
    public void A_sort_over_the_games_own_value_type_compiles_the_sorter_that_the_library_makes_for_it()
    {
        var compiler = new CodeWarmUp.Compiler([.. Engine]);
        compiler.From(typeof(CodeWarmUpTests).GetMethod(nameof(Sorted), BindingFlags.NonPublic | BindingFlags.Static)!);
        // No call in the query names the sorter: it is made by an override that the query's result runs.
        Assert.Contains(compiler.Compiled, method => method.DeclaringType is { IsGenericType: true } type
            && type.Name.StartsWith("EnumerableSorter", StringComparison.Ordinal)
            && type.GetGenericArguments()[0] == typeof(Rect)
            && method.Name == "ComputeKeys");
    }
}
