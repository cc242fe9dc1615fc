namespace Splintora.Core;

/// <summary>The kinds of experience.</summary>
public enum ExperienceTypes
{
    StandartXp,
}
