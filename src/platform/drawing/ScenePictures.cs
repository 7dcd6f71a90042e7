using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Gloop.Platform;

/// <summary>
/// The drawings that a scene may show: those of its objects, hidden ones too, and those that its components hold, in fields,
/// lists, templates outside the scene and the lambdas they keep. A drawing named only when it is shown is not among them.
/// </summary>
public static class ScenePictures
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsOf = new();

    /// <summary>Those of the running scene and of the objects that outlive scenes. It allocates, so call it once a scene.</summary>
    public static HashSet<Sprite> OfScene() => Of([Scene.Survivors, Scene.Root]);

    public static HashSet<Sprite> Of(IEnumerable<object> holders)
    {
        var found = new HashSet<Sprite>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>(holders);
        while (waiting.TryPop(out var holder))
        {
            if (!seen.Add(holder))
            {
                continue;
            }

            switch (holder)
            {
                case Sprite sprite:
                    if (sprite.File is not null)
                    {
                        found.Add(sprite);
                    }

                    break;
                case Label:
                    // Its letters come from one picture that all labels share.
                    found.Add(Label.Alphabet);
                    PushFields(waiting, holder);
                    break;
                case Node node:
                    // From its top, so that a template held by one of its parts is walked whole.
                    PushAll(waiting, node.Children);
                    PushAll(waiting, node.Components);
                    if (node.Parent is { } parent)
                    {
                        waiting.Push(parent);
                    }

                    break;
                case Delegate action:
                    foreach (var part in action.GetInvocationList())
                    {
                        if (part.Target is { } target)
                        {
                            waiting.Push(target);
                        }
                    }

                    break;
                case IDictionary table:
                    PushAll(waiting, table.Keys);
                    PushAll(waiting, table.Values);
                    break;
                case IEnumerable many when MayHoldPictures(ItemType(many.GetType())):
                    PushAll(waiting, many);
                    break;
                default:
                    PushFields(waiting, holder);
                    break;
            }
        }

        return found;
    }

    private static void PushAll(Stack<object> waiting, IEnumerable items)
    {
        foreach (var item in items)
        {
            if (item is not null)
            {
                waiting.Push(item);
            }
        }
    }

    private static void PushFields(Stack<object> waiting, object holder)
    {
        if (!IsWalked(holder.GetType()))
        {
            return;
        }

        foreach (var field in FieldsOf.GetOrAdd(holder.GetType(), FieldsThatMayHoldPictures))
        {
            if (field.GetValue(holder) is { } value)
            {
                waiting.Push(value);
            }
        }
    }

    private static FieldInfo[] FieldsThatMayHoldPictures(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(InstanceFields).Where(field => MayHoldPictures(field.FieldType)));
        }

        return [.. fields];
    }

    // Numbers, texts, vectors and whole arrays of them cannot lead to a drawing, and walking a mesh's vertices would take long.
    private static bool MayHoldPictures(Type? type) =>
        type is not null
        && !type.IsPrimitive && !type.IsEnum && !type.IsPointer && type != typeof(string)
        && (!type.IsValueType || (IsWalked(type) && FieldsOf.GetOrAdd(type, FieldsThatMayHoldPictures).Length > 0))
        && (!type.IsArray || MayHoldPictures(type.GetElementType()));

    // Beside the game's own types, the pairs and tuples that it keeps its things in.
    private static bool IsWalked(Type type) =>
        IsOurs(type)
        || (type.IsGenericType && type.Namespace == "System" && type.Name.StartsWith("ValueTuple", StringComparison.Ordinal))
        || (type.IsGenericType && type.Namespace == "System" && type.Name.StartsWith("Tuple", StringComparison.Ordinal))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>));

    private static Type? ItemType(Type collection) =>
        collection.IsArray
            ? collection.GetElementType()
            : collection.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
                ?.GetGenericArguments()[0] ?? typeof(object);

    private static bool IsOurs(Type type) => type.Assembly.GetName().Name?.StartsWith("Gloop", StringComparison.Ordinal) ?? false;
}
