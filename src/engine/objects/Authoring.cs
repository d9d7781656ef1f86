/*
 * Sets up scene objects in a chain: each call changes the object's transform, tag, active switch
 * or components and returns that same object. Child is the exception: it returns the new child, so
 * whatever follows it in the chain applies to the child.
 */
namespace Cellwatch.Engine;

/// <summary>Chainable calls that let content read like a description: <c>root.Child("Gate").At(0, 0, 12).Turned(90)</c>.</summary>
public static class Authoring
{
    extension(SceneObject self)
    {
        public SceneObject Child(string name) => new(name, self.Transform);

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float yaw, float pitch = 0f, float roll = 0f)
        {
            self.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        public SceneObject Hidden()
        {
            self.SetActive(false);
            return self;
        }

        // Add can run the component's creation and enable calls at once, so a Hidden earlier in
        // the chain holds them back until the object is active.
        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }

        public SceneObject Showing(Mesh mesh, Material? material = null) =>
            self.With(new ModelRenderer { Mesh = mesh, Material = material ?? new Material() });
    }
}
