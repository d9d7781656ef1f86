/*
 * Turns the live models and particles into a sorted list of Drawables for one frame. Gather
 * empties the lists, adds the items and sorts them; Items and Places then hand them out. An item's
 * matrices lie side by side in m_places, and the item holds where they begin and how many there
 * are. The spans look into the lists' own memory, so they are good only until the next Gather.
 */
using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>Everything that the engine shows in this frame, nearest first, and floors after all else.</summary>
sealed class DrawList : IDisposable
{
    /// <summary>How many times wider than high a floor is at least.</summary>
    const float FLATNESS = 20f;

    readonly MeshCache m_meshes = new();
    readonly List<Drawable> m_items = [];
    readonly List<Matrix4x4> m_places = [];
    Vector3 m_eye;

    public ReadOnlySpan<Drawable> Items => CollectionsMarshal.AsSpan(m_items);

    public ReadOnlySpan<Matrix4x4> Places(in Drawable item) => CollectionsMarshal.AsSpan(m_places).Slice(item.FirstPlace, item.PlaceCount);

    public void Gather(Vector3 eye)
    {
        m_eye = eye;
        m_items.Clear();
        m_places.Clear();
        foreach (ModelRenderer model in Scenes.Live<ModelRenderer>())
        {
            if (model.Color.A > 0f)
                Add(model);
        }
        foreach (ParticleEmitter emitter in Scenes.Live<ParticleEmitter>())
        {
            ReadOnlySpan<Particle> particles = emitter.Particles;
            // Particles go in slices of at most MOST_PLACES, so one emitter may give several
            // items, and one without particles gives none.
            for (int first = 0; first < particles.Length; first += MeshShader.MOST_PLACES)
                Add(emitter, particles.Slice(first, Math.Min(particles.Length - first, MeshShader.MOST_PLACES)));
        }
        CollectionsMarshal.AsSpan(m_items).Sort();
        m_meshes.EndFrame();
    }

    public void Dispose() => m_meshes.Dispose();

    void Add(ModelRenderer model)
    {
        int first = m_places.Count;
        if (model is SkinnedRenderer skinned)
        {
            for (int bone = 0; bone < skinned.Bones.Length; bone++)
                m_places.Add(skinned.SkinMatrix(bone));
        }
        else
            m_places.Add(model.MeshToWorld);

        // The mirror test reads m_places[first], so a skinned model needs at least one bone.
        Add(first, new Drawable(m_meshes.Get(model.Mesh), model is SkinnedRenderer ? Placing.Skinned : Placing.Rigid, model.WorldBounds)
        {
            Tint = model.Color,
            IsFaded = model.Color.A < 1f,
            IsLit = model.Material.IsLit,
            CastsShadow = model.Material.CastsShadow && model.Color.A >= 1f,
            IsMirrored = m_places[first].GetDeterminant() < 0f,
        });
    }

    void Add(ParticleEmitter emitter, ReadOnlySpan<Particle> particles)
    {
        int first = m_places.Count;
        var bounds = new Bounds(particles[0].Position, particles[0].Position);
        bool faded = false;
        foreach (ref readonly Particle particle in particles)
        {
            Matrix4x4 place = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
            place.Translation = particle.Position;
            // The bounds are taken before the colour goes into the fourth column, which is 0, 0,
            // 0, 1 until then.
            Bounds own = emitter.Mesh.Bounds.Transformed(place);
            bounds = bounds.Including(own.Min).Including(own.Max);
            (place.M14, place.M24, place.M34, place.M44) = particle.Color;
            faded |= particle.Color.A < 1f;
            m_places.Add(place);
        }
        // Each copy carries its colour in its place, so the tint stays white.
        Add(first, new Drawable(m_meshes.Get(emitter.Mesh), Placing.Copies, bounds) { Tint = Color.White, IsFaded = faded, IsLit = emitter.IsLit });
    }

    /// <summary>
    /// An item is underfoot if it lies wholly below the eye and is flat: 1 high and 40 wide counts,
    /// since 1 * 20 &lt; 40, but 2 high and 40 wide does not.
    /// </summary>
    void Add(int firstPlace, Drawable item) => m_items.Add(item with
    {
        FirstPlace = firstPlace,
        PlaceCount = m_places.Count - firstPlace,
        Distance = Vector3.Distance(m_eye, item.Bounds.Center),
        IsUnderfoot = item.Bounds.Max.Y < m_eye.Y && item.Bounds.Size.Y * FLATNESS < MathF.Max(item.Bounds.Size.X, item.Bounds.Size.Z),
    });
}
