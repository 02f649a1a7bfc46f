/*
 * Turns asset names into new nodes, through builders that reflection finds on marked classes and
 * static methods. Register must take in an assembly before Build can resolve its names. An
 * assembly's table is made once for the process and shared, while each registry keeps its own list
 * of tables.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tumbleway.Runtime;

/// <summary>Marks a node class, or a static method that returns a node, as what an asset name resolves to.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public class PrefabAttribute(string asset) : Attribute
{
    public string Asset { get; } = asset;
}

/// <summary>The builders that the names of forms, entities and effects resolve to.</summary>
public sealed class Prefabs
{
    /// <summary>
    /// Racing threads may each make a Lazy, but only the stored one is asked for its value, so one
    /// scan serves them all.
    /// </summary>
    private static readonly ConcurrentDictionary<Assembly, Lazy<Dictionary<string, Func<Node>>>> ByAssembly = [];

    private readonly List<Dictionary<string, Func<Node>>> sources = [];

    public IEnumerable<string> Names => sources.SelectMany(source => source.Keys);

    /// <summary>Takes in everything that an assembly marks with a <see cref="PrefabAttribute"/>.</summary>
    public void Register(Assembly assembly) => sources.Add(ByAssembly.GetOrAdd(assembly, each => new(() => Scan(each))).Value);

    public bool Has(string asset) => sources.Exists(source => source.ContainsKey(asset));

    public Node Build(string asset)
    {
        // Searched in order of registration: if two assemblies mark the same name, the one
        // registered first wins.
        foreach (var source in sources)
        {
            if (source.TryGetValue(asset, out var build))
                return build();
        }

        throw new AssetException(asset, "nothing is built under this name");
    }

    private static Dictionary<string, Func<Node>> Scan(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Add throws on a name marked twice within one assembly, so such a clash surfaces at
        // registration.
        var builders = new Dictionary<string, Func<Node>>();
        foreach (var type in assembly.GetTypes())
        {
            foreach (var mark in type.GetCustomAttributes<PrefabAttribute>(inherit: false))
            {
                // Finds only a public constructor without parameters.
                var constructor = ConstructorInvoker.Create(type.GetConstructor([])!);
                builders.Add(mark.Asset, () => (Node)constructor.Invoke());
            }

            foreach (var method in type.GetMethods(Statics))
            {
                // Binding throws here, not at Build, unless the method takes no parameters and
                // returns a Node or a subclass.
                foreach (var mark in method.GetCustomAttributes<PrefabAttribute>(inherit: false))
                    builders.Add(mark.Asset, method.CreateDelegate<Func<Node>>());
            }
        }

        return builders;
    }
}
