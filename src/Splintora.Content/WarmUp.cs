using System.Runtime.CompilerServices;
using Splintora.Content.Screens;

namespace Splintora.Content;

/// <summary>Makes on spare cores what the loading scene is built from, while the window opens.</summary>
public static class WarmUp
{
    /// <summary>
    /// The bundled documents, written out once, and the typeface with its inline icons. Neither belongs to a game,
    /// but some of it is made lazily, so wait for the task before a game starts. A failure here is thrown again, and
    /// reported, where the game asks for what failed.
    /// </summary>
    public static Task FirstScene() =>
        Task.WhenAll(
            Task.Run(() => Prepare(typeof(BundledConfig))),
            Task.Run(() => Prepare(typeof(TextStyles)))
        );

    private static void Prepare(Type type)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
        catch (TypeInitializationException) { }
    }
}
