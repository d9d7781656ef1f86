namespace Cellwatch.Desktop;

/// <summary>What a drawable's matrices mean.</summary>
enum Placing
{
    Rigid,

    /// <summary>One for each bone.</summary>
    Skinned,

    /// <summary>One for each copy, with the copy's colour in the column that a placement does not need.</summary>
    Copies,
}

/// <summary>One draw. Its matrices are kept in the <see cref="DrawList"/>.</summary>
readonly record struct Drawable(GpuMesh Mesh, Placing Placing, Bounds Bounds) : IComparable<Drawable>
{
    public Color Tint { get; init; }

    /// <summary>See-through as a whole, whatever its mesh's colours.</summary>
    public bool IsFaded { get; init; }

    public bool IsLit { get; init; }
    public bool CastsShadow { get; init; }
    public bool IsMirrored { get; init; }
    public int FirstPlace { get; init; }
    public int PlaceCount { get; init; }
    public float Distance { get; init; }

    /// <summary>Wide, flat and below the eye, like a floor: it hides nothing that stands on it, so it comes after all that does.</summary>
    public bool IsUnderfoot { get; init; }

    public int CompareTo(Drawable other) =>
        IsUnderfoot != other.IsUnderfoot ? IsUnderfoot.CompareTo(other.IsUnderfoot)
        : Distance != other.Distance ? Distance.CompareTo(other.Distance)
        : FirstPlace.CompareTo(other.FirstPlace);
}
