namespace Cellwatch.Content;

/// <summary>Chainable calls for putting up the fixed parts of a place.</summary>
public static class Scenery
{
    /// <summary>How far one layer of paint lies above the next. A place keeps its floor paint below five layers.</summary>
    public const float PAINT = 0.004f;

    extension(SceneObject self)
    {
        public SceneObject At(Spot spot) => self.At(spot.Position).Turned(spot.Yaw);

        /// <summary>Shows a mesh that takes shadows but casts none: a floor, or a wall that would darken the stage.</summary>
        public SceneObject Backdrop(Mesh mesh) => self.Showing(mesh, new Material { CastsShadow = false });

        public SceneObject Glowing(Mesh mesh) => self.Showing(mesh, new Material { CastsShadow = false, IsLit = false });

        /// <summary>A box in which a shot ends in dust.</summary>
        public SceneObject Solid(Vector3 center, Vector3 size) =>
            self.Tagged(TagsAndLayers.TAG_GROUND).With(new BoxCollider { Center = center, Size = size });

        /// <summary>Shows a mesh, and stops shots at its bounds.</summary>
        public SceneObject Solid(Mesh mesh) => self.Showing(mesh).Solid(mesh.Bounds.Center, mesh.Bounds.Size);

        /// <summary>Adds a solid child, and returns this object for the next.</summary>
        public SceneObject Furnished(string name, Mesh mesh, Spot spot)
        {
            self.Child(name).At(spot).Solid(mesh);
            return self;
        }
    }

    extension(ModelBuilder self)
    {
        public ModelBuilder At(Spot spot) => self.At(spot.Position).Turned(spot.Yaw);

        /// <summary>A painted ring on the ground.</summary>
        public ModelBuilder Ring(float inner, float outer, Color color, int sides = 32) =>
            self.Lathe([(outer, 0), (inner, 0)], color, sides);
    }
}
