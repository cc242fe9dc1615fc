/*
 * Lists the subclasses of a type within this class's own assembly, and creates an instance from a
 * type name. The search yields AssemblyInfoData, whose FullName can be given to New.
 */
using System.Text.RegularExpressions;

namespace Splintora.Core;

/// <summary>Finds and makes the game's own types by name.</summary>
public static class AssemblyExtensions
{
    public static List<AssemblyInfoData> GetSubClasses<T>() => GetSubClasses(typeof(T));

    /// <summary>
    /// IsSubclassOf leaves out the base type itself and finds nothing for an interface; abstract
    /// subclasses are listed, though New can't create them.
    /// </summary>
    public static List<AssemblyInfoData> GetSubClasses(Type baseType) =>
        [
            .. from type in typeof(AssemblyExtensions).Assembly.GetTypes()
            where type.IsSubclassOf(baseType)
            select new AssemblyInfoData(type.FullName!, type.Name),
        ];

    /// <summary>
    /// The type needs a public parameterless constructor.
    /// </summary>
    public static T New<T>(string fullAssemblyName) =>
        (T)
            Activator.CreateInstance(
                Type.GetType(fullAssemblyName)
                    ?? throw new ArgumentException($"{fullAssemblyName} assembly script not found!")
            )!;
}

/// <summary>A type as a menu would list it.</summary>
public sealed partial class AssemblyInfoData(string fullName, string name)
{
    public string FullName => fullName;
    /// <summary>
    /// "CarveNode" becomes "Carve Node", but "UIPanel" stays whole, as no lower-case letter
    /// precedes its capitals.
    /// </summary>
    public string Name => name.Length == 0 ? "Add New Item" : WordBreak().Replace(name, "$1 $2");

    public Type? GetAssemblyType() => Type.GetType(fullName);

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBreak();
}
