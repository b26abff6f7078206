using System.Collections;
using System.Reflection;

namespace KiClash.Platform.Scene;

/// <summary>An asset that is costly to make ready, such as a picture to bake or a sound to synthesise.</summary>
public interface IPreloadable
{
    string Name { get; }
    void Preload();
}

/// <summary>Finds the assets that something can come to use, by following its fields and its templates'.</summary>
public static class Preload
{
    static readonly Dictionary<Type, FieldInfo[]> LeadsByType = [];

    /// <summary>Readies what a scene can come to use, and lets go of the sounds that only other scenes used.</summary>
    public static void AllOf(object root)
    {
        var assets = Reachable(root).OfType<IPreloadable>().ToList();
        Each(assets);
        Audio.SoundClip.KeepOnly(assets);
    }

    public static void Each(IEnumerable<IPreloadable> assets)
    {
        foreach (var asset in assets)
            asset.Preload();
    }

    /// <summary>Every object of ours that <paramref name="root"/> leads to. Parents and delegates are not followed.</summary>
    public static IEnumerable<object> Reachable(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>([root]);
        while (pending.TryPop(out var item))
        {
            if (!seen.Add(item))
                continue;
            yield return item;
            foreach (var next in Neighbours(item))
                if (next is not null && MayLeadToAssets(next.GetType()))
                    pending.Push(next);
        }
    }

    /// <summary>Every instance field of a type, the private ones of its base types included.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type.GetFields(Own).Concat(type.BaseType is { } parent ? FieldsOf(parent) : []);
    }

    static IEnumerable Neighbours(object item) =>
        item switch
        {
            IPreloadable => Array.Empty<object>(),
            SceneObject obj => obj.Components.Concat<object>(obj.Children),
            ITemplate template => new[] { template.Prototype.Obj },
            IDictionary table => table.Values,
            ICollection items => items,
            _ => LeadsOf(item.GetType()).Select(field => field.GetValue(item)),
        };

    static bool MayLeadToAssets(Type type) =>
        type.IsArray ? MayLeadToAssets(type.GetElementType()!)
        : type.IsEnum || type.IsAssignableTo(typeof(Delegate)) ? false
        : type.Namespace?.StartsWith(nameof(KiClash), StringComparison.Ordinal) == true
            || type.GenericTypeArguments.Any(MayLeadToAssets);

    static FieldInfo[] LeadsOf(Type type)
    {
        if (!LeadsByType.TryGetValue(type, out var fields))
            LeadsByType[type] = fields = [.. FieldsOf(type).Where(field => MayLeadToAssets(field.FieldType))];
        return fields;
    }
}
