namespace Cragloft.Engine.Scenes;

/// <summary>Chainable steps that let a recipe read like the thing it builds. Poses are local.</summary>
public static class Recipe
{
    extension(SceneObject self)
    {
        public SceneObject At(Vector3 position) => self.Then(_ => self.Transform.LocalPosition = position);

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject Turned(Quaternion rotation) => self.Then(_ => self.Transform.LocalRotation = rotation);

        public SceneObject Turned(float x, float y, float z) => self.Turned(Quaternion.Euler(x, y, z));

        public SceneObject Scaled(Vector3 scale) => self.Then(_ => self.Transform.LocalScale = scale);

        public SceneObject Scaled(float scale) => self.Scaled(new Vector3(scale));

        public SceneObject Named(string name) => self.Then(_ => self.Name = name);

        public SceneObject Tagged(string tag) => self.Then(_ => self.Tag = tag);

        public SceneObject Inactive() => self.Then(_ => self.SetActive(false));

        /// <summary>Puts the object and all that it holds so far on a layer.</summary>
        public SceneObject OnLayer(int layer) =>
            self.Then(_ => self.Subtree(includeInactive: true).ForEach(member => member.Layer = layer));

        /// <summary>Marks the object and all that it holds so far as never moving.</summary>
        public SceneObject Static() =>
            self.Then(_ => self.Subtree(includeInactive: true).ForEach(member => member.IsStatic = true));

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        /// <summary>Adds a component and names it for later in the recipe.</summary>
        public SceneObject With<T>(T component, out T added) where T : Component
        {
            added = self.Add(component);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(self.Transform, keepWorldPose: false);
            return self;
        }

        /// <summary>Names the object for later in the recipe.</summary>
        public SceneObject As(out SceneObject named) => named = self;

        public SceneObject Then(Action<SceneObject> step)
        {
            step(self);
            return self;
        }
    }
}
