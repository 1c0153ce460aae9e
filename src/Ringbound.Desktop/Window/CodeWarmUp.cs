using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ringbound.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own once the first screen is up, so that a panel opened for the first time
/// does not wait for the compiler.
/// </summary>
internal static class CodeWarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static int isStarted;

    public static void Start(params Type[] fromAssembliesOf)
    {
        if (Interlocked.Exchange(ref isStarted, 1) != 0)
            return;
        var assemblies = fromAssembliesOf.Select(type => type.Assembly).Distinct().ToList();
        new Thread(() => assemblies.ForEach(Compile)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            // Code of an open generic type depends on what fills it in, so it is compiled where it is used.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (!HasBody(method))
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception error) when (error is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException)
                {
                    // Left for its first call to compile.
                }
            }
        }
    }

    static bool HasBody(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
