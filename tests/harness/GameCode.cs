using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace TarotVesk.Harness;

/// <summary>
/// One copy of the game's code, with statics of its own. The first is the one that tests are compiled against; each further
/// player of a test gets another. They all share the platform layer.
/// </summary>
public sealed class GameCode
{
    private const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<GameCode> Copies = [new GameCode(typeof(TarotVeskGame).Assembly)];

    private readonly Type[] m_typesWithState;

    private GameCode(Assembly assembly)
    {
        Assembly = assembly;
        m_typesWithState = [.. assembly.GetTypes().Where(HoldsState)];
    }

    public Assembly Assembly { get; }

    public static GameCode Copy(int index)
    {
        while (Copies.Count <= index)
        {
            var context = new AssemblyLoadContext($"Player {Copies.Count}");
            Copies.Add(new GameCode(context.LoadFromAssemblyPath(typeof(TarotVeskGame).Assembly.Location)));
        }

        return Copies[index];
    }

    public void Start(Stage stage) =>
        Assembly.GetType(typeof(TarotVeskGame).FullName!)!.GetMethod(nameof(TarotVeskGame.Start))!.CreateDelegate<Action<Stage>>()(stage);

    /// <summary>Puts every static back as a new process has it, which is far quicker than loading and compiling the game again.</summary>
    public unsafe void ForgetEverything()
    {
        foreach (Type type in m_typesWithState)
        {
            foreach (FieldInfo field in type.GetFields(STATICS).Where(field => field is { IsLiteral: false, IsInitOnly: false }))
            {
                field.SetValue(null, null);
            }

            // Reflection refuses to run a type's initialiser twice; a call by address does not.
            if (type.TypeInitializer is { } initializer)
            {
                ((delegate*<void>)initializer.MethodHandle.GetFunctionPointer())();
            }
        }
    }

    private static bool HoldsState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.FullName!.Contains('<')
        && type.GetFields(STATICS).Any(field => !field.IsLiteral);
}
