/*
 * Reads, sets and calls members of the running game by reflection, from a path written as text.
 * The constructor splits the path into steps and finds the root type; nothing of the game's state
 * is read until GetOrNull, Set or Call. These follow the steps from the root, each step read from
 * the value that the one before it gave. Nothing is cached between calls, so one path can be read
 * repeatedly as the game changes.
 */
using System.Collections;
using System.Reflection;

namespace KiClash.Playtest;

/// <summary>
/// A way into the running game, such as <c>Db.Instance.player.unlocks[2].status</c>: a type's short name, then
/// members of any visibility and indexes.
/// </summary>
public sealed class MemberPath
{
    const BindingFlags Statics =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly string[] Assemblies = ["KiClash.Game", "KiClash.Platform", "KiClash.Content"];

    readonly Type root;
    readonly string[] steps;

    public MemberPath(string path)
    {
        // An index becomes a step of its own: Db.Instance.unlocks[2].status gives the type Db and
        // the steps Instance, unlocks, [2] and status. An empty step, as in Db..status, is
        // refused.
        if (path.Replace("[", ".[").Split('.') is not [var type, .. { Length: > 0 } rest] || rest.Contains(""))
            throw new PlayFailure("A path is a type's name and at least one member.");
        steps = rest;
        // The assemblies are searched in the order listed, and the first type of that name that is
        // not nested wins.
        root =
            Assemblies
                .SelectMany(name => Assembly.Load(name).GetTypes())
                .FirstOrDefault(t => t.Name == type && !t.IsNested)
            ?? throw new PlayFailure($"There is no type {type}.");
    }

    /// <summary>Null also where the path leads through something absent.</summary>
    public object? GetOrNull() => Follow(steps.Length);

    /// <summary>
    /// The text is parsed only once the target is found, since the member's type decides how it
    /// reads.
    /// </summary>
    public void Set(string value) => Write(steps.Length - 1, type => Values.Parse(value, type));

    /// <summary>
    /// Takes the first overload that the arguments fit, by count and then by parsing. Optional
    /// parameters left out get their defaults, so two arguments fit a method of three whose last is
    /// optional. If none fits, the error is that of the last overload whose arguments did not
    /// parse, or else that there is no such method.
    /// </summary>
    public void Call(string[] arguments)
    {
        var owner = OwnerOf(steps.Length - 1);
        var failure = new PlayFailure($"There is no method {steps[^1]} that takes {arguments.Length} argument(s).");
        foreach (var method in Members(owner, steps[^1]).OfType<MethodInfo>())
        {
            var parameters = method.GetParameters();
            if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(p => !p.IsOptional))
                continue;
            object?[] values;
            try
            {
                values =
                [
                    .. parameters.Select(
                        (p, i) => i < arguments.Length ? Values.Parse(arguments[i], p.ParameterType) : p.DefaultValue
                    ),
                ];
            }
            catch (PlayFailure mismatch)
            {
                failure = mismatch;
                continue;
            }
            // Without this flag an exception from the called method would arrive wrapped in a
            // TargetInvocationException.
            method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, values, null);
            return;
        }
        throw failure;
    }

    static object? Read(object owner, string step) =>
        step[0] == '['
            ? Element(owner, step)
            : Member(owner, step) switch
            {
                FieldInfo field => field.GetValue(owner),
                var property => ((PropertyInfo)property).GetValue(owner),
            };

    /// <summary>
    /// Dictionaries are matched first because they are enumerable too, and their brackets hold a
    /// key, not a position. The key is parsed as the first generic argument of the owner's type.
    /// </summary>
    static object? Element(object owner, string step) =>
        owner switch
        {
            IDictionary table => table[Values.Parse(step[1..^1], owner.GetType().GenericTypeArguments[0])!],
            IEnumerable items => items.Cast<object?>().ElementAt(Index(step, items)),
            _ => throw NoElement(step),
        };

    /// <summary>
    /// Positions count from zero: of three elements, [0] to [2] pass, while [3] and [-1] throw.
    /// </summary>
    static int Index(string step, IEnumerable items) =>
        Values.Parse<int>(step[1..^1]) is >= 0 and var i && i < items.Cast<object?>().Count()
            ? i
            : throw NoElement(step);

    static PlayFailure NoElement(string step) => new($"There is no element {step}.");

    static MemberInfo Member(object owner, string name) =>
        Members(owner, name).FirstOrDefault(member => member is FieldInfo or PropertyInfo)
        ?? throw new PlayFailure($"{TypeOf(owner).Name} has no field or property {name}.");

    /// <summary>
    /// Walks from the owner's own type up through its bases, one level at a time, because
    /// reflection does not return a base's private members when asked on the derived type. The
    /// nearest declaration comes first, so it wins over one that it hides.
    /// </summary>
    static IEnumerable<MemberInfo> Members(object owner, string name)
    {
        var wanted = owner is Type ? Statics : Statics | BindingFlags.Instance;
        for (var type = TypeOf(owner); type is not null; type = type.BaseType)
            foreach (var member in type.GetMember(name, wanted))
                yield return member;
    }

    // A type stands in as the owner of its static members.
    static Type TypeOf(object owner) => owner as Type ?? owner.GetType();

    /// <summary>
    /// A null on the way is carried to the end instead of throwing. A count of 0 gives the root
    /// type itself, the owner of the first step.
    /// </summary>
    object? Follow(int count) =>
        steps.Take(count).Aggregate((object?)root, (owner, step) => owner is null ? null : Read(owner, step));

    object OwnerOf(int step) => Follow(step) ?? throw new PlayFailure($"The path meets null before {steps[step]}.");

    /// <summary>
    /// Reflection hands out a struct as a boxed copy, so setting pos.X changes only the box. The
    /// box is then written to pos, one step back, and so on until an owner is a class. This ends at
    /// the first step at the latest, whose owner is the root type.
    /// </summary>
    void Write(int step, Func<Type, object?> valueOf)
    {
        var owner = OwnerOf(step);
        // An array tells its element type directly; a List<T> gives none, so its generic argument
        // is used.
        if (steps[step][0] == '[' && owner is IList list)
            list[Index(steps[step], list)] = valueOf(
                list.GetType().GetElementType() ?? list.GetType().GenericTypeArguments[0]
            );
        else if (Member(owner, steps[step]) is FieldInfo field)
            field.SetValue(owner, valueOf(field.FieldType));
        else if (Member(owner, steps[step]) is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, valueOf(property.PropertyType));
        else
            throw new PlayFailure($"{steps[step]} cannot be set.");

        // What was changed is a copy, which has to be put back.
        if (owner is ValueType)
            Write(step - 1, _ => owner);
    }
}
