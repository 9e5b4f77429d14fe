/*
 * Copies a scene subtree in three passes: CopyStructure builds bare objects and components, then
 * CopyValue fills their settings, then OnCopied runs. The copies map, keyed by reference, ties the
 * passes together: a source already entered in it resolves to its one copy, so shared references
 * stay shared. Neither the map nor the components list is ever cleared, so a copier serves one
 * Copy call.
 */
using System.Collections;
using System.Reflection;

namespace Dearloom.Engine.Copying;

/// <summary>Makes one dormant deep copy of a tree of objects, pointing references within the tree at their copies.</summary>
internal sealed class TreeCopier
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>A static method, or a lambda that captures nothing.</summary>
    public static bool IsStateless(Delegate handler) =>
        handler.HasSingleTarget && (handler.Target is null || handler.Target.GetType().Name.StartsWith("<>c", StringComparison.Ordinal)
            && handler.Target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Length == 0);

    public SceneObject Copy(SceneObject root)
    {
        var tree = CopyStructure(root, parent: null);
        // Every twin must exist before the first setting is copied, since a setting may point at
        // an object or component anywhere in the tree.
        foreach (var (source, copy) in components)
        {
            foreach (var setting in CopyPlan.SettingsOf(source.GetType()))
                setting.SetValue(copy, CopyValue(setting.GetValue(source)));
        }
        // Waits until all components have their settings, so that OnCopied can read those of other
        // copies too.
        foreach (var (source, copy) in components)
            copy.OnCopied(source);
        return tree;
    }

    /// <summary>The same method, on the copy of its target.</summary>
    public T Retarget<T>(T handler) where T : Delegate =>
        IsStateless(handler) ? handler : handler.Method.CreateDelegate<T>(CopyValue(handler.Target));

    /// <summary>
    /// The order of the arms matters. The lookup comes before the Entity arm, so an entity within
    /// the tree yields its copy, while one outside is returned itself. A delegate that is not
    /// stateless becomes null, whereas a BoundCall survives through ISelfCopying.
    /// </summary>
    public object? CopyValue(object? value) => value switch
    {
        null => null,
        _ when CopyPlan.IsFlat(value.GetType()) => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Entity outsider => outsider,
        Delegate handler => IsStateless(handler) ? handler : null,
        ISelfCopying custom => copies[value] = custom.Copy(this),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IEnumerable set when IsSetOfReferences(value.GetType()) => CopySet(set),
        _ => CopyFields(value),
    };

    /// <summary>
    /// A HashSet&lt;int&gt; fails this test and goes to CopyFields: its items hash the same in the
    /// copy, so its inner tables can be cloned as they are.
    /// </summary>
    private static bool IsSetOfReferences(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>) && !CopyPlan.IsFlat(type.GenericTypeArguments[0]);

    private SceneObject CopyStructure(SceneObject source, SceneObject? parent)
    {
        var copy = Remember(source, source.CopyBare(parent));
        foreach (var component in source.Components)
        {
            var twin = Remember(component, (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copy.Attach(twin);
            components.Add((component, twin));
        }
        foreach (var child in source.Children)
            CopyStructure(child, copy);
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = Remember(source, (Array)source.Clone());
        if (!CopyPlan.IsFlat(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }
        return copy;
    }

    // Maps and sets are filled anew, since a copied key hashes differently.
    private IDictionary CopyMap(IDictionary source)
    {
        // Entered before it is filled, so that a value pointing back at the map finds this copy
        // rather than starting another.
        var copy = Remember(source, (IDictionary)Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable source)
    {
        var copy = Remember(source, Activator.CreateInstance(source.GetType())!);
        var add = source.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in source)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    private object CopyFields(object source)
    {
        // MemberwiseClone also puts a boxed struct into a new box, so SetValue below changes the
        // copy and not the source.
        var copy = Remember(source, ShallowCopy(source));
        foreach (var field in CopyPlan.ReferencesOf(source.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    private T Remember<T>(object source, T copy) where T : class
    {
        copies[source] = copy;
        return copy;
    }
}
