using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Gloop.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own while the title shows. Otherwise the first use of each method compiles it
/// in the middle of a step: opening a scene's shop, or cutting the first soap, could take a picture's time.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The instructions of compiled code, by their number, to step through a method's.</summary>
    private static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(instruction => instruction.Value);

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
        HashSet<MethodBase> calledWithStructures = [];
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

                    calledWithStructures.UnionWith(CallsWithStructures(method));
                }
            }
        }

        // Such as a sum of numbers that may be missing, or a list of the game's own structures turned into an array.
        foreach (var method in calledWithStructures)
        {
            Compile(method);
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

    /// <summary>
    /// The methods that it calls which have code of their own for the structures that they are given: a generic method, or one of a
    /// generic class, with a structure among its type arguments.
    /// </summary>
    public static IReadOnlySet<MethodBase> CallsWithStructures(MethodBase method)
    {
        HashSet<MethodBase> called = [];
        if (method.ContainsGenericParameters || method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            return called;
        }

        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xfe && at + 1 < code.Length ? (short)(0xfe00 | code[at + 1]) : code[at];
            if (!Instructions.TryGetValue(value, out var instruction))
            {
                break;
            }

            var operand = at + instruction.Size;
            at = operand + OperandSize(instruction.OperandType, code, operand);
            if (instruction.OperandType == OperandType.InlineMethod && operand + 4 <= at && TryResolve(method.Module, BitConverter.ToInt32(code, operand)) is { } callee
                && TakesStructures(callee))
            {
                called.Add(callee);
            }
        }

        return called;
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + (4 * BitConverter.ToInt32(code, at)) : code.Length,
        _ => 4,
    };

    private static MethodBase? TryResolve(Module module, int token)
    {
        try
        {
            return module.ResolveMethod(token);
        }
        catch (Exception problem) when (problem is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException)
        {
            return null;
        }
    }

    private static bool TakesStructures(MethodBase method) =>
        !method.ContainsGenericParameters
        && ((method.IsGenericMethod && method.GetGenericArguments().Any(argument => argument.IsValueType))
            || (method.DeclaringType is { IsConstructedGenericType: true } type && type.GetGenericArguments().Any(argument => argument.IsValueType)));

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
