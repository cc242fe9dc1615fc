namespace Splintora.Content;

/// <summary>Lets whoever builds a template give it a row in the table of pools.</summary>
internal static class Pools
{
    /// <param name="count">Copies made at the start; more are made when they run out.</param>
    public static void Add(PoolID id, SceneObject template, int count, bool goBackOnDisable = true)
    {
        if (template.Get<PoolElement>() is null)
            template.Add(new PoolElement());

        The<ScriptablePooling>()
            .poolObjects.Add(
                new()
                {
                    poolID = id,
                    objectTemplate = template,
                    objectCount = count,
                    goBackOnDisable = goBackOnDisable,
                }
            );
    }
}
