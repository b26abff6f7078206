using KiClash.Platform.Drawing;

namespace KiClash.Content.Heroes;

internal enum MarkKind
{
    Solid,
    Joint,
    Energy,
    Flat,
    Inlay,
    Line,
    Glow,
}

/// <summary>One stroke of a <see cref="Sketch"/>.</summary>
internal sealed record Mark(MarkKind Kind, Contour Shape, Tint Colour, float Width)
{
    /// <summary>It is part of the silhouette.</summary>
    public bool HasBody => Kind is MarkKind.Solid or MarkKind.Joint or MarkKind.Energy;

    /// <summary>The panels and dyes that lie on it.</summary>
    public List<Mark> Surface { get; } = [];
}
