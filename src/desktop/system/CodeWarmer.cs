using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace TarotVesk.Desktop;

/// <summary>
/// Compiles on another thread the framework's generic code over the game's value types that a part of the game calls, which
/// the images compiled ahead leave out: a launch without a record of what the last run compiled would otherwise compile it in
/// the frames that first call it, the table's set-up above all. It follows the calls from the given types' methods through the
/// game's own code and through the generic code that it compiles, and where that code makes a generic type over the game's
/// values, it compiles the type's virtual methods too, which calls through an interface reach. None of the code runs. It
/// leaves out what the framework's own value types make, mostly in its image already, which would fill the runtime's record
/// of the run, bounded in size, before the table's own methods; only the launch's warming of the drawing, which
/// stays within two calls of its code, takes those too (<see cref="WarmNear"/>).
/// </summary>
internal static class CodeWarmer
{
    // A bound on the walk, well above what the table's code reaches.
    private const int MOST_METHODS = 30_000;
    private const BindingFlags DECLARED =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // The game's code and the platform's, whose calls are followed.
    private static readonly HashSet<Assembly> Ours = [typeof(Table.TableScene).Assembly, typeof(Widget).Assembly];

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>How many methods it prepared.</summary>
    public static int Warm(IEnumerable<Type> roots) => Prepare(Reach(roots, int.MaxValue, IsOurValue));

    /// <summary>
    /// For the launch's first drawing, which runs before any record could compile it: the generic code over any value type, the
    /// framework's too, that the given types call within so many calls. Kept that near, it is a few hundred methods, done on
    /// another thread before the first frame draws. How many methods it prepared.
    /// </summary>
    public static int WarmNear(IEnumerable<Type> roots, int mostCalls) => Prepare(Reach(roots, mostCalls, IsAnyValue));

    /// <summary>The generic code over values that the walk meets, from the given types' methods and within so many calls.</summary>
    internal static IEnumerable<MethodBase> Reach(IEnumerable<Type> roots, int mostCalls, Func<Type, bool> isValue)
    {
        var seen = new HashSet<MethodBase>();
        var waiting = new Queue<(MethodBase Method, int Calls)>(roots
            .SelectMany(root => root.GetMethods(DECLARED).Concat<MethodBase>(root.GetConstructors(DECLARED)))
            .Select(method => (method, 0)));
        while (seen.Count < MOST_METHODS && waiting.TryDequeue(out var next))
        {
            MethodBase method = next.Method;
            if (!seen.Add(method) || method.ContainsGenericParameters)
            {
                continue;
            }

            bool isMade = IsMadeOverValues(method, isValue);
            if (isMade)
            {
                yield return method;
            }
            else if (!Ours.Contains(method.Module.Assembly))
            {
                continue;
            }

            if (next.Calls < mostCalls)
            {
                foreach (MethodBase called in CallsOrNone(method, isValue))
                {
                    waiting.Enqueue((called, next.Calls + 1));
                }
            }
        }
    }

    internal static bool IsOurValue(Type argument) =>
        (argument.IsValueType && Ours.Contains(argument.Assembly))
        || (argument.IsConstructedGenericType && argument.GenericTypeArguments.Any(IsOurValue));

    internal static bool IsAnyValue(Type argument) =>
        argument.IsValueType || (argument.IsConstructedGenericType && argument.GenericTypeArguments.Any(IsAnyValue));

    /// <summary>
    /// The instructions of a method's code in order, each with where its operand starts and where the next begins. It stops at
    /// a code that it does not know.
    /// </summary>
    internal static IEnumerable<(OpCode Code, int OperandAt, int Next)> Instructions(byte[] code)
    {
        for (int at = 0; at < code.Length;)
        {
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            int operandAt = at + (value < 0 ? 2 : 1);
            if (!Codes.TryGetValue(value, out OpCode known))
            {
                yield break;
            }

            at = operandAt + OperandSize(known.OperandType, code, operandAt);
            yield return (known, operandAt, at);
        }
    }

    /// <summary>
    /// A method of a generic type or a generic method over one of the game's value types, which no image compiled ahead holds.
    /// Those over the framework's own value types are mostly in the framework's image.
    /// </summary>
    private static bool IsMadeOverValues(MethodBase method, Func<Type, bool> isValue) =>
        (method.DeclaringType is { IsConstructedGenericType: true } type && type.GenericTypeArguments.Any(isValue))
        || (method.IsGenericMethod && method.GetGenericArguments().Any(isValue));

    private static int Prepare(IEnumerable<MethodBase> methods) => methods.Count(Prepare);

    // A method that cannot be compiled here is only compiled when it is first called, as without the warmer.
    private static bool Prepare(MethodBase method)
    {
        try
        {
            if (method.IsAbstract || method.GetMethodBody() is null)
            {
                return false;
            }

            RuntimeTypeHandle[]? arguments = method.IsGenericMethod ? [.. method.GetGenericArguments().Select(type => type.TypeHandle)] : null;
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    // A method whose code cannot be read here is walked no further.
    private static List<MethodBase> CallsOrNone(MethodBase method, Func<Type, bool> isValue)
    {
        try
        {
            return [.. Calls(method, isValue)];
        }
        catch (Exception)
        {
            return [];
        }
    }

    /// <summary>The methods that a method's code calls or takes, and every method of the generic types over values that it makes.</summary>
    private static IEnumerable<MethodBase> Calls(MethodBase method, Func<Type, bool> isValue)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            yield break;
        }

        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach ((OpCode instruction, int operandAt, _) in Instructions(code))
        {
            if (instruction.OperandType != OperandType.InlineMethod
                || Resolve(method.Module, BitConverter.ToInt32(code, operandAt), typeArguments, methodArguments) is not { } called)
            {
                continue;
            }

            yield return called;

            // A type made here may be called through an interface, which no call in the code names.
            if (instruction == OpCodes.Newobj && called.DeclaringType is { } made && IsMadeOverValues(called, isValue))
            {
                foreach (MethodBase member in made.GetMethods(DECLARED).Where(member => member.IsVirtual))
                {
                    yield return member;
                }
            }
        }
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            return null;
        }
    }
}
