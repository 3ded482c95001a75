using System.Reflection;

namespace Tarnhold.Pilot.Expressions;

/// <summary>Finds the game's classes by simple name; a nested class is "Outer.Inner" or, if unique, "Inner".</summary>
public sealed class TypeFinder
{
    private readonly Dictionary<string, List<Type>> byName = new(StringComparer.Ordinal);

    public TypeFinder(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                // Compiler-made types (closures, iterators) carry names no script could write.
                if (type.Name.Contains('<', StringComparison.Ordinal)) continue;
                var name = SimpleName(type);
                if (!byName.TryGetValue(name, out var list)) byName[name] = list = [];
                list.Add(type);
            }
        }
    }

    /// <summary>The assemblies whose classes a script names: the engine, the rules and the content.</summary>
    public static IEnumerable<Assembly> GameAssemblies() => GameAssemblyNames.Select(n => Assembly.Load(new AssemblyName(n)));

    private static readonly string[] GameAssemblyNames = ["Tarnhold.Engine", "Tarnhold.Game", "Tarnhold.Content"];

    /// <summary>Reads as many leading parts as name a class; returns the class and how many parts it took.</summary>
    public (Type Type, int Used) Resolve(IReadOnlyList<PathPart> parts)
    {
        var first = parts[0];
        if (!byName.TryGetValue(first.Name, out var candidates))
            throw new ExpressionException($"no class is called \"{first.Name}\"");
        if (first.Indexes.Count > 0) throw new ExpressionException($"a class cannot be indexed: \"{first.Name}[...]\"");

        // Several classes of one name: the following parts may pick the one that has such a nested class.
        var matches = candidates.Select(t => Descend(t, parts)).ToList();
        var best = matches.Max(m => m.Used);
        var chosen = matches.Where(m => m.Used == best).ToList();
        if (chosen.Count > 1)
            throw new ExpressionException($"\"{first.Name}\" could be {string.Join(" or ", chosen.Select(m => m.Type.FullName))}");
        return chosen[0];
    }

    private static (Type Type, int Used) Descend(Type type, IReadOnlyList<PathPart> parts)
    {
        var used = 1;
        while (used < parts.Count && parts[used - 1].Indexes.Count == 0 &&
               type.GetNestedType(parts[used].Name, BindingFlags.Public | BindingFlags.NonPublic) is { } inner)
        {
            type = inner;
            used++;
        }
        return (type, used);
    }

    private static string SimpleName(Type type)
    {
        var tick = type.Name.IndexOf('`', StringComparison.Ordinal);
        return tick < 0 ? type.Name : type.Name[..tick];
    }
}
