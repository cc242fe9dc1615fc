/*
 * Maps names used in content to the classes they stand for, sorted into groups.
 * InteractableScriptList holds the table, and InteractableEditor searches it by group and then by
 * name, to list names, find a type or create an instance. A class must be entered in the table
 * before it can be found.
 */
namespace Splintora.Kit;

public enum InteractableScriptGroups
{
    Conditions,
    Panels,
    Interactings,
}

public sealed record InteractableScriptItem(string ScriptName, Type ScriptType);

public sealed record InteractableGroupItem(
    InteractableScriptGroups GroupName,
    InteractableScriptItem[] GroupList
);

/// <summary>The classes that content may choose by name.</summary>
public static class InteractableScriptList
{
    /// <summary>
    /// The strings are lookup keys matched exactly, including case, so renaming one breaks content
    /// that still uses the old name.
    /// </summary>
    public static readonly InteractableGroupItem[] Scripts =
    [
        new(
            InteractableScriptGroups.Conditions,
            [
                new("Currency Condition", typeof(InteractableCurrencyCondition)),
                new("Time Condition", typeof(InteractableTimeCondition)),
                new("Balance Condition", typeof(InteractableBalanceCondition)),
            ]
        ),
        new(InteractableScriptGroups.Panels, [new("TestUIPanel", typeof(TestUIPanel))]),
        new(
            InteractableScriptGroups.Interactings,
            [new("Image Fill Interacting", typeof(InteractingFillImage))]
        ),
    ];
}

/// <summary>Looks names up in the <see cref="InteractableScriptList"/>.</summary>
public static class InteractableEditor
{
    public static string[] GetGroupScriptNames(InteractableScriptGroups groupName) =>
        [.. ItemsOf(groupName).Select(item => item.ScriptName)];

    public static Type? GetScriptType(InteractableScriptGroups groupName, string scriptName) =>
        Array.Find(ItemsOf(groupName), item => item.ScriptName == scriptName)?.ScriptType;

    /// <summary>
    /// An unknown name gives null, but a known type that is not a T makes the cast throw. Listed
    /// classes need a public constructor without parameters for Activator to create them.
    /// </summary>
    public static T? CreateScript<T>(InteractableScriptGroups groupName, string scriptName)
        where T : class =>
        GetScriptType(groupName, scriptName) is { } type ? (T?)Activator.CreateInstance(type) : null;

    /// <summary>
    /// A group without an entry yields an empty array, so callers find nothing instead of meeting
    /// null.
    /// </summary>
    private static InteractableScriptItem[] ItemsOf(InteractableScriptGroups groupName) =>
        Array.Find(InteractableScriptList.Scripts, group => group.GroupName == groupName)?.GroupList ?? [];
}
