/*
 * Chains setup calls on a scene object: each changes the target at once and hands back an object
 * for the next call.
 */
namespace Splintora.Engine.Scenes;

/// <summary>Lets content describe an object in one expression.</summary>
public static class Authoring
{
    extension(SceneObject target)
    {
        public SceneObject With(Component component) => target.Add(component).Object;

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        /// <summary>Children added afterwards begin on the same layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        // Replaces the local rotation rather than adding to it. Yaw comes first here, while
        // Quaternion.Euler is given pitch first.
        public SceneObject Turned(float yaw, float pitch = 0f, float roll = 0f)
        {
            target.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            target.Transform.LocalScale = scale;
            return target;
        }

        // Lifecycle creates a component only while its object is active in the tree, so those not
        // yet created wait for activation.
        public SceneObject Inactive()
        {
            target.SetActive(false);
            return target;
        }
    }
}
