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

        // A software renderer pays for every layer of paint, hidden or not. These three lay a floor down in one.

        /// <summary>A band round a rectangle on the ground, outside it.</summary>
        public ModelBuilder Border(float width, float depth, float band, Color color) => self.Group(border => border
            .Tile(width + band * 2, band, color).At(0, 0, (depth + band) / 2).MirroredInDepth()
            .Tile(band, depth, color).At((width + band) / 2, 0, 0).Mirrored());

        /// <summary>A slab or a board, with its share of the joint along two of its edges.</summary>
        public ModelBuilder Paver(float width, float depth, Color color, float joint, Color grout) => self.Group(paver => paver
            .Tile(width, depth, color)
            .Tile(width, joint, grout).At(0, PAINT / 4, depth / 2)
            .Tile(joint, depth, grout).At(width / 2, PAINT / 4, 0));

        /// <summary>A chequered floor: the squares whose middles lie between two distances from the origin.</summary>
        public ModelBuilder Chequers(float side, float inner, float outer, Color even, Color odd) => self.Group(floor =>
        {
            int reach = (int)(outer / side);
            for (int x = -reach; x <= reach; x++)
            {
                for (int z = -reach; z <= reach; z++)
                {
                    if (new Vector2(x, z).Length() * side is var distance && distance >= inner && distance < outer)
                        floor.Tile(side, side, (x + z) % 2 == 0 ? even : odd).At(x * side, 0, z * side);
                }
            }
        });
    }
}
