using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Ringbound.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own once the first screen is up, so that a panel opened for the first time
/// does not wait for the compiler. That includes the library code the game calls with its own value types, such as a
/// query over phrases, which no precompiled image holds: the calls are found in the code itself, and followed as deep as
/// they lead to such code.
/// </summary>
internal static class CodeWarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Made on first use, which is on the warm-up's own thread.
    static readonly Lazy<Dictionary<short, OperandType>> Operands = new(() => typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType));

    // The drawing library comes without precompiled code: what the game calls of it is compiled too.
    static readonly Assembly Drawing = typeof(SkiaSharp.SKCanvas).Assembly;

    static int isStarted;

    public static void Start(params Type[] fromAssembliesOf)
    {
        if (Interlocked.Exchange(ref isStarted, 1) != 0)
            return;
        var assemblies = fromAssembliesOf.Select(type => type.Assembly).Distinct().ToList();
        new Thread(() => new Compiler([.. assemblies, Drawing]).Run(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();
    }

    /// <summary>The calls that a method's code makes, with the generic arguments of the method filled in.</summary>
    internal static IEnumerable<MethodBase> CallsOf(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = (short)code[at++];
            if (value == 0xFE && at < code.Length)
                value = unchecked((short)(0xFE00 | code[at++]));
            if (!Operands.Value.TryGetValue(value, out var operand))
                yield break;
            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                MethodBase? callee = null;
                try
                {
                    callee = method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                }
                catch (Exception error) when (error is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException)
                {
                    // A call that cannot be resolved here is left for its first use.
                }
                if (callee is not null)
                    yield return callee;
            }
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// Code made for this instantiation alone: one of its generic arguments is a value type of <paramref name="own"/>.
    /// The library's images already hold what it fills in with its own types.
    /// </summary>
    internal static bool IsOwnInstantiation(MethodBase method, IReadOnlySet<Assembly> own) =>
        !method.ContainsGenericParameters
        && (method.IsGenericMethod && method.GetGenericArguments().Any(type => HasOwnValueType(type, own)) || method.DeclaringType is { } type && IsOwnInstantiation(type, own));

    static bool IsOwnInstantiation(Type type, IReadOnlySet<Assembly> own) =>
        type is { IsGenericType: true, ContainsGenericParameters: false } && type.GetGenericArguments().Any(argument => HasOwnValueType(argument, own));

    static bool HasOwnValueType(Type type, IReadOnlySet<Assembly> own) =>
        type.IsValueType && own.Contains(type.Assembly) || type.IsGenericType && type.GetGenericArguments().Any(argument => HasOwnValueType(argument, own));

    internal sealed class Compiler(HashSet<Assembly> own)
    {
        // Deeper than this, the library's own code is seldom reached by a first opening.
        const int Depth = 8;

        readonly HashSet<MethodBase> seen = [];
        readonly HashSet<Type> seenTypes = [];

        public void Run(List<Assembly> assemblies)
        {
            foreach (var assembly in assemblies)
            {
                foreach (var type in assembly.GetTypes())
                {
                    // Code of an open generic type depends on what fills it in, so it is compiled where it is used.
                    if (!type.ContainsGenericParameters)
                        Methods(type).ForEach(method => Compile(method, depth: 0));
                }
            }
        }

        /// <summary>What has been compiled so far.</summary>
        public IReadOnlySet<MethodBase> Compiled => seen;

        /// <summary>Compiles a method and what it leads to.</summary>
        public void From(MethodBase method) => Compile(method, depth: 0);

        // No call names a type's initialiser, nor which override or interface method runs: a type made for the game's own
        // values, such as the sorter of a query or the pool of an array, is reached through those as often as not.
        static List<MethodBase> Reachable(Type type) =>
            [.. Methods(type).Where(method => method is MethodInfo { IsVirtual: true } or ConstructorInfo { IsStatic: true })];

        static List<MethodBase> Methods(Type type) => [.. type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(HasBody)];

        void Compile(MethodBase method, int depth)
        {
            if (!seen.Add(method))
                return;
            try
            {
                var instantiation = (method.DeclaringType?.GetGenericArguments() ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation.Select(type => type.TypeHandle)]);
                if (depth >= Depth)
                    return;
                if (method.DeclaringType is { } type && IsOwnInstantiation(type, own) && seenTypes.Add(type))
                    Reachable(type).ForEach(reached => Compile(reached, depth + 1));
                foreach (var callee in CallsOf(method))
                {
                    if (HasBody(callee) && (IsOwnInstantiation(callee, own) || callee.Module.Assembly == Drawing))
                        Compile(callee, depth + 1);
                }
            }
            catch (Exception)
            {
                // Whatever cannot be compiled ahead is compiled at its first call, as it would be without this.
            }
        }
    }

    static bool HasBody(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
