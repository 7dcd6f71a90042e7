/*
 * Makes a copied tree of nodes refer to itself instead of to its model. Node.Copy first calls Pair
 * for the nodes and components it copies, then Rewire once, which walks the fields of the copied
 * components by reflection and swaps what they hold for its twin. The pairs must be complete
 * before Rewire, since a node or component without one stays a reference to the original.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gloop.Platform;

/// <summary>Points the fields of copied components into the copy: plain references, arrays, lists and bound methods.</summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public void Pair(object original, object twin) => twins[original] = twin;

    public void Rewire()
    {
        // Works on a snapshot, because Rebind adds pairs to the dictionary during the walk.
        foreach (var component in twins.Values.OfType<Component>().ToArray())
        {
            Rewire(component, component);
        }
    }

    private static FieldInfo[] FieldsOf(Type? type)
    {
        // Goes up class by class, because reflection on a derived type leaves out its bases'
        // private fields. Those of Component itself are left alone.
        if (type is null || type == typeof(Component))
        {
            return [];
        }

        return Fields.TryGetValue(type, out var known) ? known : Fields[type] = [.. type.GetFields(OwnFields), .. FieldsOf(type.BaseType)];
    }

    private void Rewire(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            // A component is rewired in place and keeps its plain values; an object of captured
            // variables starts out blank, so its value fields must be filled too.
            if (from != to || !field.FieldType.IsValueType)
            {
                field.SetValue(to, Twin(field.GetValue(from)));
            }
        }
    }

    private object? Twin(object? value) => value switch
    {
        null => null,
        _ when twins.TryGetValue(value, out var twin) => twin,
        Delegate bound => Delegate.Combine([.. bound.GetInvocationList().Select(Rebind)]),
        Array array => TwinItems((IList)array.Clone()),
        IList list when list.GetType().IsGenericType => TwinItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Clip clip => clip with { Pose = (Action<Node, float>?)Twin(clip.Pose), Events = (ClipEvent[])Twin(clip.Events)! },
        ClipEvent moment => moment with { Raise = (Action)Twin(moment.Raise)! },
        _ => value,
    };

    private IList TwinItems(IList items)
    {
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
        {
            items[i] = Twin(items[i]);
        }

        return items;
    }

    private Delegate Rebind(Delegate bound)
    {
        if (bound.Target is not { } target || bound.Method.IsStatic)
        {
            return bound;
        }

        // A lambda keeps what it captured in an object of the compiler's, which is copied with it.
        if (!twins.ContainsKey(target) && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            // The pair is stored before the fields are followed, so a lambda that captures itself
            // finds its twin instead of recursing without end.
            Rewire(target, twins[target] = RuntimeHelpers.GetUninitializedObject(target.GetType()));
        }

        return twins.TryGetValue(target, out var twin) ? bound.Method.CreateDelegate(bound.GetType(), twin) : bound;
    }
}
