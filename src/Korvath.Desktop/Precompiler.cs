using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvath.Desktop;

/// <summary>
/// Has the runtime compile the code that builds a stage while the player is still at the title. Left to its first use,
/// compiling holds the first stage up by a fifth of a second.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly string[] Namespaces =
    [
        "Korvath.Game.Stage",
        "Korvath.Game.Spline",
        "Korvath.Content.Roads",
        "Korvath.Content.Scenery",
        "Korvath.Platform.Maths",
        "Korvath.Platform.Physics",
    ];

    public static void Start() => new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    private static void Compile()
    {
        Assembly[] assemblies =
        [
            typeof(Game.GameState).Assembly,
            typeof(Content.GameContent).Assembly,
            typeof(App).Assembly,
        ];
        IEnumerable<MethodBase> methods =
            from type in assemblies.SelectMany(assembly => assembly.GetTypes())
            where Namespaces.Contains(type.Namespace) && !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method;
        foreach (MethodBase method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
