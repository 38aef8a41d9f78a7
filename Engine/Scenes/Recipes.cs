namespace Engine.Scenes;

/// <summary>
/// The words that recipes are written in. Each returns its subject, so that a tree is one expression.
/// </summary>
public static class Recipes
{
    /// <summary>Names a part where it is made, for wiring further on.</summary>
    public static T As<T>(this T part, out T name) where T : Entity => name = part;

    extension(SceneObject subject)
    {
        public SceneObject At(float x, float y, float z) => subject.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            subject.Transform.LocalPosition = localPosition;
            return subject;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            subject.Transform.LocalEuler = new(x, y, z);
            return subject;
        }

        public SceneObject Scaled(float scale) => subject.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            subject.Transform.LocalScale = new(x, y, z);
            return subject;
        }

        public SceneObject Named(string name)
        {
            subject.Name = name;
            return subject;
        }

        public SceneObject Tagged(string tag)
        {
            subject.Tag = tag;
            return subject;
        }

        /// <summary>Puts the object and all that is now below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            subject.Layer = layer;
            foreach (var child in subject.Transform.WalkChildren())
                child.SceneObject.OnLayer(layer);
            return subject;
        }

        public SceneObject Inactive()
        {
            subject.Active = false;
            return subject;
        }

        /// <summary>Adds more components and children.</summary>
        public SceneObject With(params ReadOnlySpan<Entity> parts)
        {
            foreach (var part in parts)
                subject.Add(part);
            return subject;
        }
    }
}
