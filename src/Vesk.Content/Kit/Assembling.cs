namespace Vesk.Content.Kit;

/// <summary>Steps that hand their object on, so that it can be put together in one chain.</summary>
public static class Assembling
{
    extension(SceneObject thing)
    {
        public SceneObject With(Component component)
        {
            thing.Add(component);
            return thing;
        }

        /// <summary>Children made from here on start on the same layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            thing.Layer = layer;
            return thing;
        }
    }
}
