/*
 * Launches the game in its menu, in a Versus fight of each BattleKind, and for all the paths in
 * Assets, and hands what it finds to AssertComplete. That walks whatever Preload can reach from
 * there, and FaultsOf picks the check by kind: sprites are painted, sounds synthesised, and other
 * objects searched by reflection for nulls that their declarations forbid. Tried is shared by the
 * tests, so an asset is examined, and its fault named, only in the test that reaches it first.
 */
using System.Reflection;
using KiClash.Content;
using KiClash.Data;
using KiClash.Fight;
using KiClash.FightersV1;
using KiClash.FightersV2;
using KiClash.Platform.Audio;
using KiClash.Platform.Drawing;
using SkiaSharp;

namespace KiClash.Tests.Content;

/// <summary>Builds all that the game is made of, and names whatever is missing from it.</summary>
public class CompletenessTests
{
    /// <summary>A body is given its side when it is spawned, so no template has one.</summary>
    static readonly string[] SetAtSpawn =
    [
        nameof(CoreControllerV3.inputCtrl),
        nameof(CoreV2Controller.inputsCtrl),
        nameof(HeroCoreCtrl.playerCtrl),
    ];

    static readonly NullabilityInfoContext Nullability = new();

    // The scenes share most of their art.
    static readonly HashSet<IPreloadable> Tried = [];

    /// <summary>
    /// Taken from the enum, so that a new BattleKind is tested without a change here.
    /// </summary>
    public static TheoryData<BattleKind> Battles => [.. Enum.GetValues<BattleKind>()];

    [Fact]
    public void The_menu_lacks_nothing()
    {
        using var game = new TestGame();
        AssertComplete(Scenes.Objects.ToList());
    }

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_battle_scene_lacks_nothing(BattleKind battle)
    {
        // The other arguments keep their defaults, so this covers fighters 14 and 6 only.
        using var game = TestGame.Fight(battle: battle, mode: GameMode.Versus);
        AssertComplete(Scenes.Objects.ToList());
    }

    [Fact]
    public void No_template_or_other_resource_lacks_anything()
    {
        using var game = new TestGame();
        AssertComplete(Assets.Paths.Select(Assets.Find<object>).ToList());
    }

    static void AssertComplete(object root)
    {
        // Equal texts are merged, since several objects of one type and name can lack the same
        // thing. All faults are gathered before the assertion, so one failure lists them all.
        var faults = Preload.Reachable(root).SelectMany(FaultsOf).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The order of the arms matters. The guard on Tried also records the asset: on the first visit
    /// Add returns true, the guard fails, and the asset falls through to the arms below.
    /// </summary>
    static IEnumerable<string> FaultsOf(object item) =>
        item switch
        {
            IPreloadable asset when !Tried.Add(asset) => [],
            Sprite sprite => FaultOf(sprite, PaintsSomething) is { } fault ? [$"The sprite \"{sprite}\" {fault}."] : [],
            SoundClip clip => FaultOf(clip, IsAudible) is { } fault ? [$"The sound \"{clip}\" {fault}."] : [],
            FighterAnimation driver => [.. MissingReferences(driver), .. MissingClips(driver)],
            // The unused places of a buffer hold blank values.
            ValueType => [],
            _ => MissingReferences(item),
        };

    // A private field is its owner's to fill, and a component may do that as late as when it is first shown.
    static IEnumerable<string> MissingReferences(object item) =>
        from field in Preload.FieldsOf(item.GetType())
        where !field.FieldType.IsValueType && IsOurs(field) && !SetAtSpawn.Contains(field.Name)
        let property = PropertyOver(field)
        where !field.IsPrivate || property?.SetMethod is { IsPrivate: false }
        where Lacks(field.GetValue(item), property is null ? Nullability.Create(field) : Nullability.Create(property))
        select $"{Describe(item)} has no {property?.Name ?? field.Name}.";

    /// <summary>
    /// A null counts only where the declaration rules it out. Arrays are searched item by item,
    /// nested ones too: ["a", null] is a fault in a string[], but not in a string?[]. An array held
    /// as a generic collection has no ElementType, so the first type argument serves instead.
    /// </summary>
    static bool Lacks(object? value, NullabilityInfo declared) =>
        value is null
            ? declared.ReadState == NullabilityState.NotNull
            : value is object?[] items
                && items.Any(item => Lacks(item, declared.ElementType ?? declared.GenericTypeArguments[0]));

    /// <summary>
    /// Judges by the type that declares the field, so fields inherited from a library's base class
    /// are passed over.
    /// </summary>
    static bool IsOurs(FieldInfo field) => field.DeclaringType!.Namespace?.StartsWith(nameof(KiClash)) == true;

    /// <summary>
    /// Finds the auto-property behind a compiler-made field, such as Speed for
    /// "&lt;Speed&gt;k__BackingField". Such a field is private whatever the property is, so the
    /// caller needs the property for its setter's access, its nullability and a readable name.
    /// </summary>
    static PropertyInfo? PropertyOver(FieldInfo field) =>
        field
            .DeclaringType!.GetRuntimeProperties()
            .FirstOrDefault(property => field.Name == $"<{property.Name}>k__BackingField");

    // Every text that a driver holds is the name of a clip.
    static IEnumerable<string> MissingClips(FighterAnimation driver) =>
        from field in Preload.FieldsOf(driver.GetType())
        from clip in field.GetValue(driver) switch
        {
            string one => [one],
            string[] several => several,
            _ => [],
        }
        where driver.skeletonAnimation.Playback.Rig.FindClip(clip) is null
        select $"{Describe(driver)} has no clip \"{clip}\" for {field.Name}.";

    static string Describe(object item) =>
        item.GetType().Name + (item is Component component ? $" of \"{component.Obj}\"" : "");

    /// <summary>
    /// Returns null for a sound asset, or else the end of a sentence that FaultsOf begins. An
    /// exception becomes a fault too, so that one broken asset does not hide those after it.
    /// </summary>
    static string? FaultOf<T>(T asset, Func<T, bool> hasContent)
    {
        try
        {
            return hasContent(asset) ? null : "is empty";
        }
        catch (Exception error)
        {
            return $"cannot be made: {error.Message}";
        }
    }

    static bool PaintsSomething(Sprite sprite)
    {
        const int Size = 32;
        using var picture = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        // The translation below applies to the points first, then this scale. With bounds from -8
        // to 8, the left edge goes to 0 and the right to 16, which doubles to 32, so the sprite
        // fills the bitmap.
        canvas.Scale(Size / sprite.Bounds.Width, Size / sprite.Bounds.Height);
        canvas.Translate(-sprite.Bounds.X, -sprite.Bounds.Y);
        sprite.Paint(canvas);
        // Any byte that is not zero counts, alpha included, so even a wholly black sprite passes.
        // This relies on the Clear above.
        return picture.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>
    /// A clip without samples is as silent as one of zeros. Should Result throw, FaultOf reports
    /// it.
    /// </summary>
    static bool IsAudible(SoundClip clip) => clip.Synthesis.Result.Samples.Any(sample => sample != 0);
}
