namespace Splintora.Engine.Rendering;

/// <summary>Lets content give an object its looks in one expression.</summary>
public static class ModelAuthoring
{
    extension(SceneObject target)
    {
        public SceneObject WithModel(Mesh mesh, params Material[] materials) =>
            target.AddModel(mesh, materials).Object;

        /// <summary>As <c>WithModel</c>, for when the renderer itself is wanted.</summary>
        public MeshRenderer AddModel(Mesh mesh, params Material[] materials) =>
            target.Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Materials = materials.Length > 0 ? materials : [Material.Default],
                }
            );

        /// <summary>Marks the models now on and under the object as scenery that seldom changes.</summary>
        public SceneObject Static()
        {
            foreach (var renderer in target.AllInChildren<MeshRenderer>(includeInactive: true))
                renderer.IsStatic = true;
            return target;
        }

        /// <summary>Stops the models now on and under the object from casting shadows.</summary>
        public SceneObject WithoutShadow()
        {
            foreach (var renderer in target.AllInChildren<MeshRenderer>(includeInactive: true))
                renderer.CastsShadow = false;
            return target;
        }
    }
}
