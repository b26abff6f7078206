using System.Reflection;
using KiClash.Platform.Drawing;

namespace KiClash.Playtest;

/// <summary>Looks for numbers that are none.</summary>
static class Numbers
{
    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    static readonly DrawList Picture = new();

    /// <summary>Call it after every frame. A NaN stays and spreads, so a look now and then finds it.</summary>
    public static void Check(Engine engine)
    {
        if (GameTime.Frame % 23 == 0)
            CheckPicture(engine);
        if (GameTime.Frame % 307 == 0)
            CheckScene();
    }

    /// <summary>Draws the frame, which must not throw either.</summary>
    static void CheckPicture(Engine engine)
    {
        engine.Draw(Picture);
        foreach (ref readonly var quad in Picture.Quads)
        {
            var (at, tint) = (quad.ToScreen, quad.Tint);
            if (!float.IsFinite(at.GetDeterminant() + at.M31 + at.M32 + tint.R + tint.G + tint.B + tint.A))
                throw new PlayFailure($"\"{quad.Sprite}\" is drawn with a number that is not finite.");
        }
    }

    /// <summary>The pose of every active object, and the fields of its components.</summary>
    static void CheckScene()
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            var obj = component.Obj;
            if (IsNaN(obj.LocalPosition + obj.LocalScale + new Vector2(obj.LocalAngle)))
                throw new PlayFailure($"The pose of \"{obj}\" is NaN.");
            foreach (var field in FieldsOf(component.GetType()))
                if (IsNaN(field.GetValue(component)))
                    throw new PlayFailure($"{component.GetType().Name}.{field.Name} of \"{obj}\" is NaN.");
        }
    }

    static bool IsNaN(object? value) =>
        value is float.NaN or double.NaN or Vector2 { X: float.NaN } or Vector2 { Y: float.NaN };

    static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = [.. Preload.FieldsOf(type).Where(field => IsNumber(field.FieldType))];
        return fields;

        static bool IsNumber(Type type) => type == typeof(float) || type == typeof(double) || type == typeof(Vector2);
    }
}
