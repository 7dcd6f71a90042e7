using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gloop.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own while the title shows. Otherwise the first use of each method compiles it
/// in the middle of a step: opening a scene's shop, or cutting the first soap, could take a picture's time.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <returns>The thread, which ends when all is compiled.</returns>
    public static Thread Start()
    {
        var thread = new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "precompiler" };
        thread.Start();
        return thread;
    }

    private static void CompileAll()
    {
        HashSet<Type> generics = [];
        foreach (var assembly in (Assembly[])[typeof(Stage).Assembly, typeof(Game.GloopGame).Assembly, typeof(Precompiler).Assembly])
        {
            foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(Declared))
                {
                    Collect(field.FieldType, generics);
                }

                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    Compile(method);
                    foreach (var local in method.ContainsGenericParameters ? [] : method.GetMethodBody()?.LocalVariables ?? [])
                    {
                        Collect(local.LocalType, generics);
                    }
                }
            }
        }

        // The runtime works out the sines of turns with vector code that it compiles on first use, for small angles and for large.
        foreach (var radians in (float[])[0.5f, 1e6f])
        {
            _ = System.Runtime.Intrinsics.Vector128.SinCos(System.Runtime.Intrinsics.Vector128.Create(radians));
        }

        // Lists and the like of the game's own structures each have code of their own.
        foreach (var type in generics.Where(type => type.GetGenericArguments().Any(argument => argument.IsValueType)))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(method => !method.IsGenericMethodDefinition))
            {
                Compile(method);
            }
        }
    }

    private static void Collect(Type type, HashSet<Type> generics)
    {
        if (type.HasElementType)
        {
            Collect(type.GetElementType()!, generics);
        }
        else if (type.IsConstructedGenericType && !type.ContainsGenericParameters && generics.Add(type))
        {
            Array.ForEach(type.GetGenericArguments(), argument => Collect(argument, generics));
        }
    }

    // A generic method is compiled once for all classes; that code serves every use with a class.
    private static void Compile(MethodBase method)
    {
        try
        {
            if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
            {
                method = generic.MakeGenericMethod([.. generic.GetGenericArguments().Select(ForAnyClass)]);
            }

            if (!method.IsAbstract && method.GetMethodBody() is not null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
        catch (Exception problem) when (problem is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException)
        {
            // Such as a method whose type arguments must be structures: it is compiled when it is first used, as without this.
        }
    }

    private static Type ForAnyClass(Type parameter) =>
        parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object);
}
