/*
 * Builds a look's mesh on first request by letting three models add to one Sculpt, and caches it
 * by value, since Look is a record.
 */
using System.Collections.Concurrent;

namespace Cellwatch.Content;

/// <summary>The one skinned mesh of each look.</summary>
static class CharacterMesh
{
    static readonly ConcurrentDictionary<Look, Mesh> s_meshes = new();

    public static Mesh Of(Look look) => s_meshes.GetOrAdd(look, static look =>
    {
        var sculpt = new Sculpt();
        new BodyModel(sculpt, look).Add();
        new FaceModel(sculpt, look).Add();
        new HairModel(sculpt, look).Add();
        return sculpt.ToMesh();
    });
}
